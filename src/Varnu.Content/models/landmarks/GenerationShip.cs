using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>The Varnu: a shield against dust, three habitat rings on a long spine, and a cluster of engines.</summary>
public static class GenerationShip
{
    private const float Stern = -750f;
    private const float EngineSpread = 74f;

    private static readonly Mesh Hull = Stations.Shape("generation ship", Shape);

    /// <summary>1,500 long and 560 across, with the bow toward +z and a dock on either side of it.</summary>
    public static SceneObject Build() => Stations.Solid("Varnu", Hull).Holding(
        Enumerable.Range(0, 5).Select(i => Beacon.Create(GuideLight, 40f, i * 0.12f).At(0f, 66f, 520f - 220f * i)));

    /// <summary>The same ship with its engines burning.</summary>
    public static SceneObject UnderWay() => Build().Holding(Enumerable.Range(0, 4).Select(i => Flames.At(
        new Nozzle((Outlines.Toward(90f * i) * EngineSpread).WithZ(Stern), 42f), Color.Hex(0x60B8FF), 620f)));

    private static void Shape(MeshBuilder b)
    {
        b.Colored(Pale).Lathe(16, 60f, 620f, 210f, 640f, 214f, 656f, 150f, 702f, 70f, 738f, 0f, 750f);
        b.At(0f, 0f, 648f).Glowing(GuideLight).Torus(214f, 2.5f, 32, 4);
        b.At(0f, 0f, 500f).Module(72f, 250f);
        b.Mirrored().At(104f, 0f, 480f).Turned(0f, 90f).Dock(84f, 50f, 80f);
        b.At(0f, 86f, 540f).Turned(-50f, 0f).Dish(44f);
        b.At(0f, 0f, 110f).Module(50f, 540f);
        for (int ring = 0; ring < 3; ring++)
        {
            MeshBuilder hub = b.At(0f, 0f, 280f - 160f * ring).Turned(0f, 0f, 30f * ring);
            hub.HabitatRing(255f, 76f);
            hub.Around(Vector3.UnitZ, 3).Upright().At(0f, 0f, 45f).Spar(190f, 20f);
        }

        b.At(0f, 0f, -520f).Spar(370f, 56f);
        b.Around(Vector3.UnitZ, 6).At(0f, 74f, -240f).Row(2, 0f, 0f, -160f).Tank(34f, 150f);
        b.Around(Vector3.UnitZ, 4).Turned(0f, 0f, 45f).At(80f, 0f, -560f).Turned(0f, 90f).SolarWing(230f, 120f);
        b.At(0f, 0f, -590f).Module(104f, 170f);

        MeshBuilder engine = b.Around(Vector3.UnitZ, 4).At(EngineSpread, 0f, Stern);
        engine.Colored(Slate).Smooth(35f).Lathe(12, 0f, 30f, 44f, 0f, 48f, 0f, 40f, 50f, 22f, 90f);
        engine.At(0f, 0f, 8f).Glowing(GuideLight).Torus(32f, 3f, 12, 4);
    }
}
