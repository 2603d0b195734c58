/*
 * Models a team's fortress from two meshes: Works, which is held in a static field and is the same
 * whatever the team, and the colours, which Build shapes for the team it is given and hangs on
 * Works along with rocks and a beacon. The Shape methods draw in one shared space, where the
 * deck's top is y = 0 and the keep stands at z = 110. Such places recur as plain numbers, so
 * moving a part means moving its paint, rock or beacon too.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>A team's stronghold on a rock: a keep, a courtyard that is open toward -z, and two bastions.</summary>
public static class Fortress
{
    private const float DeckRadius = 250f;
    /// <summary>
    /// How far the bastions stand from the middle along x; their towers, painted bands, rocks and
    /// turret places follow it.
    /// </summary>
    private const float Wing = 370f;

    private static readonly Color Armor = Color.Hex(0xBCC4D4);

    /// <summary>Over the courtyard's pad.</summary>
    public static Vector3 FlagPlace { get; } = new(0f, Platforms.FlagHeight, -110f);

    /// <summary>On top of the bastions.</summary>
    public static Vector3[] TurretPlaces { get; } = [new(Wing, 130f, -20f), new(-Wing, 130f, -20f)];

    private static readonly Mesh Works = Stations.Shape("fortress", b =>
    {
        ShapeDeck(b);
        ShapeKeep(b.At(0f, 0f, 110f));
        ShapeWing(b.Mirrored());
    });

    public static SceneObject Build(Color team) => Stations.Solid("Fortress", Works).Holding(
        Stations.Solid("Colours", Stations.Shape("fortress colours", b => ShapeColours(b, team))),
        Asteroids.Rock(3, 270f, Asteroids.Basalt).At(0f, -195f, 20f),
        Asteroids.Rock(4, 120f, Asteroids.Basalt).At(Wing, -170f, -20f),
        Asteroids.Rock(0, 115f, Asteroids.Basalt).At(-Wing, -165f, -20f),
        Beacon.Create(team, 130f).At(0f, 505f, 110f));

    private static void ShapeDeck(MeshBuilder b)
    {
        b.Upright().Colored(Slate)
            .Lathe(8, 0f, 0f, DeckRadius, 0f, DeckRadius + 22f, -20f, DeckRadius + 22f, -44f, 170f, -120f, 0f, -120f);
        // Lathe radii reach to the corners, so the rim of radius 272 has its flats at 272 × cos
        // 22.5° = 251.3. The windows reach out to 252 and just show.
        MeshBuilder face = b.Around(Vector3.UnitY, 8).At(0f, -32f, DeckRadius + 1f);
        face.Glowing(WindowLight).At(-66f, 0f, 0f).Row(7, 22f, 0f, 0f).Box(11f, 5f, 2f);
        // The last move acts on a shape first: the blocks go outward, are copied every 45°, then
        // turn 22.5° from the flats onto the corners.
        b.Turned(0f, 22.5f).Around(Vector3.UnitY, 8).At(0f, -30f, DeckRadius + 8f).Colored(Armor).Box(38f, 96f, 50f, 10f);

        MeshBuilder side = b.Mirrored();
        side.At(165f, 62f, -100f).Upright().Module(30f, 124f);
        side.At(165f, 138f, -100f).Turned(-35f, 160f).Dish(24f);
        side.At(150f, 28f, 60f).Turned(0f, 180f).Dock(70f, 40f, 110f);
        side.At(130f, 42f, 165f).Upright().Tank(22f, 90f);
    }

    private static void ShapeKeep(MeshBuilder b)
    {
        MeshBuilder axis = b.Upright();
        axis.Colored(Armor).Lathe(8, 110f, 0f, 100f, 60f, 78f, 90f, 62f, 270f, 104f, 305f, 104f, 335f, 60f, 365f, 0f, 365f);
        axis.Glowing(WindowLight).Lathe(8, 104.6f, 316f, 104.6f, 324f);
        axis.Colored(Dark).At(0f, 0f, 62f).Cylinder(104f, 12f, 8);
        axis.At(0f, 0f, 390f).Module(26f, 60f);
        // The mast ends at 500, just under the beacon that Build puts at 505.
        axis.Colored(Slate).Lathe(6, 8f, 420f, 1.5f, 500f);

        Vector2[] buttress = Outlines.Of(60f, 90f, 128f, 90f, 136f, 250f, 124f, 420f, 104f, 270f, 56f, 220f);
        b.Mirrored().Colored(Slate).Extrude(buttress, 30f, 5f);
        b.Mirrored().Colored(Dark).At(105f, 45f, 0f).Box(54f, 92f, 50f, 8f);
    }

    private static void ShapeWing(MeshBuilder b)
    {
        b.At(DeckRadius - 30f, -25f, -20f).Turned(0f, 90f).Spar(Wing - DeckRadius, 40f);
        MeshBuilder tower = b.At(Wing, 0f, -20f).Upright();
        tower.Colored(Armor).Lathe(8, 0f, -110f, 50f, -110f, 74f, -50f, 74f, 10f, 50f, 40f, 30f, 104f, 0f, 104f);
        tower.Colored(Dark).At(0f, 0f, -46f).Cylinder(78f, 14f, 8);
    }

    private static void ShapeColours(MeshBuilder b, Color team)
    {
        Color paint = Maths.Lerp(team, Slate, 0.25f), light = Maths.Lerp(team, Color.White, 0.2f);
        b.At(FlagPlace with { Y = 0f }).FlagPad(team);
        b.Upright().Glowing(light).Lathe(8, DeckRadius + 7f, -4f, DeckRadius + 13f, -9.5f);
        b.Mirrored().At(Wing, -10f, -20f).Upright().Glowing(light).Cylinder(75f, 9f, 8);

        MeshBuilder keep = b.At(0f, 0f, 110f);
        // The keep's flats draw in from 72.1 at height 90 to 57.3 at 270, which is atan(14.8 /
        // 180) = 4.7°, so the panels lean with the wall.
        keep.Around(Vector3.UnitY, 4).At(0f, 180f, 65f).Turned(-4.7f, 0f).Colored(paint).Box(40f, 160f, 4f)
            .Glowing(light).Box(9f, 140f, 6f);
        // Two deeper than the buttress's 30, so the light stands out by 1 on either face.
        keep.Mirrored().At(121f, 215f, 0f).Glowing(light).Box(5f, 170f, 32f);
        keep.Upright().At(0f, 0f, 338f).Colored(paint).Cylinder(106f, 9f, 8);
    }
}
