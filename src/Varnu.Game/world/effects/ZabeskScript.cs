namespace Varnu.Game;

/// <summary>A muzzle flash, which is gone in a moment.</summary>
public sealed class ZabeskScript : Behaviour
{
    private const float Life = 0.1f;

    protected override void OnCreate() => Object.Destroy(Life);
}
