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

    /// <summary>The dust shield over the bow: a smooth dome of plates with ribs, armour rings and a sensor at its crown.</summary>
    private static void ShapeShield(MeshBuilder b)
    {
        ReadOnlySpan<float> dome = [214f, 656f, 197f, 671f, 176f, 686f, 150f, 702f, 113f, 721f, 70f, 738f, 35f, 746f, 0f, 750f];
        b.Colored(Pale).Lathe(48, 60f, 620f, 210f, 640f, 214f, 656f);
        b.Colored(Pale).Smooth(30f).Lathe(48, dome);
        b.At(0f, 0f, 648f).Glowing(GuideLight).Torus(214f, 2.5f, 64, 4);

        // The ribs run from the rim to the crown a little proud of the plates, and the rings are belts between them.
        Vector3[] rib = [.. Outlines.Of(dome).Select(p => new Vector3(0f, p.X, p.Y) + Vector3.Normalize(new Vector3(0f, p.X,
            p.Y - 460f)) * 3f).Where(p => p.Y > 30f)];
        b.Around(Vector3.UnitZ, 12).Colored(Slate).Smooth(40f).Tube(4f, 5, rib);
        b.Around(Vector3.UnitZ, 12).Colored(Slate).Smooth(40f).Tube(4f, 5, new(0f, 64f, 617f), new(0f, 206f, 636f));
        b.At(0f, 0f, 626f).Colored(Dark).Smooth(30f).Torus(132f, 4.5f, 48, 6);
        b.At(0f, 0f, 630f).Around(Vector3.UnitZ, 12).Turned(0f, 0f, 15f).At(0f, 170f, 0f).Glowing(WindowLight)
            .Box(10f, 4f, 4f);
        b.At(0f, 0f, 705f).Colored(Dark).Smooth(30f).Torus(146f, 4.5f, 48, 6);
        b.At(0f, 0f, 734f).Colored(Slate).Smooth(30f).Torus(78f, 4f, 40, 6);
        b.At(0f, 0f, 689f).Around(Vector3.UnitZ, 24).Turned(0f, 0f, 7.5f).At(0f, 174f, 0f).Glowing(WindowLight)
            .Box(7f, 4f, 7f);
        b.At(0f, 0f, 748f).Colored(Dark).Smooth(40f).Lathe(16, 30f, 0f, 24f, 7f, 10f, 12f, 0f, 13f);
        b.At(0f, 0f, 757f).Glowing(GuideLight).Torus(20f, 2f, 24, 4);
        b.At(0f, 0f, 761f).Glowing(WindowLight).Sphere(5f, 10);
    }

    private static void Shape(MeshBuilder b)
    {
        ShapeShield(b);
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
