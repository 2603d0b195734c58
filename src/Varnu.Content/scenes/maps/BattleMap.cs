namespace Varnu.Content;

/// <summary>A jump gate within one map: where its ring stands, and where a ship that flies in comes out.</summary>
public readonly record struct GateLink(Pose Mouth, Pose Arrival);

/// <summary>
/// A place to fight in: its scenery, and the points at which a match puts its ships, pickups and turrets. The fight is around
/// the origin, which every ship faces when it appears; blue holds the -z side and red the +z side.
/// </summary>
public abstract class BattleMap
{
    /// <summary>No ship appears, and nothing is to be fetched, within this distance of a turret.</summary>
    public const float TurretBerth = 280f;

    /// <summary>How far ahead of a new ship the way is free.</summary>
    public const float RunUp = 240f;

    private const int Seats = 10;
    private const float SpawnDistance = 470f;
    private const float PointRoom = 50f;
    private const float ZoneRoom = 135f;

    /// <summary>Much of a fight is spent in the scenery's shadow, where a pilot must still see what he may hit.</summary>
    private const float ShadowLift = 1.65f;

    protected BattleMap(string name) => Picture = MapPictures.Of(name);

    /// <summary>A view of it for the vote, 16 by 9.</summary>
    public Sprite Picture { get; }

    /// <summary>Each odd seat is opposite the one before it, so that the first two players meet head on.</summary>
    public Pose[] Spawns { get; } =
        [.. Enumerable.Range(0, Seats).Select(i => FacingTheFight(OnRing(180f * (i + 1) + i / 2 * 72f, SpawnDistance, -25f)))];

    public Pose[] BlueSpawns { get; } = Squadron(-1f);
    public Pose[] RedSpawns { get; } = Squadron(1f);
    public Vector3[] Bonuses { get; protected init; } = Crown(8, 260f, 40f, -80f);

    /// <summary>The waypoints by which bots find their way around the scenery.</summary>
    public Vector3[] Eyes { get; protected init; } = Crown(10, 400f, 130f, -130f);

    /// <summary>The blue base and the red; none on a map without flags.</summary>
    public Vector3[] Flags { get; protected init; } = [];

    public Vector3 MiningPoint { get; protected init; } = new(0f, -170f, 0f);

    /// <summary>The feet of the turrets. The scenery has a platform under each.</summary>
    public Pose[] Turrets { get; protected init; } = [];

    public GateLink[] Gates { get; protected init; } = [];

    protected abstract Skyscape Sky { get; }

    /// <summary>The balls that loose rocks and wreckage must stay out of.</summary>
    protected IEnumerable<(Vector3 Centre, float Radius)> Clearings =>
    [
        .. Spawns.Concat(BlueSpawns).Concat(RedSpawns).Concat(Gates.Select(gate => gate.Arrival))
            .SelectMany(start => Lane(start.Position, start.Position + start.Rotation * Vector3.Forward * RunUp)),
        .. Lane(Spawns[0].Position, Spawns[1].Position),
        .. Bonuses.Concat(Eyes).Select(point => (point, PointRoom)),
        .. Flags.Concat(Turrets.Concat(Gates.Select(gate => gate.Mouth)).Select(pose => pose.Position))
            .Append(MiningPoint).Select(point => (point, ZoneRoom)),
    ];

    /// <summary>Raises the sky and puts up everything that stands still.</summary>
    public SceneObject BuildScenery()
    {
        Sky.Raise();
        Lighting.Ambient *= ShadowLift;
        SceneObject scenery = new SceneObject("Scenery").Holding(Scenery())
            .Holding(Turrets.Select(turret => Platforms.ForTurret().At(turret.Position)));
        foreach (Collider collider in scenery.GetAllBelow<Collider>().Where(collider => !collider.IsTrigger))
            (collider.Object.Layer, collider.Object.Tag) = (Layers.Scenery, Tags.Station);
        return scenery;
    }

    protected abstract IEnumerable<SceneObject> Scenery();

    /// <summary>A point at a bearing from the origin: 0 degrees is +z, and 90 is +x.</summary>
    protected static Vector3 OnRing(float bearing, float distance, float height) =>
        Quaternion.FromAngles(0f, bearing, 0f) * new Vector3(0f, height, distance);

    /// <summary>Points around the origin that are high and low by turns.</summary>
    protected static Vector3[] Crown(int count, float distance, float high, float low) =>
        [.. Enumerable.Range(0, count).Select(i => OnRing((i + 0.5f) * 360f / count, distance, i % 2 == 0 ? high : low))];

    /// <summary>Upright poses at the places, and at their twins on the other team's side.</summary>
    protected static Pose[] OnBothSides(params Vector3[] places) =>
        [.. places.Concat(places.Select(Opposite)).Select(place => FacingTheFight(place).Levelled)];

    protected static Vector3 Opposite(Vector3 place) => new(-place.X, place.Y, -place.Z);

    private static Pose FacingTheFight(Vector3 place) => new(place, Quaternion.Facing(-place));

    private static Pose[] Squadron(float side) => [.. Enumerable.Range(0, Seats).Select(i =>
    {
        int file = i % 5, fromMiddle = (file + 1) / 2 * (file % 2 == 0 ? 1 : -1);
        return FacingTheFight(new Vector3(side * fromMiddle * 56f, -20f - i / 5 * 45f, side * 560f));
    })];

    private static IEnumerable<(Vector3, float)> Lane(Vector3 from, Vector3 to)
    {
        int steps = (int)(Vector3.Distance(from, to) / PointRoom);
        return Enumerable.Range(0, steps + 1).Select(i => (Vector3.Lerp(from, to, (float)i / steps), PointRoom));
    }
}
