/*
 * Makes the ships that share the story's spaces with the player. A Band holds the numbers for a
 * group of enemies; Patrol and Ambush turn it into ships through Enemy and spread them with
 * PlaceOf, a patrol standing there from the start and an ambush coming through gates. Traffic
 * builds a lone freighter on a route. Gleaner gives the bare hull without any fighting parts,
 * which the intro film uses as well.
 */
using Drop = Varnu.Game.AAAProcessing.Drop;

namespace Varnu.Content;

/// <summary>A band of the story's enemies, sized for the starter gun.</summary>
/// <param name="Loot">What the first of them leave besides, one row each.</param>
public sealed record Band(bool AreGleaners, int Count, int Life, short Damage, int Experience, params Drop[] Loot)
{
    /// <summary>What each of them counts as toward a quest.</summary>
    public Drop Trophy => new(AreGleaners ? StoryShips.GleanerCore : StoryShips.RaiderBounty, 1, 100, instant_loot: true);
}

/// <summary>The raiders, the Gleaners and the peaceful traffic of the story.</summary>
public static class StoryShips
{
    public const int RaiderBounty = 280, GleanerCore = 281;

    /// <summary>
    /// The radius of the ring that a band stands on, not the gap between neighbours: three ships
    /// stand about 191 apart on the level, five about 129.
    /// </summary>
    private const float Spacing = 110f;

    public static readonly Band LaneRaiders = new(false, 3, 90, 4, 10, new Drop(16, 4, 100));
    /// <summary>
    /// Loot rows go out by ship index: ship 0 leaves the first row, ship 1 the second, and ship 2
    /// only its trophy. Rows beyond Count would go to nobody.
    /// </summary>
    public static readonly Band RingRaiders = new(false, 3, 130, 5, 15, new Drop(3, 1, 100), new Drop(30, 1, 100));
    public static readonly Band Scouts = new(true, 3, 140, 5, 25, new Drop(StoryProps.Ore, 4, 100));
    public static readonly Band Prowlers = new(true, 4, 160, 6, 25);
    public static readonly Band Swarm = new(true, 5, 180, 6, 30);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above GleanerMesh,
    /// whose builder reads it.
    /// </summary>
    private static readonly Color Sickly = Color.Hex(0x7CFF9C);
    private static readonly Material Chitin = new(Shading.Lit) { Gloss = 0.9f };

    /// <summary>How much larger a Gleaner is than the sketch it is drawn from, so that its blades read at a lock's range.</summary>
    private const float GleanerSize = 1.4f;

    private static readonly Mesh GleanerMesh = MeshBuilder.Make("gleaner", pen =>
    {
        // Sizes below are in the sketch's units: a blade tip at 13 ends up at 18.2. Gleaner()
        // multiplies its own offsets by the same factor, so guns and wake stay on the hull.
        MeshBuilder b = pen.Scaled(GleanerSize);
        MeshBuilder shell = b.Colored(Color.Hex(0x7A68A8));
        shell.Smooth(40f).Lathe(10, 0f, -11f, 1.6f, -7f, 3.6f, -2f, 3.2f, 1.5f, 2f, 2.6f);
        b.Glowing(Sickly).At(0f, 0f, 2.6f).Sphere(1.7f, 12);
        b.Glowing(Sickly).At(0f, 0f, -4.4f).Torus(2.9f, 0.25f, 10, 4);
        shell.Around(Vector3.UnitZ, 3).Turned(0f, -90f)
            .Extrude(Outlines.Of(-4f, 2.6f, -6f, 7.5f, 1f, 9.5f, 7f, 8f, 13f, 3f, 6f, 6f, 1f, 6.4f, -0.5f, 2.6f), 1.3f, 0.4f);
        // These points trace the outer edge of the blade outline above, so a change to one needs
        // the same change in the other.
        b.Around(Vector3.UnitZ, 3).Glowing(Sickly)
            .Tube(0.3f, 4, new(0f, 7.6f, -4.6f), new(0f, 9.6f, 1f), new(0f, 8.1f, 7f), new(0f, 3.3f, 12.6f));

        // Dark plates between the blades, so that the outline stays whole against a bright sky.
        b.Around(Vector3.UnitZ, 3).Turned(0f, 0f, 60f).Colored(Color.Hex(0x3A3050)).At(0f, 3.4f, -3f).Box(1.6f, 2.4f, 7f, 0.5f);
    });

    public static SceneObject Patrol(Band band, Vector3 centre) =>
        new SceneObject("Patrol")
            .Holding(Enumerable.Range(0, band.Count).Select(i => Enemy(band, i, range: 520f).At(PlaceOf(i, band, centre))));

    /// <summary>They warp in one after another, as the player comes nearer.</summary>
    public static SceneObject Ambush(Band band, Vector3 centre, float range) =>
        new SceneObject("Ambush").Holding(Enumerable.Range(0, band.Count).SelectMany(i =>
        {
            SceneObject enemy = Enemy(band, i, range: 3000f);
            // All ships of the band face from its centre toward the space's origin, so the centre
            // must not be the origin itself.
            var pose = new Pose(PlaceOf(i, band, centre), Quaternion.Facing(-centre));
            return (SceneObject[])[enemy, Gates.Ambush(pose, enemy, range)];
        }));

    /// <summary>A freighter that flies a round of waypoints for ever.</summary>
    public static SceneObject Traffic(params Vector3[] route)
    {
        // Starts at the last waypoint, facing the first, so the round closes on itself. An empty
        // route throws here.
        SceneObject ship = Hulls.Fighting(ShipModels.Wedge, skin: route.Length % ShipLook.SkinCount).Scaled(2f).At(route[^1]);
        (ship.Name, ship.Tag, ship.Layer) = (Lang.Text(Txt.Freighter), Tags.Friendly, Layers.Traffic);
        ship.Face(route[0]);
        return ship.With(new Aicka
        {
            ship_type = MarkerType.Landmark, life = 1000, speed = 26f, state = Aicka.ToWaypoint, points = route,
        });
    }

    /// <summary>
    /// Spreads the band evenly around the vertical axis, each ship 25 higher than the one before.
    /// Ship 1 of 4 is turned by 360 * 1 / 4 = 90 degrees and raised by 25.
    /// </summary>
    private static Vector3 PlaceOf(int index, Band band, Vector3 centre) =>
        centre + Quaternion.FromAngles(0f, 360f * index / band.Count, 0f) * new Vector3(0f, 25f * index, Spacing);

    /// <summary>
    /// Any hull used here needs an AnimShield somewhere below it, since First() throws without one,
    /// and children named LP1_ and RP1_ for the two guns.
    /// </summary>
    private static SceneObject Enemy(Band band, int index, float range)
    {
        SceneObject ship = band.AreGleaners ? Gleaner() : Hulls.Fighting(ShipModels.Pirate, skin: 2);
        (ship.Name, ship.Tag, ship.Layer) = (Lang.Text(band.AreGleaners ? Txt.Gleaner : Txt.Raider), Tags.Enemy, Layers.Enemy);
        return ship.With(
            new Body { Touches = new LayerSet(Layers.ObstacleMask | 1 << Layers.OwnShip) },
            new AAAProcessing { drop = [band.Trophy, .. band.Loot.Skip(index).Take(1)] },
            new Aicka
            {
                state = Aicka.Combat, detected = true, speed = 42f, Range = range, fireRate = 0.5f,
                life = band.Life, average_damage = band.Damage, expa = band.Experience,
                KillText = band.AreGleaners ? Txt.KilledByGleaner : Txt.KilledByRaider,
                _L = ship.Child("LP1_"), _R = ship.Child("RP1_"), ShieldObject = ship.GetAllBelow<AnimShield>().First().Object,
            });
    }

    internal static SceneObject Gleaner() => new SceneObject("Gleaner")
        .With(new MeshVisual { Mesh = GleanerMesh, Material = Chitin }, new SphereCollider(9f * GleanerSize))
        .Holding(
            Effects.ShieldBubble(new Vector3(12f, 12f, 16f) * GleanerSize, Sickly),
            Beacon.Create(Sickly, 14f).At(0f, 0f, 4f * GleanerSize),
            new SceneObject("Wake").At(0f, 0f, -10f * GleanerSize).With(new TrailVisual
            {
                Material = new Material(Shading.Additive) { Color = Sickly.WithAlpha(0.7f) }, Lifetime = 1.6f, StartWidth = 3f,
                EndWidth = 0.4f,
            }),
            new SceneObject("LP1_").At(new Vector3(-2.6f, -1.5f, 13f) * GleanerSize),
            new SceneObject("RP1_").At(new Vector3(2.6f, -1.5f, 13f) * GleanerSize));
}
