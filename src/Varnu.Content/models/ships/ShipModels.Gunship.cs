/*
 * Defines a ship whose guns, engines and emblems sit on parts drawn by ShapeGunship. The shape
 * method runs only when the mesh or a skin is first needed, after the initializer has set the
 * places. It draws central parts with the plain pen and paired parts once, on the right, with a
 * mirrored pen. A face and its mirror image share one patch of the skin, so paint on the right
 * side shows on the left too.
 */
namespace Varnu.Content;

public static partial class ShipModels
{
    /// <summary>A broad gull wing with an engine on each shoulder and a weapon pod at each tip.</summary>
    public static ShipModel Gunship { get; } = new("Gunship", ShapeGunship, new Livery(
        Accent: Figure.Line(4.6f, 2f, 9.4f, 2.6f, 1.3f) + Figure.Polygon(0.7f, 10f, 3f, 10f, 3f, 4.4f, 0.7f, 6.6f),
        Dark: Figure.Line(4.6f, 1f, 9.4f, 1.6f, 0.22f)), Paintwork.Fleet)
    {
        // The last number is the bell's radius, which also sets the flame in Cruising: eight
        // radii, so 10.4 for the shoulder engines and 5.44 for the inner pair.
        Nozzles = [.. NozzlePair(3.7f, 0.75f, -8.2f, 1.3f), .. NozzlePair(0.95f, 0f, -7.9f, 0.68f)],
        Guns = Pair(9.3f, -0.9f, 9f),
        Launchers = Pair(6.3f, -0.7f, 4.2f),
        Trails = Pair(9.3f, -0.9f, -4.3f),
        Nose = new Vector3(0f, -0.5f, 10f),
        Emblems = [.. WingPlates(6.9f, 0.28f, -0.7f, 2f, -17f), EmblemPlate.OnDeck(0f, 1.95f, -1.2f, 1.7f)],
        ColliderSize = new Vector3(18f, 4.5f, 16f),
        ShieldRadii = new Vector3(14f, 7.5f, 14f),
        GunLength = 6f,
    };

    private static void ShapeGunship(MeshBuilder b)
    {
        b.Fuselage(ShipParts.Boxy,
            new(9f, 1.05f, 0.42f, -0.55f), new(7f, 1.8f, 0.95f, -0.3f), new(3.6f, 2.2f, 1.4f, 0f, "HHVDDD"),
            new(1f, 2.4f, 1.7f, 0.1f, "AHHDDD"),
            new(-3f, 2.4f, 1.7f, 0.1f, "DHHDDD"), new(-5.6f, 2.1f, 1.3f, 0.05f, "DDDDDD"), new(-6.7f, 1.9f, 1f));
        b.At(0f, 0.85f, 5f).Canopy(4.8f, 1.4f, 1.25f);
        b.At(0f, -0.55f, 9f).Intake(1.7f, 0.6f);
        // The deck falls from y = 1.8 to 1.35 over 2.6 units, about 10 degrees, and the pitch lays
        // the grille along it.
        b.At(0f, 1.6f, -4.3f).Turned(-10f, 0f).Radiator(1.8f, 2.2f);
        b.At(0f, -1.45f, 5.6f).Colored(ShipParts.Gunmetal).Smooth().Sphere(0.75f, 8);

        MeshBuilder side = b.Mirrored();
        side.At(3.7f, 0.75f, 0f).Fuselage(ShipParts.Boxy,
            new(3f, 1.25f, 1.05f, 0f, "AAAAAA"), new(1.8f, 1.5f, 1.4f), new(-1f, 1.55f, 1.55f, 0f, "VHHDDD"),
            new(-4f, 1.55f, 1.55f, 0f, "AAADDD"), new(-5f, 1.55f, 1.55f, 0f, "DDDDDD"), new(-6f, 1.4f, 1.4f));
        side.At(3.7f, 0.75f, 3.05f).Intake(2.2f, 1.8f);
        side.Wing(new(4.8f, 0.45f, 3f, -5f, 1.05f, "DHD"), new(6.9f, -0.2f, 3.2f, -3.9f, 0.8f, "DHD"),
            new(9f, -0.85f, 3.6f, -2.8f, 0.55f));
        // The gun's mount lies 0.8 of its length behind the muzzle: 9 - 4.8 = 4.2, inside this
        // pod, which begins at 5.2.
        side.At(9.3f, -0.9f, 0f).Fuselage(ShipParts.Boxy,
            new(5.2f, 0.5f, 0.5f, 0f, "WWWWWW"), new(4.4f, 0.75f, 0.8f), new(1f, 0.8f, 0.85f, 0f, "VAADDD"),
            new(-2.4f, 0.8f, 0.85f, 0f, "DDDDDD"), new(-4.1f, 0.4f, 0.4f));
        side.At(9.5f, -0.3f, 0f).Turned(0f, 0f, 75f).Wing(new(0f, 0f, 0f, -3f, 0.26f, "DAA"), new(1.7f, 0f, -2.6f, -4f, 0.12f));
        side.At(4.5f, 2f, 0f).Turned(0f, 0f, 58f).Wing(new(0f, 0f, -2.6f, -5.6f, 0.34f),
            new(1.3f, 0f, -4.6f, -6.5f, 0.22f, "DAA"),
            new(2.1f, 0f, -5.8f, -7f, 0.14f));
        // Scaling comes before the gun, so its length becomes 3.6 * 0.7 = 2.52. Guns does not list
        // this pair, only the pod muzzles.
        side.At(0.35f, -1.6f, 8.4f).Scaled(0.7f).Gun(3.6f);
        side.At(3.7f, 2.24f, 0.4f).Turned(3f, 0f).Lamp(ShipParts.RunningLight, 0.16f, 1.8f);
        side.At(1.5f, 1.5f, 0.6f).Aerial(1.5f);
    }
}
