/*
 * Shapes the bay's loose equipment into one mesh, so none of it can move on its own. StoresMesh
 * hands each shaping method a pen already moved and turned to its place, and the method builds
 * around its own origin with the floor at y 0. The work lamps differ: they take the unmoved pen
 * and a place in the bay's coordinates, because their heads must aim at a point in the bay.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>What stands about in the bay: crates, drums, torpedoes, lamps and the loading gantry.</summary>
public sealed partial class HangarBay
{
    private static readonly Color Teal = Color.Hex(0x2C8C94);
    private static readonly Color Rust = Color.Hex(0xB04C38);

    /// <summary>
    /// The places of the lamp heads. Glows puts its glares at the same points, so moving a lamp
    /// here moves both.
    /// </summary>
    private static readonly Vector3[] WorkLamps = [new(-27f, 11f, 24f), new(29f, 11f, 14f)];

    private static readonly Mesh StoresMesh = MeshBuilder.Make("bay stores", b =>
    {
        MeshBuilder pen = b.Tiled(20f);
        ShapeCrates(pen.At(44f, 0f, 20f).Turned(0f, 12f), Trim, Teal);
        ShapeCrates(pen.At(-38f, 0f, 38f).Turned(0f, -20f), Teal, Rust);
        ShapeCrates(pen.At(-54f, 0f, -24f).Turned(0f, 80f), Rust, Trim);
        ShapeCrates(pen.At(50f, 0f, -36f).Turned(0f, 100f), Slate, Teal);
        ShapeDrums(pen.At(37f, 0f, 40f));
        ShapeDrums(pen.At(-31f, 0f, 16f).Turned(0f, 70f));
        ShapeTorpedoRack(pen.At(28f, 0f, -2f).Turned(0f, 14f));
        ShapeGantry(pen.At(52f, 0f, 34f));
        foreach (Vector3 lamp in WorkLamps) ShapeWorkLamp(pen, lamp);
    });

    private static void ShapeCrates(MeshBuilder b, Color first, Color second)
    {
        ShapeCrate(b, first, 5.5f);
        ShapeCrate(b.At(6.6f, 0f, 0.6f).Turned(0f, -6f), second, 5.5f);
        // Stacked on the first two: its height of 5.5 is their size, and must change with it.
        ShapeCrate(b.At(3f, 5.5f, 0.4f).Turned(0f, 14f), Pale, 4.2f);
        ShapeCrate(b.At(-1f, 0f, -7.5f).Turned(0f, 30f), second, 3f);
    }

    private static void ShapeCrate(MeshBuilder b, Color paint, float size)
    {
        // The crate is drawn at unit size and lifted by half, so it stands on the floor at any
        // size. At 5.5 its body is about 5.3 wide and 7.7 long.
        MeshBuilder crate = b.Scaled(size).At(0f, 0.5f, 0f);
        crate.Colored(Lamplit(paint)).Box(0.96f, 0.96f, 1.4f, 0.06f);
        crate.Colored(Dark).At(0f, 0f, -0.5f).Row(2, 0f, 0f, 1f).Box(1.02f, 1.02f, 0.14f, 0.04f);
        crate.Glowing(GuideLight).At(0.2f, 0.24f, 0f).Box(0.2f, 0.05f, 1.42f);
        // Drawn with the unscaled builder, so the size is multiplied in and the dark base keeps
        // its thickness of 0.14 under large and small crates alike.
        b.Colored(Soot).Box(size * 1.15f, 0.14f, size * 1.55f);
    }

    private static void ShapeDrums(MeshBuilder b)
    {
        // Centres 1.7 from the middle lie about 2.9 apart, which clears two radii of 1.3. The lift
        // of 1.9 is half the drum's height.
        MeshBuilder drum = b.Around(Vector3.UnitY, 3).At(1.7f, 1.9f, 0f).Upright().Smooth(35f);
        drum.Colored(Lamplit(Rust)).Cylinder(1.3f, 3.8f, 12, 0.15f);
        drum.Colored(Lamplit(Pale)).Cylinder(1.34f, 0.8f, 12);
    }

    private static void ShapeTorpedoRack(MeshBuilder b)
    {
        b.Colored(Dark).At(0f, 0.9f, -2f).Row(2, 0f, 0f, 4f).Box(5.4f, 1.8f, 0.8f, 0.2f);
        MeshBuilder torpedo = b.At(-1.7f, 2.2f, 0f).Row(3, 1.7f, 0f, 0f).Smooth();
        // Without an upright frame the lathe's axis lies along z, so the torpedo is level. Body
        // and nose meet at radius 0.65 and z 2.6; change both together.
        torpedo.Colored(Pale).Lathe(10, 0f, -4f, 0.4f, -4f, 0.65f, -3f, 0.65f, 2.6f);
        torpedo.Colored(Rust).Lathe(10, 0.65f, 2.6f, 0.45f, 3.6f, 0f, 4.2f);
        torpedo.Colored(Dark).At(0f, 0f, -3.5f).Turned(0f, 0f, 45f).Around(Vector3.UnitZ, 4).At(0f, 0.6f, 0f).Box(0.1f, 0.8f, 1f);
    }

    /// <summary>A tower whose jib reaches over the lane, with a container on the hook.</summary>
    private static void ShapeGantry(MeshBuilder b)
    {
        const float Top = 27f;
        b.Colored(Dark).At(0f, 1f, 0f).Box(7f, 2f, 7f, 0.5f);
        b.Upright().Spar(Top, 3.4f);
        MeshBuilder jib = b.At(0f, Top, 0f).Turned(0f, -118f);
        jib.Colored(Lamplit(Caution)).At(0f, 0f, 9f).Box(2.4f, 2.2f, 32f, 0.4f);
        jib.Colored(Dark).At(0f, -1.4f, 19f).Box(3.2f, 1.6f, 4f, 0.3f);
        jib.Colored(Soot).Mirrored().Tube(0.1f, 4, new(0.4f, -2f, 19f), new(1.6f, -6f, 19f));
        // The container's top is at -7.8 + 1.8 = -6, where the cables end, and it shares z 19 with
        // the trolley above.
        jib.Colored(Lamplit(Teal)).At(0f, -7.8f, 19f).Box(3.8f, 3.6f, 7f, 0.3f);
    }

    private static void ShapeWorkLamp(MeshBuilder b, Vector3 place)
    {
        Vector3 foot = place with { Y = 0f };
        b.Colored(Dark).Tube(0.25f, 6, foot, place);
        b.Colored(Caution).At(foot).Upright().Lathe(8, 1.7f, 0f, 1.5f, 0.6f, 0.3f, 1.2f);
        // Aims at a third of the way from the bay's origin to the central camera, about (-3.7, 5,
        // -12.3), so the lamps look slightly down across the pad.
        MeshBuilder head = b.At(place).Turned(Quaternion.Facing(CentreView.Position / 3f - place));
        head.Colored(Dark).Box(3.6f, 2f, 1f, 0.25f);
        head.Glowing(WindowLight).Mirrored().At(0.8f, 0f, 0.5f).Box(1.3f, 1.3f, 0.2f);
    }
}
