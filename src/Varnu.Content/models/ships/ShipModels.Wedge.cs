/*
 * Assembles a heavy hull from overlapping lofts: a central body, a bridge sunk into its deck, and
 * thick wings that run forward as two prongs. ShapeWedge draws the centre once and mirrors the
 * sides. The initializer's places are matched by hand to those surfaces, and Assemble hangs the
 * engines, weapons and plates on them when the mesh or a skin is first built.
 */
namespace Varnu.Content;

public static partial class ShipModels
{
    /// <summary>A slab of armour with a split prow, a raised bridge and a wall of engines.</summary>
    public static ShipModel Wedge { get; } = new("Wedge", ShapeWedge, new Livery(
        Accent: Figure.Line(1.9f, 11f, 7.6f, -4.4f, 1.1f) + Figure.Box(0f, 6f, 0.8f, 8f),
        Dark: Figure.Line(1f, 10.6f, 6.7f, -4.8f, 0.2f)), Paintwork.Fleet)
    {
        // Sizes leave little room: the inner bells reach from x = 0.02 to 3.48 at their widest,
        // and the outer ones begin near 3.80.
        Nozzles = [.. NozzlePair(1.75f, 0.2f, -10.6f, 1.42f), .. NozzlePair(5f, -0.1f, -9.2f, 0.98f)],
        Guns = Pair(4.7f, 0.15f, 8.4f),
        Launchers = Pair(3f, -1.3f, 5.6f),
        Trails = Pair(9f, -0.5f, -9.1f),
        Nose = new Vector3(0f, -0.2f, 13.2f),
        Emblems = [.. WingPlates(5.1f, 0.98f, -2.2f, 1.8f, -14f), EmblemPlate.OnDeck(0f, 3.2f, -4.2f, 1.5f)],
        ColliderSize = new Vector3(15f, 5.5f, 21f),
        ShieldRadii = new Vector3(13.5f, 8f, 16f),
        GunLength = 6.5f,
    };

    private static void ShapeWedge(MeshBuilder b)
    {
        b.Fuselage(ShipParts.Boxy,
            new(9.4f, 0.9f, 0.5f, -0.1f), new(5f, 1.9f, 1.25f, 0f, "HVDDDD"), new(1f, 2.7f, 1.75f, 0.1f),
            new(-3f, 3.3f, 2f, 0.15f, "DVHDDD"),
            new(-6.8f, 3.5f, 2f, 0.15f, "DDDDDD"), new(-8.2f, 3.3f, 1.7f, 0.2f));
        // The cuts are measured from y = 2.1, so the lower half lies inside the hull and the roof
        // is at 3.1, just under the spine emblem at 3.2.
        b.At(0f, 2.1f, 0f).Fuselage(ShipParts.Boxy,
            new(1.6f, 0.9f, 0.2f, -0.3f, "AAHHDD"), new(0.2f, 1.3f, 0.45f, -0.1f, "GGGDDD"),
            new(-1.2f, 1.55f, 0.95f, 0f, "HHGDDD"),
            new(-2.8f, 1.65f, 1f, 0f, "AHHDDD"), new(-5.6f, 1.65f, 1f, 0f, "VDDDDD"), new(-7.4f, 1.3f, 0.3f, -0.1f));
        b.At(0f, -0.1f, 9.45f).Intake(1.4f, 0.7f);

        MeshBuilder side = b.Mirrored();
        // The first rib starts at x = 1.1 and z = 12.6, ahead of the body's front at 9.4, so the
        // mirrored halves leave a slot 2.2 wide. The top falls 0.55 between x = 4.4 and 6.6, hence
        // the emblems' 14 degrees.
        side.Wing(new(1.1f, -0.1f, 12.6f, -7.6f, 1.1f, "AHD"), new(2f, -0.1f, 12.2f, -7.6f, 1.7f, "DHD"),
            new(4.4f, -0.1f, 5f, -7.6f, 2.2f, "DHD"), new(6.6f, -0.25f, -0.6f, -7.4f, 1.4f, "DHH"),
            new(8.7f, -0.5f, -5.2f, -8.2f, 0.45f));
        side.At(5f, -0.05f, 0f).Fuselage(ShipParts.Boxy,
            new(-3.4f, 0.8f, 0.9f, 0f, "VDDDDD"), new(-5.2f, 1.25f, 1.35f, 0.1f), new(-6.6f, 1.25f, 1.35f, 0.1f, "WWWDDD"),
            new(-7.5f, 1.15f, 1.15f));
        side.At(9f, -0.5f, 0f).Fuselage(ShipParts.Boxy,
            new(-2.6f, 0.12f, 0.2f, 0f, "DDDDDD"), new(-4.8f, 0.42f, 0.75f, 0f, "AAAADD"), new(-8f, 0.42f, 0.75f, 0f, "DDDDDD"),
            new(-8.9f, 0.25f, 0.4f));
        side.At(2.9f, 1.7f, 0f).Turned(0f, 0f, 68f).Wing(new(0f, 0f, -3.6f, -7.8f, 0.5f), new(1.6f, 0f, -6f, -8.5f, 0.34f, "DAA"),
            new(2.4f, 0f, -7.2f, -8.8f, 0.24f));
        side.At(3.1f, 0.92f, 1.4f).Turned(0f, -12f, 5f).Radiator(0.9f, 3f);
        // Set at x = 1.06 to straddle the prong's inner face at 1.1, so the light shows inside the
        // slot.
        side.At(1.06f, -0.1f, 10.4f).Lamp(ShipParts.RunningLight, 0.14f, 2f);
        side.At(1.2f, 3f, -4.2f).Lamp(ShipParts.RunningLight, 0.12f, 2.2f);
        side.At(0.6f, 3f, -5.5f).Aerial(1.8f);
    }
}
