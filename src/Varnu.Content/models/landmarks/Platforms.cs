using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>The small structures of a battlefield: what turrets and flags stand on, and parked cargo.</summary>
public static class Platforms
{
    /// <summary>How far under a flag its pad lies.</summary>
    public const float FlagHeight = 60f;

    public static readonly IReadOnlyList<Mesh> Cargo =
    [
        Stations.Shape("container raft", b =>
        {
            b.At(0f, -8f, 0f).Freight(3, 2);
            b.At(0f, 8f, 0f).Freight(2, 2);
            b.Colored(Dark).Box(50f, 3f, 72f, 1f);
            b.Glowing(GuideLight).Box(30f, 1f, 73f);
        }),
        Stations.Shape("fuel cluster", b =>
        {
            b.Around(Vector3.UnitZ, 3).At(0f, 13f, 0f).Tank(11f, 62f);
            b.Colored(Dark).At(0f, 0f, -16f).Row(2, 0f, 0f, 32f).Cylinder(23f, 4f, 6);
        }),
        Stations.Shape("relay", b =>
        {
            b.Module(9f, 30f);
            b.At(0f, 0f, 20f).Dish(11f);
            b.Mirrored().Turned(0f, 90f, 30f).Scaled(0.5f).SolarWing(100f, 44f);
        }),
        Stations.Shape("containers", b => b.Freight(2, 1)),
    ];

    private static readonly Mesh TurretMesh = Stations.Shape("turret platform", b =>
    {
        MeshBuilder axis = b.Upright();
        axis.Colored(Slate).Lathe(8, 0f, 0f, 36f, 0f, 44f, -7f, 44f, -14f, 22f, -28f, 0f, -28f);
        axis.Glowing(WindowLight).Lathe(8, 44.4f, -9.5f, 44.4f, -11.5f);
        axis.At(0f, 0f, -48f).Module(14f, 44f);
        axis.Colored(Dark).Lathe(6, 6f, -70f, 1f, -104f);
        b.Around(Vector3.UnitY, 4).At(0f, -11f, 44f).Colored(Trim).Box(12f, 18f, 14f, 2.5f);
    });

    /// <summary>Its deck is at its origin.</summary>
    public static SceneObject ForTurret() => Stations.Solid("Turret platform", TurretMesh);

    /// <summary>A pad under a flag that stands at its origin, open toward +z, with masts in the team's colour.</summary>
    public static SceneObject ForFlag(Color team) => Stations.Solid("Flag base", Stations.Shape("flag base", b =>
    {
        MeshBuilder deck = b.At(0f, -FlagHeight, 0f);
        deck.Upright().Colored(Slate).Lathe(8, 0f, 0f, 100f, 0f, 112f, -10f, 112f, -20f, 50f, -48f, 0f, -48f);
        deck.Upright().Glowing(team).Lathe(8, 112.5f, -13f, 112.5f, -17f);
        deck.Upright().At(0f, 0f, -85f).Module(30f, 80f);
        deck.Around(Vector3.UnitY, 4).At(0f, -75f, 44f).Upright().Tank(13f, 60f);
        ShapeDeckTop(deck, team);
        ShapeUnderside(deck);
        deck.FlagPad(team);

        MeshBuilder mast = deck.Mirrored().At(88f, 0f, -50f);
        mast.Upright().Spar(150f, 13f);
        mast.Colored(Pale).At(0f, 125f, 0f).Box(22f, 76f, 18f, 4f);
        mast.Glowing(team).At(0f, 125f, 0f).Box(9f, 60f, 19.5f);
        mast.Colored(Dark).At(0f, 168f, 0f).Box(16f, 10f, 14f, 3f);
        mast.Glowing(WindowLight).At(0f, 175f, 0f).Box(5f, 4f, 5f);
    }));

    // The deck reads as a landing field: a dark apron round the pad, hazard marks and lamps at its corners.
    private static void ShapeDeckTop(MeshBuilder deck, Color team)
    {
        MeshBuilder top = deck.At(0f, 0.6f, 0f);
        top.Upright().Colored(Dark).Hoop(86f, Outlines.CutBox(14f, 1.2f, 0f), 32);
        top.Around(Vector3.UnitY, 16).At(0f, 0.4f, 86f).Colored(Pale).Box(3f, 1f, 9f);

        MeshBuilder corner = deck.Turned(0f, 22.5f).Around(Vector3.UnitY, 8).At(0f, 0f, 97f);
        corner.At(0f, 3f, 0f).Colored(Slate).Box(9f, 6f, 9f, 1.5f);
        corner.At(0f, 6.8f, 0f).Glowing(Maths.Lerp(team, Color.White, 0.35f)).Box(5f, 1.6f, 5f);
    }

    private static void ShapeUnderside(MeshBuilder deck)
    {
        MeshBuilder fin = deck.Turned(0f, 22.5f).Around(Vector3.UnitY, 8).At(0f, -30f, 74f);
        fin.Colored(Dark).Box(7f, 26f, 46f, 2f);
        fin.At(0f, -6f, 20f).Glowing(GuideLight).Box(2f, 2f, 3f);
    }

    /// <summary>Rings of light on a deck, in a team's colour.</summary>
    public static void FlagPad(this MeshBuilder b, Color team)
    {
        b.Upright().Colored(Dark).Cylinder(70f, 4f, 24, 1f);
        b.Upright().Glowing(team).At(0f, 0f, 2f).Hoop(62f, Outlines.CutBox(4f, 2f, 0f), 24);
        b.Upright().Glowing(Maths.Lerp(team, Color.White, 0.5f)).At(0f, 0f, 2f).Hoop(30f, Outlines.CutBox(2f, 2f, 0f), 24);
    }
}
