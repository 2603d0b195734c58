/*
 * Shapes one half of a station, from z = 0 outward, and shows it twice, the second time turned
 * half round y, so that the halves meet in the middle and carry a wheel at either end. ShapeAxle
 * makes the outside, ShapeTunnel the lining of the bore and ShapeWheel the ring with its spokes;
 * all three work from the same radii. Build adds a trigger zone along the bore. Whatever is shaped
 * off the axis in x appears on the opposite side in the other half.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>Two wheels on a hollow axle that runs along z. A pilot who flies through it sees it from the cockpit.</summary>
public static class TunnelStation
{
    /// <summary>
    /// Flat is the cosine of 180 / 8 degrees, so it has to change together with this number.
    /// </summary>
    private const int Sides = 8;
    private const float Bore = 62f;
    private const float Girth = 92f;
    private const float HalfLength = 300f;
    private const float WheelRadius = 340f;
    private const float WheelPlace = 200f;

    /// <summary>From the axis to the middle of a wall, as a share of the way to a corner.</summary>
    private const float Flat = 0.924f;

    private static readonly Mesh Half = Stations.Shape("tunnel station", b =>
    {
        ShapeAxle(b);
        ShapeTunnel(b);
        ShapeWheel(b.At(0f, 0f, WheelPlace));
    });

    /// <summary>
    /// The zone is as wide as the gap between opposite walls, 2 * 0.924 * 62 = 114.6, and 600 long.
    /// It is square, so its corners reach into the eight-sided wall, though not through it.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Meridian").Holding(End(0f), End(180f),
        new SceneObject("TriggerSphere") { Layer = Layers.Zone }
            .With(new BoxCollider(new Vector3(2f * Flat * Bore, 2f * Flat * Bore, 2f * HalfLength)) { IsTrigger = true }));

    /// <summary>
    /// The four beacons sit at z = 362 on the diagonals, at the tips of the prongs that ShapeAxle
    /// puts round the mouth, a quarter of a phase apart.
    /// </summary>
    private static SceneObject End(float yaw) => Stations.Solid("Station", Half).Turned(0f, yaw)
        .Holding(Enumerable.Range(0, 4).Select(i =>
            Beacon.Create(Trim, 34f, i / 4f).At((Outlines.Toward(45f + 90f * i) * 104f).WithZ(HalfLength + 62f))));

    private static void ShapeAxle(MeshBuilder b)
    {
        const float Lip = HalfLength + 34f;
        // The inner radius leaves a gap to the lining of ShapeTunnel, which ends at Bore + 0.5, so
        // the two surfaces never coincide.
        b.Colored(Pale).Sleeve(Bore + 1f, Girth, 0f, HalfLength);
        // The closed profile swells to a collar of 112 and then slopes in from 92 at the lip to
        // the bore at 300, which gives the mouth a funnel.
        b.Colored(Slate).Lathe(Sides, Girth, HalfLength - 36f, 112f, HalfLength - 6f, 112f, Lip, 92f, Lip, Bore, HalfLength,
            Girth, HalfLength - 36f);
        b.Glowing(GuideLight).Sleeve(90f, 95f, Lip - 2f, Lip + 1.5f);
        b.Colored(Trim).Sleeve(100f, 113.5f, HalfLength + 6f, HalfLength + 16f);
        b.Colored(Dark).Sleeve(Girth - 2f, Girth + 10f, WheelPlace - 26f, WheelPlace + 26f);
        b.Colored(Slate).Sleeve(Girth - 2f, Girth + 12f, 0f, 26f);
        b.Colored(Dark).Turned(0f, 0f, 45f).Around(Vector3.UnitZ, 4).At(0f, 104f, Lip + 4f).Box(14f, 9f, 46f, 2f);

        // Flat brings the origin from a corner's radius to the middle of a wall, at about 85;
        // without it the panels would float off the surface.
        MeshBuilder wall = b.Around(Vector3.UnitZ, Sides).At(0f, Girth * Flat, 0f);
        wall.Colored(Dark).At(0f, 0f, 100f).Box(26f, 4f, 120f);
        wall.Glowing(WindowLight).At(0f, 0f, 50f).Row(8, 0f, 0f, 14f).Box(16f, 5f, 4f);

        b.Mirrored().Turned(0f, 0f, -45f).At(0f, Girth + 14f, 100f).Tank(20f, 120f);
        // Upright turns z to point up, so the second move lifts the module by 50 and does not push
        // it along the axle.
        b.At(0f, Girth, 90f).Upright().At(0f, 0f, 50f).Module(30f, 120f);
        b.At(0f, Girth + 135f, 90f).Turned(-50f, 30f).Dish(36f);
        b.At(Girth + 38f, 0f, 0f).Turned(0f, 90f).Dock(80f, 46f, 80f);
        b.Turned(0f, 0f, 24f).At(Girth, 0f, 70f).Turned(0f, 90f, 50f).SolarWing(330f, 90f);
    }

    private static void ShapeTunnel(MeshBuilder b)
    {
        const int Frames = 6;
        const float Spacing = HalfLength / Frames;
        b.Colored(Slate).Sleeve(Bore, Bore + 0.5f, 0f, HalfLength);
        // Starting at half a spacing puts the frames at 25, 75 and so on to 275, so the gap across
        // the joint of the two halves is 50 as well.
        MeshBuilder frame = b.At(0f, 0f, Spacing / 2f).Row(Frames, 0f, 0f, Spacing);
        frame.Colored(Dark).Sleeve(Bore - 5f, Bore, -4f, 4f);
        frame.Glowing(GuideLight).Sleeve(Bore - 6f, Bore - 4f, -1f, 1f);
        frame.Around(Vector3.UnitZ, 4).At(0f, Bore * Flat, Spacing / 2f - 2f).Glowing(WindowLight).Box(5f, 1.5f, 22f);
        // The eighth of a turn puts these paired pipes on the four walls that the lamps above
        // leave free.
        b.Turned(0f, 0f, 45f).Around(Vector3.UnitZ, 4).At(-5f, Bore * Flat - 1f, HalfLength / 2f).Row(2, 10f, 0f, 0f)
            .Colored(Trim).Cylinder(2f, HalfLength, 6);
    }

    private static void ShapeWheel(MeshBuilder b)
    {
        b.HabitatRing(WheelRadius, 64f, collars: 6);
        MeshBuilder spoke = b.Around(Vector3.UnitZ, 3).Upright();
        // The spar starts at the axle's skin and is 340 - 92 - 10 = 238 long, so it ends at 330,
        // 10 short of the wheel's radius.
        spoke.At(0f, 0f, Girth).Spar(WheelRadius - Girth - 10f, 22f);
        spoke.At(0f, 0f, 225f).Module(22f, 60f);
    }

    /// <summary>An eight-sided pipe between two radii and two places on the z axis.</summary>
    private static void Sleeve(this MeshBuilder b, float inner, float outer, float from, float to) =>
        b.Lathe(Sides, inner, from, outer, from, outer, to, inner, to, inner, from);
}
