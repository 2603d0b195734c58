/*
 * Lays out a ship whose pod, booms, wings and tail are separate closed parts that overlap to look
 * joined. ShapeTwinBoom draws the pod on the centre line and the rest through a mirrored pen.
 * Assemble then adds the weapons, nozzles and plates at the places set in the initializer. Since
 * nothing ties the parts together, shifting a boom opens gaps unless the wings, fins, tailplane
 * and places move too.
 */
namespace Varnu.Content;

public static partial class ShipModels
{
    /// <summary>A short cockpit pod between two long engine booms, joined by a high tailplane.</summary>
    public static ShipModel TwinBoom { get; } = new("TwinBoom", ShapeTwinBoom, new Livery(
        Accent: Figure.Box(8.3f, 0f, 1.1f, 12f) + Figure.Box(0f, 7f, 0.7f, 6f) + Figure.Box(2.3f, 0f, 0.6f, 9f),
        Dark: Figure.Box(7.5f, 0f, 0.2f, 12f)), Paintwork.Fleet)
    {
        // The third emblem plate below lies on the tailplane, not the pod: the tailplane's top is
        // at 3.4 + 0.15 = 3.55 and the plate at 3.62.
        Nozzles = [.. NozzlePair(4f, 0f, -9.6f, 1f), .. NozzlePair(0.68f, 0.15f, -4.9f, 0.5f)],
        Guns = Pair(4f, -0.1f, 11.4f),
        Launchers = Pair(6.4f, -0.6f, 2.6f),
        Trails = Pair(9f, 0.5f, -1.2f),
        Nose = new Vector3(0f, -0.3f, 9f),
        Emblems = [.. WingPlates(6.3f, 0.5f, -0.2f, 1.7f, 5f), EmblemPlate.OnDeck(0f, 3.62f, -7.75f, 1.25f)],
        ColliderSize = new Vector3(15f, 4.5f, 19f),
        ShieldRadii = new Vector3(12f, 7.5f, 15f),
    };

    private static void ShapeTwinBoom(MeshBuilder b)
    {
        b.Fuselage(ShipParts.Sleek,
            new(8.4f, 0.25f, 0.18f, -0.35f, "DDDDDD"), new(7.3f, 0.9f, 0.6f, -0.25f), new(4.4f, 1.55f, 1.1f),
            new(1f, 1.8f, 1.35f, 0.1f),
            new(-1.2f, 1.75f, 1.3f, 0.1f, "VVHDDD"), new(-3.2f, 1.55f, 1f, 0.15f, "DDDDDD"), new(-4.1f, 1.4f, 0.8f, 0.15f));
        b.At(0f, 0.85f, 3.6f).Canopy(5.4f, 1.05f, 1.2f);
        b.At(0f, 1.4f, -0.8f).Aerial(1.4f);

        MeshBuilder side = b.Mirrored();
        side.At(4f, 0f, 0f).Fuselage(ShipParts.Boxy,
            new(7.4f, 0.5f, 0.5f, -0.1f, "AAAAAA"), new(5.2f, 0.95f, 0.95f), new(2.4f, 1.15f, 1.2f, 0f, "VHHDDD"),
            new(-1f, 1.15f, 1.2f, 0f, "DDDDDD"), new(-1.8f, 0.85f, 0.9f, 0f, "DVDDDD"), new(-3.4f, 0.85f, 0.9f, 0f, "DDDDDD"),
            new(-4.2f, 1.2f, 1.2f), new(-6.6f, 1.25f, 1.25f, 0f, "AAADDD"), new(-7.4f, 1.25f, 1.25f, 0f, "DDDDDD"),
            new(-8f, 1.1f, 1.1f));
        side.At(4f, 1.05f, 3.5f).Intake(1.2f, 0.7f);
        // Fills in behind the intake: the same 1.2 width and the same centre height, 1 + 0.05,
        // starting just ahead of the scoop's rear edge at 3.1.
        side.At(4f, 1f, 0f).Fuselage(ShipParts.Boxy, new(3.4f, 0.6f, 0.38f, 0.05f, "AAAAAA"), new(1.8f, 0.5f, 0.2f));
        // The wing is two pieces, ending at x = 3.2 and resuming at 4.8. Both ends are hidden in
        // the boom, which spans 2.85 to 5.15 at its widest.
        side.Wing(new(1.2f, 0f, 3.6f, -3f, 0.8f, "DHD"), new(3.2f, 0f, 2.2f, -1.8f, 0.65f));
        side.Wing(new(4.8f, 0f, 2f, -2.6f, 0.62f, "DHD"), new(7.4f, 0.25f, 1.9f, -1.6f, 0.4f),
            new(8.9f, 0.5f, 2.2f, -0.6f, 0.2f));
        side.At(9f, 0.5f, 0f).Fuselage(ShipParts.Sleek,
            new(4.2f, 0.04f, 0.04f, 0f, "DDDDDD"), new(2.6f, 0.24f, 0.3f, 0f, "DDDDDD"), new(-1f, 0.2f, 0.26f));
        // A roll beyond 90 degrees leans the fin inward, so at y = 3.4 it stands near x = 3.5,
        // where the tailplane ends.
        side.At(4f, 1f, 0f).Turned(0f, 0f, 102f).Wing(new(0f, 0f, -4f, -7.6f, 0.42f), new(1.7f, 0f, -5.8f, -8.6f, 0.3f, "DAA"),
            new(3f, 0f, -7.1f, -9.4f, 0.18f));
        // Only the right half is given; it starts at x = 0 so that its mirror image meets it
        // there.
        side.Wing(new(0f, 3.4f, -6.6f, -9f, 0.3f, "DHA"), new(3.5f, 3.4f, -6.9f, -9f, 0.26f));
        side.At(4f, 0.95f, -2.6f).Lamp(ShipParts.RunningLight, 0.3f, 1.3f);
        side.Colored(ShipParts.Steel).Smooth().Tube(0.13f, 5, new(1.2f, 0.3f, -3f), new(2.4f, 0.3f, -3.2f),
            new(3.1f, 0.3f, -4.6f));
    }
}
