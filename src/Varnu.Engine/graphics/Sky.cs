namespace Varnu.Engine;

/// <summary>What lies infinitely far away. It is only a description: whoever draws it paints it on first sight.</summary>
public sealed record Sky
{
    public const int MostNebulae = 4;

    /// <summary>Decides the shapes of the clouds and the places of the stars.</summary>
    public int Seed { get; init; }

    /// <summary>The colour of empty space.</summary>
    public Color Deep { get; init; } = Color.Hex(0x050914);

    /// <summary>Up to <see cref="MostNebulae"/> clouds, the farthest first.</summary>
    public IReadOnlyList<Nebula> Nebulae { get; init; } = [];

    /// <summary>How much of the clouds lanes of dark dust hide, 0 to 1.</summary>
    public float Dust { get; init; } = 0.5f;

    /// <summary>The glow of the galaxy's band around the sky; black for none.</summary>
    public Color Galaxy { get; init; } = Color.Hex(0x39405C);

    /// <summary>The direction at right angles to the galaxy's band.</summary>
    public Vector3 GalaxyPole { get; init; } = new(0.45f, 1f, 0.2f);

    /// <summary>1 is a well-filled sky, 0 has no stars, 3 is the heart of a cluster.</summary>
    public float StarDensity { get; init; } = 1f;

    public Color StarTint { get; init; } = Color.White;

    /// <summary>The halo around the sun, which stands where the scene's sun light comes from; black for no sun at all.</summary>
    public Color SunGlow { get; init; } = Color.Hex(0xFFC890);

    /// <summary>The sun's radius in degrees.</summary>
    public float SunSize { get; init; } = 1.2f;
}

/// <summary>
/// A cloud of glowing gas: <paramref name="Haze"/> where it is thin, <paramref name="Core"/> where it is thick.
/// </summary>
public sealed record Nebula(Color Haze, Color Core)
{
    /// <summary>Where in the sky its middle is.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees from its middle to its edge; 180 and more fill the sky.</summary>
    public float Spread { get; init; } = 100f;

    /// <summary>1 gives a few huge billows, 5 many small ones.</summary>
    public float Scale { get; init; } = 2f;

    /// <summary>How much of its part of the sky it fills, 0 to 1.</summary>
    public float Coverage { get; init; } = 0.5f;

    /// <summary>0 is puffy, 1 is drawn out into swirls.</summary>
    public float Swirl { get; init; } = 0.4f;

    /// <summary>0 is soft cloud, 1 is thin bright strands.</summary>
    public float Filaments { get; init; } = 0.3f;
}
