using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>The two spaces that are seen only in the intro.</summary>
public static class IntroSets
{
    public static readonly Skyscape ListeningSky = Skies.Frost with { ToSun = new Vector3(-0.3f, 0.85f, 0.35f) };

    /// <summary>A red dwarf, huge in the sky because Hope circles it so closely.</summary>
    public static readonly Skyscape HopeSky = Skies.Crimson with
    {
        Sky = Skies.Crimson.Sky with { SunSize = 5f, SunGlow = Color.Hex(0xFF4820) },
        ToSun = new Vector3(-0.5f, 0.14f, 0.85f),
        Sunlight = Color.Hex(0xFFB090),
    };

    private static readonly Mesh Post = Stations.Shape("listening post", ShapePost);
    private static readonly Mesh Wave = MeshBuilder.Make("signal wave", b => b.Torus(1f, 0.012f, 64, 4));

    /// <summary>Zuvazav Uvov: a great dish above an ice moon, with the signal coming in.</summary>
    public static SceneObject ListeningPost() => new SceneObject("ListeningPost").Holding(
        Planets.Ice.Build(9000f, ListeningSky).At(7000f, -8600f, 19000f),
        Stations.Solid("Dish", Post).At(0f, 0f, 900f).Turned(-24f, -118f).Holding(
            [Beacon.Create(GuideLight, 90f).At(0f, 0f, 196f), .. Enumerable.Range(0, 6).Select(i => SignalWave(i / 6f))]),
        new AsteroidField(Seed: 5, Count: 90, new Vector3(1800f, 90f, 1400f)) { Radius = (5f, 44f), IsSolid = false }
            .Build().At(0f, -520f, 1500f));

    /// <summary>A rocky world and its moon, seen against their sun.</summary>
    public static SceneObject Hope()
    {
        // Lit from the side rather than from behind, so that its face shows.
        Skyscape light = HopeSky with { ToSun = new Vector3(-0.9f, 0.25f, -0.05f) };
        return new SceneObject("Hope").Holding(
            (Planets.Desert with { Air = Color.Hex(0xFF8860) }).Build(3300f, light).At(2900f, -300f, 10500f),
            Planets.Moon.Build(330f, light).At(-900f, -250f, 7000f),
            new AsteroidField(Seed: 10, Count: 140, new Vector3(1500f, 70f, 1300f)) { Radius = (5f, 50f), IsSolid = false }
                .Build().At(0f, -260f, 1500f).Turned(0f, 0f, 8f));
    }

    /// <summary>A ring of light that closes in on the dish.</summary>
    private static SceneObject SignalWave(float phase)
    {
        var glow = new Material(Shading.Additive);
        SceneObject wave = new SceneObject("Signal").With(new MeshVisual { Mesh = Wave, Material = glow });
        return wave.With(new Follower(() =>
        {
            float far = 1f - Maths.Wrap(Clock.Now / 5f + phase, 1f);
            wave.At(0f, 0f, 196f + 900f * far).Scaled(14f + 240f * far);
            glow.Color = (GuideLight * 1.6f).WithAlpha(Maths.Ease(1f, 0.4f, far) * Maths.Ease(0f, 0.06f, far));
        }));
    }

    private static void ShapePost(MeshBuilder b)
    {
        b.Dish(250f);
        b.Around(Vector3.UnitZ, 14).Colored(Slate).Tube(2.2f, 4, new(0f, 0f, 6f), new(0f, 137f, 26f), new(0f, 250f, 86f));
        b.At(0f, 0f, 26f).Colored(Slate).Torus(137f, 2.5f, 14, 4);
        b.At(0f, 0f, 85f).Colored(Trim).Torus(250f, 4f, 14, 4);
        b.Around(Vector3.UnitZ, 3).Colored(Slate).Tube(2.5f, 4, new(0f, 225f, 72f), new(0f, 12f, 165f));
        b.At(0f, 0f, -120f).Module(44f, 170f);
        b.At(0f, 0f, -190f).HabitatRing(130f, 34f, collars: 6);
        b.At(0f, 0f, -190f).Around(Vector3.UnitZ, 3).Upright().At(0f, 0f, 30f).Spar(90f, 12f);
        b.At(0f, 0f, -400f).Spar(200f, 26f);
        b.Around(Vector3.UnitZ, 4).At(0f, 34f, -290f).Tank(16f, 80f);
        b.At(0f, 0f, -420f).Module(28f, 70f);
        b.Around(Vector3.UnitZ, 2).At(0f, 24f, -420f).Turned(-90f, 0f).SolarWing(230f, 90f);
    }
}
