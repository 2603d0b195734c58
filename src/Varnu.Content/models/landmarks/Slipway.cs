/*
 * Builds a cage of hoops and spars around a half-finished ship, all in one static mesh, with
 * welding lights added as children in Build. Welds ties the parts together: ShapeCage ends a crane
 * arm at each place, Build puts a beacon there, and the places themselves are chosen to touch the
 * hull that ShapeCruiser lofts from Section. Changing the hull's size or position therefore means
 * moving the welds too.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>A shipyard's cage, with a cruiser in it that is plated at the bow and still bare ribs amidships.</summary>
public static class Slipway
{
    /// <summary>
    /// HalfLength must stay twice BayLength: five hoops make four bays, 4 * 110 = 440, which is
    /// also the length of the spars.
    /// </summary>
    private const float CageRadius = 110f, BayLength = 110f, HalfLength = 220f;
    private const int RibCount = 7;

    private static readonly Color Arc = Color.Hex(0xB8E0FF);
    private static readonly Vector2[] Section = Outlines.CutBox(104f, 66f, 20f);
    /// <summary>
    /// The hull reaches 52 to the side and 33 up, so these points lie 1 or 2 outside its surface,
    /// along the unfinished part.
    /// </summary>
    private static readonly Vector3[] Welds =
        [new(-53f, 10f, -30f), new(30f, 35f, 40f), new(53f, -8f, 84f), new(-28f, 35f, 106f)];

    private static readonly Mesh Works = Stations.Shape("slipway", b =>
    {
        ShapeCage(b);
        ShapeCruiser(b);
    });

    /// <summary>About 520 long and 300 across, with the bow toward -z.</summary>
    public static SceneObject Build() => Stations.Solid("Shipyard", Works)
        .Holding(Welds.Select((place, i) => Beacon.Create(Arc, 34f, phase: 0.37f * i).At(place)));

    private static void ShapeCage(MeshBuilder b)
    {
        MeshBuilder frame = b.At(0f, 0f, -HalfLength).Row(5, 0f, 0f, BayLength);
        frame.Colored(Slate).Hoop(CageRadius, Outlines.CutBox(9f, 12f, 2f), 8);
        frame.Around(Vector3.UnitZ, 8).At(CageRadius, 0f, 0f).Colored(Trim).Box(16f, 18f, 17f, 3f);
        frame.Around(Vector3.UnitZ, 8).At(CageRadius - 9f, 0f, 0f).Glowing(WindowLight).Box(2f, 10f, 9f);
        b.Around(Vector3.UnitZ, 4).At(CageRadius, 0f, -HalfLength).Spar(2f * HalfLength, 12f);

        b.At(0f, CageRadius + 26f, 90f).Module(24f, 150f);
        b.Mirrored().At(20f, CageRadius + 30f, 110f).Turned(0f, 90f, 20f).SolarWing(150f, 60f);
        b.At(0f, -CageRadius - 14f, -60f).Freight(4, 5);
        b.Mirrored().At(CageRadius + 18f, 0f, 55f).Row(2, 0f, 0f, BayLength).Tank(13f, 80f);
        foreach (Vector3 weld in Welds)
        {
            // The arm starts on the cage at the weld's own side and bends at a raised midpoint.
            // For the first weld the shoulder is (-110, 0, -50) and the elbow is (-81.5, 43, -40).
            Vector3 shoulder = new(MathF.CopySign(CageRadius, weld.X), 0f, weld.Z - 20f);
            b.Colored(Trim).Tube(2.4f, 4, shoulder, (shoulder + weld) / 2f + new Vector3(0f, 38f, 0f), weld);
        }
    }

    private static void ShapeCruiser(MeshBuilder b)
    {
        b.Colored(Pale).Loft(Section.At(-270f, 0.16f, 0.14f), Section.At(-190f, 0.66f, 0.62f), Section.At(-110f),
            Section.At(-30f));
        // This stripe is 2 to 3 percent larger than the hull; at equal size the two surfaces would
        // coincide and flicker.
        b.Colored(Color.Hex(0x3868B0)).Loft(Section.At(-104f, 1.02f, 1.03f), Section.At(-84f, 1.02f, 1.03f));
        b.Colored(Slate).At(0f, 42f, -70f).Box(40f, 24f, 60f, 7f);
        b.Glowing(GuideLight).At(0f, 45f, -70f).Box(41f, 3f, 44f);
        b.Mirrored().Glowing(WindowLight).At(52f, 0f, -74f).Row(4, 0f, 0f, 11f).Box(1f, 3f, 6f);

        b.Colored(Dark).At(0f, 0f, 50f).Cylinder(14f, 170f, 8);
        b.Mirrored().At(27f, -6f, 40f).Tank(12f, 100f);
        // The outline goes from inner to outer edge and back, repeating its first section, so the
        // uncapped loft is a closed hollow rib. Seven of them start from -12 to 102.
        b.At(0f, 0f, -12f).Row(RibCount, 0f, 0f, 19f).Colored(Color.Hex(0xB05038))
            .Loft([Section.At(0f, 0.88f, 0.82f), Section.At(0f), Section.At(4f), Section.At(4f, 0.88f, 0.82f),
                Section.At(0f, 0.88f, 0.82f)], capped: false);
        // At 0.96 these beams run within the thickness of the ribs. They span -33 to 123, so they
        // reach 3 into the plating at either end.
        foreach (Vector2 corner in Section) b.Colored(Slate).At((corner * 0.96f).WithZ(45f)).Box(3f, 3f, 156f);

        b.Colored(Pale).Loft(Section.At(120f), Section.At(175f, 1.1f, 1.05f), Section.At(200f, 0.95f, 0.85f));
        // The last two points lead back inside to the axis at 12, which makes an open nozzle with
        // a floor.
        b.At(-31f, 0f, 200f).Row(3, 31f, 0f, 0f).Colored(Dark).Smooth(35f)
            .Lathe(10, 8f, 0f, 13f, 18f, 15f, 38f, 12f, 38f, 0f, 12f);
    }
}
