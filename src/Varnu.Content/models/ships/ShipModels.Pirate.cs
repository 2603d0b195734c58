/*
 * Describes the ship painted with Paintwork.Raiders, and leaves it out of ShipModels.All.
 * ShapePirate lofts a hull with a narrow neck, then mirrors a wing that rises to an engine pod and
 * drops to a claw. The places in the initializer follow those parts, and Assemble reads them after
 * the shape has been drawn. A change to the wing's ribs therefore also affects the engines,
 * emblems and trails.
 */
namespace Varnu.Content;

public static partial class ShipModels
{
    /// <summary>The bots' and pirates' ship: a scarred hull between two hooked claws.</summary>
    public static ShipModel Pirate { get; } = new("Pirate", ShapePirate, new Livery(
        Accent: Figure.Path(0.7f, 0f, 6.4f, 2f, 4.2f) + Figure.Line(5.4f, 3f, 9f, 0.6f, 0.8f)
            + Figure.Line(5.4f, 4.6f, 9f, 2.2f, 0.5f),
        Dark: Figure.Box(3f, -2f, 1f, 9f)), Paintwork.Raiders)
    {
        // The inner bells nearly touch: 1.22 radii at the widest is 1.40, against 1.45 from the
        // centre line. A larger radius would push them into each other.
        Nozzles = [.. NozzlePair(1.45f, 0.1f, -8.4f, 1.15f), .. NozzlePair(4.6f, 0.75f, -6.2f, 0.58f)],
        Guns = Pair(4.6f, 0.55f, 6.4f),
        Launchers = Pair(2.6f, -0.85f, 2.4f),
        Trails = Pair(7.9f, -0.9f, -2.5f),
        Nose = new Vector3(0f, -0.4f, 9f),
        Emblems = [.. WingPlates(6.3f, 0.28f, -0.4f, 1.4f, -25f), EmblemPlate.OnDeck(0f, 1.85f, -1.4f, 1.2f)],
        ColliderSize = new Vector3(15f, 4.5f, 17f),
        ShieldRadii = new Vector3(12.5f, 7.5f, 14f),
    };

    private static void ShapePirate(MeshBuilder b)
    {
        // Cuts run from nose to tail because each one's letters coat the stretch behind it. The
        // last cut has no such stretch, so it needs no letters.
        b.Fuselage(ShipParts.Sleek,
            new(8.4f, 0.15f, 0.1f, -0.8f, "AAAAAA"), new(6.8f, 1f, 0.6f, -0.35f), new(3.8f, 1.7f, 1.05f, 0f, "DDVDDD"),
            new(2f, 1.3f, 0.95f, 0.05f), new(-0.4f, 2.4f, 1.6f, 0.15f, "HHVDDD"), new(-3.6f, 2.8f, 1.6f, 0.15f, "DADDDD"),
            new(-6.4f, 2.7f, 1.3f, 0.1f));
        b.At(0f, 0.6f, 4.6f).Canopy(3.8f, 0.95f, 0.85f);
        b.At(0f, 1.4f, 0f).Turned(0f, 0f, 90f).Wing(new(0f, 0f, -2.2f, -6f, 0.45f), new(1.5f, 0f, -5f, -6.8f, 0.28f, "DAA"),
            new(3f, 0f, -8.2f, -8.6f, 0.08f));

        MeshBuilder side = b.Mirrored();
        // Between x = 4.6 and 6.6 the wing drops 0.95, about 25 degrees, which is the roll given
        // to the wing emblems.
        side.Wing(new(2f, 0.1f, 0.6f, -5.4f, 0.9f, "DHV"), new(4.6f, 0.75f, 1.2f, -4.4f, 0.7f, "DHD"),
            new(6.6f, -0.2f, 3.4f, -3f, 0.5f, "AHD"), new(7.8f, -0.9f, 6f, -1.6f, 0.35f));
        // The yaw swings the tips inward: 11 units ahead, x falls from 7.9 to about 6.9. They
        // reach beyond Nose and the front of the collider box.
        side.At(7.9f, -0.9f, 0f).Turned(0f, -5f).Fuselage(ShipParts.Sleek,
            new(11f, 0.03f, 0.04f, -0.4f, "AAAAAA"), new(7f, 0.4f, 0.6f, 0f, "HHHDDD"), new(2f, 0.5f, 0.75f, 0f, "DDDDDD"),
            new(-2.3f, 0.2f, 0.3f));
        side.At(4.6f, 0.75f, 0f).Fuselage(ShipParts.Boxy,
            new(1.8f, 0.45f, 0.45f, 0f, "WWWWWW"), new(0.8f, 0.7f, 0.7f, 0f, "VHHDDD"), new(-3f, 0.75f, 0.75f, 0f, "DDDDDD"),
            new(-5.2f, 0.65f, 0.65f));
        side.At(4.8f, 1.2f, 0f).Turned(0f, 0f, 55f).Wing(new(0f, 0f, -1.8f, -4.2f, 0.26f, "DAA"),
            new(2.2f, 0f, -6f, -6.4f, 0.06f));
        side.At(1.7f, 0.9f, 0.6f).Turned(0f, 12f, -25f).Intake(1.1f, 0.7f);
        side.Colored(ShipParts.Steel).Smooth().Tube(0.16f, 5, new(1f, 0.7f, 3f), new(1.3f, 1.6f, -0.4f), new(1.5f, 1.65f, -3.6f),
            new(1.5f, 1.2f, -6.6f));
        side.At(3.3f, 0.84f, -2f).Lamp(Color.Hex(0xFF7030), 0.16f, 2.4f);
    }
}
