/*
 * Sets two equal forts on the z axis, with everything of the blue side derived from the red by
 * Opposite. That negates x and z, which is a half turn about the y axis, so flags, turrets and
 * gates fit the blue fort when it is turned by 180 degrees. The loose ice is scattered last,
 * around the forts, the bergs and the base class's clearings.
 */
namespace Varnu.Content;

/// <summary>Two fortresses that face each other over a reef of ice. A gate by each leads to the other's flank.</summary>
internal sealed class TwinForts : BattleMap
{
    private static readonly Vector3 RedFort = new(0f, -70f, 900f);

    private static readonly (Vector3 Centre, float Radius)[] Bergs =
    [
        (new(250f, 170f, 0f), 105f), (new(-250f, 170f, 0f), 90f), (new(300f, -240f, 30f), 110f), (new(-300f, -240f, -30f), 120f),
        (new(760f, 10f, 0f), 160f), (new(-760f, 10f, 0f), 160f),
    ];

    public TwinForts() : base("twin-forts")
    {
        Vector3 flag = RedFort + Fortress.FlagPlace, mouth = new(310f, 0f, 520f), arrival = new(520f, 60f, -400f);
        // Blue comes first, as the base class demands. The gates below read this array, so it must
        // be set before them.
        Flags = [Opposite(flag), flag];
        Turrets = OnBothSides([.. Fortress.TurretPlaces.Select(place => RedFort + place)]);
        // The gate on the red side, at z 520, comes out at z -400 facing the blue flag; its twin
        // does the reverse.
        Gates = [Gate(mouth, arrival, Flags[0]), Gate(Opposite(mouth), Opposite(arrival), Flags[1])];
        Eyes = [new(0f, 90f, 0f), new(0f, -300f, 0f), .. Crown(8, 430f, 110f, -110f)];
    }

    protected override Skyscape Sky { get; } = Skies.Ember with
    {
        ToSun = new Vector3(0.8f, 0.58f, 0f),
        Sunlight = Color.Hex(0xFFF4E8),
        Tint = Color.Hex(0xC0A0A8),
    };

    protected override IEnumerable<SceneObject> Scenery()
    {
        yield return (Planets.Ice with { Rings = Planets.IceRings }).Build(8000f, Sky).At(-21000f, 8000f, -34000f);
        yield return Planets.Lava.Build(9000f, Sky).At(-20000f, 7000f, 35000f);
        yield return Fortress.Build(Theme.TeamRed).At(RedFort);
        // The half turn matches Opposite, without which the blue flag and turrets would miss their
        // places on the fort.
        yield return Fortress.Build(Theme.TeamBlue).At(Opposite(RedFort)).Turned(0f, 180f);
        foreach ((int i, (Vector3 centre, float radius)) in Bergs.Index())
            yield return Asteroids.Rock(i, radius, Asteroids.Ice).At(centre).Turned(70f + i * 9f, i * 60f);

        (Vector3, float)[] landmarks =
            [(RedFort, 430f), (Opposite(RedFort), 430f), .. Bergs.Select(b => (b.Centre, 1.2f * b.Radius))];
        yield return new AsteroidField(Seed: 12, Count: 160, new Vector3(1150f, 330f, 720f))
        {
            Radius = (6f, 52f),
            Materials = [Asteroids.Ice, Asteroids.Ice, Asteroids.Ice, Asteroids.Stone],
            Clearings = [.. Clearings, .. landmarks],
        }.Build();
    }

    /// <summary>
    /// The mouth faces straight along z towards the midline: at z 520 its direction is (0, 0,
    /// -520). A mouth at z 0 would have no direction to face.
    /// </summary>
    private static GateLink Gate(Vector3 mouth, Vector3 arrival, Vector3 target) => new(
        new Pose(mouth, Quaternion.Facing(new Vector3(0f, 0f, -mouth.Z))),
        new Pose(arrival, Quaternion.Facing(target - arrival)));
}
