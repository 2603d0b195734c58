/*
 * Builds the meshes of the asteroid and its buildings in static initialisers that run once. Each
 * mesh property passes a shaping method to a builder, whose chained calls set place, turn and
 * colour for the part that follows. OutpostSite makes scene objects of the meshes and stands guard
 * turrets on TurretPlaces, so these places, the causeways and the pads rest on the same two radii.
 * The initialisers run in the order of the text, so a field must stand above those that read it,
 * as Tower does above TowerTop and Gold above Crystal.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>The meshes of an outpost. The ground is at a height of 0.</summary>
internal static class OutpostModels
{
    private const float InnerTurrets = 205f;
    private const float OuterTurrets = 305f;
    private const float DeckRadius = 128f;

    /// <summary>The rock's middle lies this far under its flat top.</summary>
    private const float Cut = 70f;
    /// <summary>
    /// The rim is rounded where the flat cut and the rock's own surface lie closer together than
    /// this, measured along a ray from the middle.
    /// </summary>
    private const float RimWidth = 110f;

    private static readonly Color Gold = Color.Hex(0xFFC040);
    private static readonly Vector3 Tower = new(-102f, 0f, 246f);

    /// <summary>
    /// The mast ends 220 above the tower's foot, so a lamp at 222 sits just over its tip.
    /// </summary>
    public static Vector3 TowerTop { get; } = Tower + Vector3.Up * 222f;

    /// <summary>Four on the diagonals for the first stage, then four further out for the second.</summary>
    public static Vector3[] TurretPlaces { get; } =
    [
        .. new[] { 135f, 315f, 225f, 45f }.Select(bearing => Toward(bearing, InnerTurrets)),
        .. new[] { 180f, 0f, 90f, 270f }.Select(bearing => Toward(bearing, OuterTurrets)),
    ];

    public static Mesh Rock { get; } =
        MeshBuilder.Make("outpost rock", b => ShapeRock(b.Tiled(210f).Smooth(40f).Colored(RockAt), 30));
    /// <summary>
    /// The same function at a detail of 16 instead of 30 gives a coarser shape for collisions. It
    /// keeps close to the visible rock because both sample the same noise by direction.
    /// </summary>
    public static Mesh RockHull { get; } = MeshBuilder.Make("outpost rock hull", b => ShapeRock(b, 16));
    public static Mesh Shrine { get; } = Stations.Shape("shrine", ShapeShrine);
    public static Mesh FirstStage { get; } = Stations.Shape("outpost core", ShapeFirstStage);
    public static Mesh SecondStage { get; } = Stations.Shape("outpost works", ShapeSecondStage);

    public static Mesh Crystal { get; } = MeshBuilder.Make("artefact", b =>
    {
        b.Upright().Colored(Gold).Lathe(6, 0f, -16f, 7.5f, -2f, 7.5f, 2f, 0f, 16f);
        // The belt's radius of 7.8 stands 0.3 outside the crystal's 7.5, so the two surfaces do
        // not flicker against each other.
        b.Upright().Glowing(Color.Hex(0xFFF0C0)).Lathe(6, 7.8f, -1.6f, 7.8f, 1.6f);
        b.Around(Vector3.UnitY, 3).At(13f, 0f, 0f).Upright().Glowing(Gold).Lathe(4, 0f, -5f, 1.6f, 0f, 0f, 5f);
    });

    /// <summary>
    /// Each of the three arcs covers 96 of its 120 degrees, which leaves gaps of 24.
    /// </summary>
    public static Mesh Halo { get; } = MeshBuilder.Make("artefact halo", b =>
        b.Around(Vector3.UnitZ, 3).Glowing(Gold).Hoop(20f, Outlines.CutBox(0.8f, 1.6f, 0f), 10, 96f));

    private static Vector3 Toward(float bearing, float distance) =>
        Quaternion.FromAngles(0f, bearing, 0f) * Vector3.Forward * distance;

    /// <summary>
    /// Gives the distance from the middle to the surface for each direction: first an ellipsoid,
    /// then noise and craters, then the flat top. The cut comes last, so the noise cannot roughen
    /// the ground that is built on.
    /// </summary>
    private static void ShapeRock(MeshBuilder b, int detail) => b.At(0f, -Cut, 0f).DisplacedSphere(detail, toward =>
    {
        // Dividing a unit direction by the half-axes and inverting the length gives the
        // ellipsoid's radius: 240 straight up, 330 straight down, 450 sideways.
        float radius = 1f / (toward / new Vector3(450f, toward.Y > 0f ? 240f : 330f, 450f)).Length();
        radius *= 1f + 0.13f * Noise.Fractal(toward * 2.4f, 4, 6) + 0.07f * Noise.Ridged(toward * 5f, 3, 2)
            + 0.22f * Craters.Field(toward * 3f, 5);
        if (toward.Y <= 0f) return radius;

        // A sharp cut would leave a saw's edge along the triangles.
        float toTop = Cut / toward.Y, blend = MathF.Max(1f - MathF.Abs(toTop - radius) / RimWidth, 0f);
        // A ray meets the ground's height after Cut / toward.Y. Straight up and without noise that
        // is 70 against a radius of 240; the difference of 170 exceeds RimWidth, so blend is 0 and
        // the top stays flat. Where the two are equal, blend is 1 and the surface moves in by 110
        // / 4 = 27.5, which rounds the edge.
        return MathF.Min(radius, toTop) - blend * blend * RimWidth / 4f;
    });

    /// <summary>
    /// Height is divided by 45 and the sides by 150, so the colour changes over three times as fast
    /// upwards and forms flat layers.
    /// </summary>
    private static Color RockAt(Vector3 point, Vector3 normal) =>
        Maths.Lerp(Color.Hex(0x8C8490), Color.Hex(0xD8CCC0), 0.5f + Noise.Fractal(point / new Vector3(150f, 45f, 150f), 3, 9));

    private static void ShapeShrine(MeshBuilder b)
    {
        b.Upright().Colored(Slate).Lathe(12, 50f, -4f, 46f, 5f, 30f, 5f, 27f, 11f, 0f, 11f);
        b.Upright().Glowing(Gold).Lathe(12, 13f, 11f, 11f, 12f, 0f, 12f);
        MeshBuilder claw = b.Around(Vector3.UnitY, 3).At(21f, 10f, 0f);
        claw.Colored(Dark).Extrude(Outlines.Of(-4f, 0f, 8f, 0f, 9f, 8f, -2f, 19f, 1f, 8f), 5f, 0.8f);
        // The lit tip sits on the outline's highest point, (-2, 19), so the two have to move
        // together.
        claw.At(-2f, 19f, 0f).Glowing(Gold).Box(2f, 2f, 2f);
    }

    private static void ShapeFirstStage(MeshBuilder b)
    {
        // After Upright the third coordinate is the height, so At(0, 0, 7) below lifts the hoops
        // to the top of the deck.
        MeshBuilder floor = b.Upright();
        floor.Colored(Pale).Lathe(24, DeckRadius + 8f, -4f, DeckRadius, 7f, 98f, 7f, 96f, 3f);
        // The floor reaches from 97, under the deck's inner lip, to 46, inside the shrine's foot,
        // which hides both of its edges.
        floor.Colored(Dark).Lathe(24, 97f, 2.5f, 46f, 2.5f);
        floor.At(0f, 0f, 7f).Glowing(GuideLight).Hoop(100f, Outlines.CutBox(2f, 1.2f, 0f), 24);
        floor.At(0f, 0f, 7f).Colored(Trim).Hoop(DeckRadius - 4f, Outlines.CutBox(4f, 1f, 0f), 24);
        b.Around(Vector3.UnitY, 8).At(0f, 9f, 96f).Colored(Slate).Box(12f, 14f, 12f, 2.5f);
        // The turn of 45 degrees brings the ways to the diagonals, where the first four
        // TurretPlaces are.
        Causeways(b.Turned(0f, 45f), InnerTurrets);

        MeshBuilder quarters = b.At(0f, 24f, 168f).Turned(0f, 90f);
        quarters.Module(25f, 104f);
        quarters.At(0f, 36f, 14f).Upright().Module(13f, 30f);
        quarters.At(0f, 34f, -28f).Turned(-50f, 110f).Dish(19f);

        // The row starts at -32 and steps by 32, so the three tanks stand centred on the base
        // below them.
        b.At(166f, 30f, -32f).Row(3, 0f, 0f, 32f).Upright().Tank(14f, 68f);
        b.At(166f, 2f, 0f).Colored(Dark).Box(40f, 8f, 104f, 2f);

        b.At(-166f, 12f, 0f).Upright().Module(15f, 34f);
        b.At(-166f, 30f, 0f).Around(Vector3.UnitY, 2).Turned(0f, 0f, -24f).SolarWing(84f, 52f);
        LandingPad(b.At(0f, 0f, -172f));
    }

    private static void ShapeSecondStage(MeshBuilder b)
    {
        b.Upright().At(0f, 0f, 1f).Colored(Slate).Hoop(266f, Outlines.CutBox(20f, 6f, 1.5f), 48);
        b.Around(Vector3.UnitY, 48).At(0f, 4.2f, 266f).Glowing(WindowLight).Box(9f, 0.6f, 1.6f);
        // Without a turn, spokes and pads lie on the axes like the last four TurretPlaces. A spoke
        // runs from 250 - 48 = 202 to 298, so it crosses the ring at 266 and ends inside the pad,
        // which begins at 275.
        b.Around(Vector3.UnitY, 4).At(0f, 1f, 250f).Colored(Slate).Box(18f, 6.4f, 96f, 1.5f);
        b.Around(Vector3.UnitY, 4).At(0f, 0f, OuterTurrets).Upright().Colored(Dark).Cylinder(30f, 5f, 8, 1f);

        MeshBuilder tower = b.At(Tower).Upright();
        tower.Colored(Slate).Lathe(8, 42f, -4f, 36f, 16f, 20f, 26f);
        // The shaft spans 18 to 134, and so sinks into the foot, which ends at 26, and into the
        // head, which starts at 132.
        tower.At(0f, 0f, 76f).Module(21f, 116f);
        tower.At(0f, 0f, 146f).Colored(Pale).Lathe(12, 14f, -14f, 42f, 0f, 46f, 6f, 46f, 14f, 32f, 22f, 0f, 26f);
        tower.At(0f, 0f, 156f).Glowing(WindowLight).Lathe(12, 46.5f, -2f, 46.5f, 2f);
        tower.Colored(Slate).Lathe(6, 5f, 168f, 2f, 190f, 0.6f, 220f);

        b.Turned(0f, 112f).At(0f, 27f, 250f).Dock(66f, 38f, 76f);
        b.Turned(0f, 248f).At(0f, 11f, 262f).Turned(0f, 90f).Row(2, 0f, 14.5f, 0f).Freight(3, 2);
        b.Turned(0f, 22f).At(0f, 24f, 262f).Turned(0f, 90f).Module(22f, 80f);
        b.Turned(0f, 68f).At(0f, 24f, 262f).Turned(0f, 90f).Module(22f, 80f);

        MeshBuilder listening = b.Turned(0f, 292f).At(0f, 0f, 266f);
        listening.Upright().Spar(58f, 14f);
        listening.At(0f, 70f, 4f).Turned(-48f, 0f).Dish(44f);

        MeshBuilder reactor = b.Turned(0f, 180f).Mirrored().Turned(0f, 22f).At(0f, 0f, 266f).Upright();
        reactor.Colored(Pale).Lathe(12, 27f, -2f, 25f, 12f, 17f, 30f, 17f, 42f, 13f, 42f, 13f, 36f);
        reactor.Colored(Trim).Lathe(12, 17.6f, 32f, 17.6f, 37f);
        reactor.Glowing(GuideLight).Lathe(12, 13f, 39f, 0f, 39f);
    }

    /// <summary>Four lit ways from the deck to the turrets' pads.</summary>
    private static void Causeways(MeshBuilder b, float reach)
    {
        MeshBuilder way = b.Around(Vector3.UnitY, 4);
        // For a reach of 205 the way is 77 long around a middle of 166.5. The reach has to exceed
        // DeckRadius, or the length is no longer positive.
        way.At(0f, 1f, (DeckRadius + reach) / 2f).Colored(Slate).Box(20f, 7f, reach - DeckRadius, 1.5f);
        // The lights lie at 142, 155 and 168, short of the pad's edge at 175, and stand 0.4 out of
        // the way's top at 4.5.
        way.At(0f, 4.6f, DeckRadius + 14f).Row(3, 0f, 0f, 13f).Glowing(GuideLight).Box(2f, 0.6f, 7f);
        way.At(0f, 0f, reach).Upright().Colored(Dark).Cylinder(30f, 5f, 8, 1f);
    }

    private static void LandingPad(MeshBuilder b)
    {
        b.Upright().Colored(Slate).Cylinder(42f, 12f, 8, 2f);
        b.At(0f, 6f, 0f).Upright().Colored(Trim).Hoop(26f, Outlines.CutBox(3f, 0.8f, 0f), 20);
        b.Around(Vector3.UnitY, 8).At(0f, 6.2f, 34f).Glowing(WindowLight).Box(6f, 1f, 2f);
    }
}
