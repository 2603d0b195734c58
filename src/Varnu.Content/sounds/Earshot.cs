namespace Varnu.Content;

/// <summary>How far the kinds of placed sound carry, for <see cref="SoundSource.Range"/>.</summary>
public static class Earshot
{
    public const float Engine = 250f;
    public const float Machinery = 400f;
    public const float Gun = 700f;
    public const float Hit = 1000f;
    public const float Explosion = 2200f;
}
