namespace Varnu.Engine;

/// <summary>The kinds of sound that the player can turn down apart from each other.</summary>
public enum SoundBus
{
    Effects,
    Music,
    Voice,
}
