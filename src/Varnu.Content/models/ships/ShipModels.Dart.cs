/*
 * Builds one shared ShipModel: the initializer gives the attachment places, and ShapeDart draws
 * the hull. The constructor only stores the shape method, so the places are set by the time
 * Assemble runs it and adds nozzles, guns, launchers, lamps and emblem plates there. Places and
 * hull parts are separate numbers, so moving a wing or an engine means changing both.
 */
namespace Varnu.Content;

public static partial class ShipModels
{
    /// <summary>A needle nose, swept wings and two canted fins.</summary>
    public static ShipModel Dart { get; } = new("Dart", ShapeDart, new Livery(
        Accent: Figure.Line(3.4f, -0.6f, 8f, -5.6f, 0.9f) + Figure.Polygon(-1f, 13f, 1.6f, 7.4f, 0f, 9.2f),
        Dark: Figure.Line(3.2f, -1.45f, 8f, -6.65f, 0.22f)), Paintwork.Fleet)
    {
        // Each pair needs a positive x, since Assemble draws only the nozzles right of centre and
        // mirrors them. A bell is 1.9 radii long, so the large one starts at -9 + 1.94 = -7.06,
        // inside the housing that ends at -7.4.
        Nozzles = [.. NozzlePair(1.75f, 0.1f, -9f, 1.02f), .. NozzlePair(3.55f, -0.3f, -7.5f, 0.42f)],
        Guns = Pair(3.3f, -0.45f, 5.2f),
        Launchers = Pair(4.9f, -1.15f, -1.2f),
        Trails = Pair(8f, -0.85f, -8.3f),
        Nose = new Vector3(0f, -0.4f, 13.2f),
        Emblems = [.. WingPlates(5f, -0.13f, -4.75f, 1.6f, -9f), EmblemPlate.OnDeck(0f, 1.62f, -2.6f, 1.1f)],
        ColliderSize = new Vector3(13f, 4f, 19f),
        ShieldRadii = new Vector3(12f, 7f, 15f),
    };

    private static void ShapeDart(MeshBuilder b)
    {
        b.Fuselage(ShipParts.Sleek,
            new(12.6f, 0.1f, 0.06f, -0.4f, "DDDDDD"), new(11.2f, 0.5f, 0.28f, -0.33f), new(7f, 1.2f, 0.72f, -0.1f),
            new(3f, 1.65f, 1.1f, 0.05f), new(-1f, 1.8f, 1.35f, 0.15f, "AHHDDD"), new(-4f, 1.6f, 1.35f, 0.15f, "VHHDDD"),
            new(-6.8f, 1f, 1.05f, 0.2f, "ADDDDD"), new(-9.6f, 0.25f, 0.3f, 0.3f));
        b.At(0f, 0.78f, 4f).Canopy(6f, 0.95f, 1.05f);
        b.At(0f, 0.3f, -9.65f).Lamp(ShipParts.RunningLight, 0.3f, 0.2f);
        b.At(0f, 1.5f, -1.2f).Aerial(1.2f);

        MeshBuilder side = b.Mirrored();
        side.At(1.85f, 0.05f, 0f).Fuselage(ShipParts.Boxy,
            new(1.2f, 0.95f, 0.7f, -0.15f, "AAAADD"), new(0f, 1.1f, 0.9f, -0.05f), new(-3f, 1.25f, 1.2f, 0f, "VHHDDD"),
            new(-5.6f, 1.25f, 1.25f, 0f, "AAADDD"), new(-6.4f, 1.25f, 1.25f, 0f, "DDDDDD"), new(-7.4f, 1.1f, 1.1f));
        side.At(1.95f, -0.1f, 1.25f).Intake(1.6f, 1.15f);
        // The launchers hang from this wing: at x = 4.9 its underside is near y = -0.64, and the
        // tube's top is at -1.15 + 0.52 = -0.63.
        side.Wing(new(2.6f, -0.05f, 2f, -6.8f, 0.75f, "DHD"), new(4f, -0.27f, -0.6f, -6.5f, 0.55f),
            new(6.4f, -0.63f, -3.3f, -7.1f, 0.36f, "DHA"), new(7.9f, -0.85f, -5.1f, -7.7f, 0.2f));
        side.Wing(new(0.9f, -0.15f, 8.2f, 5.4f, 0.25f, "DAA"), new(2.9f, -0.3f, 5.9f, 5.1f, 0.1f));
        side.At(8f, -0.85f, 0f).Fuselage(ShipParts.Sleek,
            new(-2.6f, 0.04f, 0.04f, 0f, "DDDDDD"), new(-4.6f, 0.26f, 0.28f, 0f, "AAAAAA"), new(-8.1f, 0.22f, 0.24f));
        // The roll tips the wing's own x axis upward, so the outer rib at 3.2 ends near x = 3.7, y
        // = 3.9.
        side.At(2.3f, 1f, 0f).Turned(0f, 0f, 64f).Wing(new(0f, 0f, -3.2f, -7f, 0.36f), new(2.1f, 0f, -6f, -8.2f, 0.22f, "DAA"),
            new(3.2f, 0f, -7.5f, -8.8f, 0.12f));
        side.At(3.55f, -0.3f, -5.6f).Coated(Coat.Armor).Cylinder(0.52f, 2.6f, 8, 0.15f);
        side.At(2.95f, 0.72f, -1.6f).Turned(4f, -3f).Lamp(ShipParts.RunningLight, 0.1f, 2.2f);
    }
}
