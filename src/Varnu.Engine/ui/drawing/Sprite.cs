namespace Varnu.Engine;

/// <summary>A picture for the interface: a texture or a part of one.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>The density at which a crisp sprite is painted for when it is turned or stands in the world.</summary>
    public const float GeneralDensity = 3f;

    private const float DensityStep = 0.125f;
    private const float HighestDensity = 6f;

    private Func<float, Sprite>? paint;
    private Dictionary<float, Sprite>? painted;

    public static Sprite White { get; } = new(Texture.White);

    /// <summary>The part of the texture, in fractions of it.</summary>
    public Rect Region { get; init; } = new(0f, 0f, 1f, 1f);

    /// <summary>The texels along each edge that keep their size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>The texels along each edge that lie outside the image's rectangle, as a glow does.</summary>
    public float Overhang { get; init; }

    /// <summary>Texels per unit of a canvas, for the border and the overhang.</summary>
    public float Density { get; init; } = 1f;

    /// <summary>In texels.</summary>
    public Vector2 Size => Region.Size * new Vector2(Texture.Width, Texture.Height);

    /// <summary>
    /// A sprite that is painted anew for the density of the screen, so that its thin lines fall on whole pixels.
    /// </summary>
    public static Sprite Crisp(Func<float, Sprite> paintAtDensity)
    {
        Sprite general = paintAtDensity(GeneralDensity);
        (general.paint, general.painted) = (paintAtDensity, []);
        return general;
    }

    /// <summary>The picture to draw at some pixels per unit, and the density to draw it with.</summary>
    internal (Sprite Picture, float Density) For(float pixelsPerUnit)
    {
        if (paint is null || pixelsPerUnit > HighestDensity) return (this, Density);

        float density = MathF.Max(MathF.Round(pixelsPerUnit / DensityStep), 1f) * DensityStep;
        return (painted!.GetValueOrDefault(density) ?? (painted![density] = paint(density)), pixelsPerUnit);
    }
}
