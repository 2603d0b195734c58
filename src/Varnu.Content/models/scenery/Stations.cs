/*
 * Builds three stations and offers the same tools for others. Each drawing method puts
 * StationParts together on one MeshBuilder, and Shape runs it with the plating's tile size set.
 * The resulting meshes are made once in static fields and shared, while each call to a station's
 * method wraps its mesh in a new object with a collider and its own beacons. Positions are written
 * as plain numbers that depend on one another, so moving a part usually means moving its
 * neighbours and beacons too.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>Whole stations, each one mesh that is also its collider.</summary>
public static class Stations
{
    /// <summary>The side of one tile of plating.</summary>
    private const float PlateTile = 64f;

    private static readonly Color Warning = Color.Hex(0xFF5038);

    private static readonly Mesh WheelMesh = Shape("wheel station", ShapeWheel);
    private static readonly Mesh SpireMesh = Shape("spire station", ShapeSpire);
    private static readonly Mesh DepotMesh = Shape("depot", ShapeDepot);

    /// <summary>A spoked wheel around the z axis, 580 across, with a dock on the hub's +z end.</summary>
    public static SceneObject Wheel() =>
        Solid("Wheel", WheelMesh).Holding(Beacons(new(0f, 288f, 0f), new(0f, -288f, 0f), new(288f, 0f, 0f), new(-288f, 0f, 0f),
            new(0f, 0f, -335f)));

    /// <summary>An upright city, 720 tall and 400 across, with docks toward +z and -z.</summary>
    public static SceneObject Spire() => Solid("Spire", SpireMesh).Holding(Beacons(new(0f, 382f, 0f), new(0f, -342f, 0f)));

    /// <summary>A freight and fuel stop, 400 long, with a dock toward +z.</summary>
    public static SceneObject Depot() =>
        Solid("Depot", DepotMesh).Holding(Beacons(new(0f, 112f, 40f), new(205f, 0f, -170f), new(-205f, 0f, -170f)));

    /// <summary>A mesh for a structure of your own, drawn from <see cref="StationParts"/> with plating at their scale.</summary>
    public static Mesh Shape(string name, Action<MeshBuilder> draw) => MeshBuilder.Make(name, b => draw(b.Tiled(PlateTile)));

    /// <summary>
    /// The collider uses the very mesh that is seen, so a dock's hollow stays open to ships, and
    /// whatever is drawn can also be hit.
    /// </summary>
    public static SceneObject Solid(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshVisual { Mesh = mesh, Material = Plating }, new MeshCollider(mesh));

    /// <summary>
    /// The sequence is lazy: beacons are created as it is walked, and walking it twice would create
    /// a second set. The phase grows by 0.17 per place so that they don't flash together.
    /// </summary>
    private static IEnumerable<SceneObject> Beacons(params Vector3[] places) =>
        places.Select((place, i) => Beacon.Create(Warning, 30f, phase: i * 0.17f).At(place));

    private static void ShapeWheel(MeshBuilder b)
    {
        b.HabitatRing(260f, 62f);
        b.Module(52f, 150f);
        b.At(0f, 0f, 112f).Dock(84f, 50f, 80f);
        b.At(0f, 0f, -160f).Module(30f, 170f);
        // The mast ends at -245 - 88 = -333, and the rearmost beacon sits 2 beyond it.
        b.At(0f, 0f, -245f).Colored(Slate).Lathe(6, 12f, 0f, 4f, -30f, 1f, -88f);
        b.Turned(0f, 0f, 30f).Around(Vector3.UnitZ, 6).At(0f, 46f, -122f).Tank(15f, 76f);
        b.Around(Vector3.UnitZ, 2).At(26f, 0f, -215f).Turned(0f, 90f, 35f).SolarWing(210f, 84f);
        b.At(0f, 44f, -205f).Turned(-70f, 0f).Dish(28f);

        MeshBuilder spoke = b.Around(Vector3.UnitZ, 4).Upright();
        // Runs from 45, inside the hub's radius of 52, to 240, where the ring's inner face lies
        // (260 less half its depth of 38.4). Changing either radius means changing this.
        spoke.At(0f, 0f, 45f).Spar(195f, 18f);
        spoke.At(0f, 0f, 148f).Module(19f, 54f);
    }

    private static void ShapeSpire(MeshBuilder b)
    {
        // On this pen z is height, so the z values below are heights in the station; parts drawn
        // straight from b use the station's own axes.
        MeshBuilder axis = b.Upright();
        axis.Module(46f, 260f);
        axis.At(0f, 0f, 150f).Colored(Pale).Lathe(16, 30f, -30f, 112f, 0f, 126f, 12f, 126f, 24f, 100f, 38f, 44f, 52f, 0f, 54f);
        // The rim wall has radius 126 between heights 162 and 174; this band sits at its middle,
        // 0.6 outside it.
        axis.At(0f, 0f, 168f).Glowing(WindowLight).Lathe(16, 126.6f, -1.6f, 126.6f, 1.6f);
        axis.At(0f, 0f, 235f).Module(24f, 80f);
        axis.Colored(Slate).Lathe(6, 9f, 280f, 4f, 310f, 1f, 380f);
        axis.Around(Vector3.UnitZ, 5).At(72f, 0f, 208f).Module(13f, 44f);
        axis.At(0f, 0f, -70f).HabitatRing(180f, 38f, collars: 6);
        // The second Upright turns the pen from the axis outward, so the spars lie flat. They end
        // at 170, just inside the ring's inner face at about 168.
        axis.At(0f, 0f, -70f).Around(Vector3.UnitZ, 3).Upright().At(0f, 0f, 40f).Spar(130f, 14f);
        axis.At(0f, 0f, -195f).Module(26f, 130f);
        axis.Around(Vector3.UnitZ, 4).At(30f, 30f, -175f).Tank(15f, 70f);
        axis.Colored(Slate).Lathe(8, 18f, -260f, 7f, -290f, 1f, -340f);
        axis.Glowing(GuideLight).At(0f, 0f, -274f).Torus(24f, 2.2f, 16, 4);

        b.Around(Vector3.UnitY, 2).At(0f, 50f, 82f).Dock(76f, 44f, 84f);
        b.Around(Vector3.UnitY, 2).At(24f, -235f, 0f).Turned(0f, 90f, 60f).SolarWing(170f, 66f);
        b.At(56f, 262f, 0f).Turned(-30f, 90f).At(0f, 0f, -20f).Dish(24f);
    }

    private static void ShapeDepot(MeshBuilder b)
    {
        b.At(0f, 0f, 110f).Dock(80f, 46f, 84f);
        b.At(0f, 0f, 30f).Module(38f, 84f);
        b.At(0f, 56f, 40f).Upright().Module(17f, 52f);
        b.At(0f, 84f, 40f).Upright().Colored(Slate).Lathe(5, 3f, 0f, 0.8f, 26f);
        b.At(0f, 0f, -150f).Spar(145f, 22f);
        b.At(0f, 0f, -170f).Module(26f, 60f);
        b.Around(Vector3.UnitZ, 2).At(0f, 21f, -78f).Freight(4, 3);
        // The dish's mount reaches 0.6 of its radius back, 18 here, which carries it to -197 and
        // into the module that ends at -200.
        b.At(0f, 0f, -215f).Turned(0f, 180f).Dish(30f);

        MeshBuilder side = b.Mirrored();
        side.At(54f, -16f, 20f).Row(2, 0f, 32f, 0f).Tank(15f, 84f);
        // The boom starts inside the module and ends at 22 + 180 = 202, just short of the side
        // beacons at 205.
        side.At(22f, 0f, -170f).Turned(0f, 90f, 25f).SolarWing(180f, 70f);
    }
}
