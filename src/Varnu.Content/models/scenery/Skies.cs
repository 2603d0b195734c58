namespace Varnu.Content;

/// <summary>A sky with the sunlight that suits it.</summary>
/// <param name="ToSun">The direction in which the sun stands.</param>
/// <param name="Tint">The sky's own colour, which lights the shadows and the outlines.</param>
public sealed record Skyscape(Sky Sky, Vector3 ToSun, Color Sunlight, Color Tint)
{
    /// <summary>Puts the scene under this sky, and returns its sun.</summary>
    public SceneObject Raise()
    {
        Lighting.Sky = Sky;
        Lighting.Ambient = Maths.Lerp(Tint, Color.White, 0.4f) * 0.24f;
        Lighting.Fill = Maths.Lerp(Tint, Color.White, 0.15f) * 0.5f;
        Lighting.Rim = Tint * 0.7f;
        return new SceneObject("Sun") { LocalRotation = Quaternion.Facing(-ToSun) }
            .With(new Light { Kind = LightKind.Sun, Color = Sunlight, Intensity = 1.15f });
    }
}

/// <summary>The skies. Each has its main cloud toward +z, and its sun high and to one side of that.</summary>
public static class Skies
{
    /// <summary>Deep blue with a rose heart.</summary>
    public static readonly Skyscape Azure = new(Clouds(11, 0x040816, 0x10285C, 0x3C9CDC, 0x48205C, 0xF08CA0),
        new(-0.75f, 0.55f, -0.1f), Color.Hex(0xFFF2DE), Color.Hex(0x6C9CE8));

    /// <summary>Rust and fire.</summary>
    public static readonly Skyscape Ember = new(Clouds(23, 0x0C0608, 0x481818, 0xE07830, 0x182848, 0x5090B0),
        new(0.75f, 0.5f, 0.2f), Color.Hex(0xFFE0B8), Color.Hex(0xC88870));

    /// <summary>Sea green with yellow strands.</summary>
    public static readonly Skyscape Verdant = new(Clouds(37, 0x030C0E, 0x0A3838, 0x38B890, 0x283C18, 0xD0D878),
        new(0.7f, 0.6f, -0.25f), Color.Hex(0xFFF8E0), Color.Hex(0x60B8B0));

    /// <summary>Purple with a cyan edge.</summary>
    public static readonly Skyscape Violet = new(Clouds(41, 0x080516, 0x2C1458, 0xB858D0, 0x102C60, 0x58C8F0),
        new(-0.7f, 0.5f, 0.3f), Color.Hex(0xFFECF0), Color.Hex(0x9884E8));

    /// <summary>Pale ice in a crowd of stars.</summary>
    public static readonly Skyscape Frost = new(
        Clouds(53, 0x050A12, 0x1C3448, 0x90C0D8, 0x18244C, 0x7888E0) with { StarDensity = 2f, SunGlow = Color.Hex(0xB0D4FF) },
        new(0.65f, 0.6f, 0.1f), Color.Hex(0xEAF4FF), Color.Hex(0x84B0DC));

    /// <summary>Golden dust close to a large sun.</summary>
    public static readonly Skyscape Amber =
        new(Clouds(67, 0x0A0808, 0x3C2810, 0xE0B058, 0x103038, 0x48A8A8) with { SunSize = 2.6f },
        new(-0.65f, 0.4f, 0.55f), Color.Hex(0xFFE8BC), Color.Hex(0x90A4B8));

    /// <summary>Blood red, for places where nothing good happens.</summary>
    public static readonly Skyscape Crimson = new(
        Clouds(71, 0x0A040A, 0x400C20, 0xD83C48, 0x24104C, 0x9060D8) with { SunGlow = Color.Hex(0xFF9070) },
        new(0.7f, 0.55f, -0.15f), Color.Hex(0xFFE0D4), Color.Hex(0xB87898));

    /// <summary>Almost empty: the galaxy's band and little else.</summary>
    public static readonly Skyscape Void = new(
        Clouds(83, 0x02040A, 0x0A1428, 0x284870, 0x181028, 0x584880) with { StarDensity = 1.6f, Galaxy = Color.Hex(0x586080) },
        new(-0.6f, 0.65f, -0.3f), Color.White, Color.Hex(0x7890C0));

    private static Sky Clouds(int seed, int deep, int mainHaze, int mainCore, int secondHaze, int secondCore)
    {
        Nebula main = new(Color.Hex(mainHaze), Color.Hex(mainCore)), second = new(Color.Hex(secondHaze), Color.Hex(secondCore));
        return new Sky
        {
            Seed = seed,
            Deep = Color.Hex(deep),
            Nebulae =
            [
                new(main.Haze * 0.7f, main.Core * 0.45f) { Spread = 200f, Scale = 1.5f, Coverage = 0.5f },
                main with { Direction = new(-0.25f, 0.1f, 1f), Spread = 85f, Coverage = 0.6f, Swirl = 0.55f },
                second with { Direction = new(0.6f, 0.2f, 1f), Spread = 55f, Scale = 3f, Filaments = 0.55f },
                second with { Direction = new(-0.3f, -0.1f, -1f), Spread = 85f, Scale = 2.4f, Swirl = 0.6f },
            ],
        };
    }
}
