namespace Varnu.Game;

/// <summary>Holds the speed of the weapon whose charge its object shows.</summary>
public sealed class Anim : Component
{
    public float _speed = 1f;
}
