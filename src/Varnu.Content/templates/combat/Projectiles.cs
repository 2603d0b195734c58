using static Varnu.Content.Effects;

namespace Varnu.Content;

/// <summary>Bolts, torpedoes and beams.</summary>
public static class Projectiles
{
    private static readonly Color Motor = Color.Hex(0xFF9A3C);
    private static readonly Gradient Fading = new(Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f));
    private static readonly Dictionary<Color, (Material Head, Material Streak)> Lights = [];

    private static readonly Mesh TorpedoMesh = MeshBuilder.Make("torpedo", b =>
    {
        b.Smooth().Colored(Color.Hex(0xC9D2DC)).Lathe(8, 0f, -2.2f, 0.4f, -2.2f, 0.55f, -1.5f, 0.55f, 1.3f);
        b.Smooth().Colored(Color.Hex(0xE0521C)).Lathe(8, 0.55f, 1.3f, 0.38f, 2.1f, 0f, 2.7f);
        b.Colored(Color.Hex(0x39424F)).Around(Vector3.UnitZ, 4).At(0.8f, 0f, -1.6f).Box(0.9f, 0.1f, 1.1f);
    });

    /// <summary>By a weapon's colour number.</summary>
    public static IReadOnlyList<Color> Colours { get; } =
    [
        Color.Hex(0xFFB030), Color.Hex(0xFF4030), Color.Hex(0x50FF60), Color.Hex(0x30D8FF),
        Color.Hex(0x5878FF), Color.Hex(0xFF48D0), Color.Hex(0xFF7820), Color.Hex(0xB070FF),
    ];

    /// <summary>By colour.</summary>
    public static IReadOnlyList<Template> Bolts { get; } =
        [.. Colours.Select((colour, number) => new Template("Bolt", () => Bolt(colour, Sounds.Gun(number))))];

    public static Template TurretBolt { get; } = new("TurretBolt", () => Bolt(Color.Hex(0xFF5828), Sounds.TurretGun));

    public static Template Torpedo { get; } = new("Torpedo", () => Effect("Torpedo")
        .Holding(Effect("Motor").At(0f, 0f, -2.8f).With(
            new SpriteVisual { Material = LightOf(Motor).Head, Size = new Vector2(4.5f) },
            new TrailVisual { Material = LightOf(Motor).Streak, Lifetime = 0.3f, StartWidth = 1.6f, Colors = Fading },
            Exhaust(), new FarLight()))
        .With(
            new MeshVisual { Mesh = TorpedoMesh },
            new SoundSource(Sounds.Torpedo) { Range = Earshot.Gun },
            new Strela_local { torpedo = true }));

    /// <summary>A beam that is off until its owner aims it.</summary>
    public static LineVisual Beam(Color colour, float startWidth, float endWidth) =>
        new() { Enabled = false, Material = LightOf(colour).Streak, StartWidth = startWidth, EndWidth = endWidth };

    // A bolt crosses twenty units in a frame. From behind it is its head that is seen, from the side its streak.
    private static SceneObject Bolt(Color colour, Sound sound) => Effect("Bolt").With(
        new SpriteVisual { Material = LightOf(colour).Head, Size = new Vector2(5f) },
        new TrailVisual { Material = LightOf(colour).Streak, Lifetime = 0.15f, StartWidth = 3.8f, Colors = Fading },
        new FarLight(),
        new SoundSource(sound) { Range = Earshot.Gun },
        new Strela_local { speed_metersec = Strela_local.BoltSpeed });

    // Shots cover what is behind them. Added to a bright nebula, every colour would come out white.
    private static (Material Head, Material Streak) LightOf(Color colour)
    {
        if (Lights.TryGetValue(colour, out var known)) return known;

        var hot = new Material(Shading.Transparent) { Color = Color.White * 1.35f };
        return Lights[colour] = (hot with { Texture = EffectArt.Star(colour) }, hot with { Texture = EffectArt.Band(colour) });
    }

    /// <summary>Grows a far light with its distance, so that it never shrinks to less than a few pixels.</summary>
    private sealed class FarLight : Behaviour
    {
        private const float TrueSizeWithin = 200f;

        protected override void OnLateFrame()
        {
            if (Camera.Main is { } camera) Object.Scaled(MathF.Max(Object.DistanceTo(camera.Object) / TrueSizeWithin, 1f));
        }
    }
}
