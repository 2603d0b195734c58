namespace Varnu.Engine;

public enum Shading
{
    /// <summary>Solid, under sun, fill, rim and point lights.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>Unlit and see-through by its alpha.</summary>
    Transparent,

    /// <summary>Adds its light, times its alpha, to what is behind it.</summary>
    Additive,
}

/// <summary>How a surface is drawn: texture times vertex colour times <see cref="Color"/>.</summary>
public sealed record Material(Shading Shading)
{
    /// <summary>The named properties "_Color" and "_TintColor".</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The named property "_MainTex".</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>The named property "_Saturation": 0 is grey.</summary>
    public float Saturation { get; set; } = 1f;

    /// <summary>Light that a lit surface gives off all over.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Strength of a lit surface's highlight.</summary>
    public float Gloss { get; set; } = 0.3f;

    /// <summary>
    /// Above 0 a see-through surface shows only toward its outline, as a bubble does; below 0 only where it faces the viewer,
    /// as a flame does. The size is the sharpness.
    /// </summary>
    public float EdgeFade { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Drawn over everything, whatever its distance.</summary>
    public bool OnTop { get; set; }
}
