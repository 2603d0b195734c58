/*
 * Probes the scenery of four battle maps with overlap spheres and rays, to show that ships can
 * start, arrive and reach what the map offers. The test builds the scenery, gathers the places
 * with the room that each needs, and links the map's eyes by sight. IsFree, InSight and HasRunUp
 * answer the single questions. Faults are collected before the assertion, so one run names them
 * all.
 */
namespace Varnu.Tests.Content;

public sealed class BattleMapTests
{
    /// <summary>A ship's half length, and the 15 by which ships and bonuses stray from their points.</summary>
    private const float ShipRoom = 28f;
    private const float GateRoom = 90f;

    private static readonly LayerSet Scenery = LayerSet.Of(Layers.Scenery);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_place_of_a_map_is_free_and_can_be_reached(int number) => Fresh.Run(() =>
    {
        BattleMap map = BattleMaps.All[number];
        // The colliders must exist before the first probe, or each place would seem free and
        // visible.
        map.BuildScenery();
        Pose[] starts = [.. map.Spawns, .. map.BlueSpawns, .. map.RedSpawns, .. map.Gates.Select(gate => gate.Arrival)];
        (Vector3 Place, float Room)[] places =
        [
            .. starts.Select(start => start.Position).Concat(map.Bonuses).Concat(map.Eyes).Select(place => (place, ShipRoom)),
            .. map.Flags.Select(flag => (flag, Objectives.BaseRadius)),
            .. map.Gates.Select(gate => (gate.Mouth.Position, GateRoom)),
            (map.MiningPoint, Objectives.MiningRange),
        ];

        // Sight is asked for both ways, and a point inside a rock is seen by nobody.
        List<Vector3> linked = [map.Eyes[0]];
        // The list grows while it is walked: if eye 0 sees eye 3 and only eye 3 sees eye 7, then 7
        // joins on 3's turn. Eyes that never join cannot vouch for a place.
        for (int i = 0; i < linked.Count; i++)
            linked.AddRange([.. map.Eyes.Except(linked).Where(eye => InSight(linked[i], eye))]);

        // Eyes are places too, so an eye must be seen by a linked eye other than itself.
        string[] faults =
        [
            .. places.Where(spot => !IsFree(spot.Place, spot.Room)).Select(spot => $"{spot.Place} touches scenery"),
            .. places.Where(spot => !linked.Exists(eye => eye != spot.Place && InSight(eye, spot.Place)))
                .Select(spot => $"{spot.Place} is out of the eyes' sight"),
            .. places.Where(spot => map.Turrets.Any(gun => Vector3.Distance(gun.Position, spot.Place) < BattleMap.TurretBerth))
                .Select(spot => $"{spot.Place} is under a turret"),
            .. starts.Where(start => !HasRunUp(start)).Select(start => $"{start.Position} faces scenery"),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        Assert.True(InSight(map.Spawns[0].Position, map.Spawns[1].Position), "The first two players cannot see each other");
        Assert.Equal((8, 10, number < 2 ? 0 : 2), (map.Bonuses.Length, map.Eyes.Length, map.Flags.Length));
        Assert.NotEmpty(map.Picture.Texture.Pixels);
    });

    /// <summary>
    /// Samples twelve points ahead of the start, from a twelfth of the run-up to its full length,
    /// each with a ship's room around it.
    /// </summary>
    private static bool HasRunUp(Pose start) => Enumerable.Range(1, 12)
        .All(step => IsFree(start.Position + start.Rotation * Vector3.Forward * BattleMap.RunUp * step / 12f, ShipRoom));

    private static bool IsFree(Vector3 place, float room)
    {
        List<Collider> touched = [];
        Physics.Overlap(place, room, Scenery, touched);
        return touched.Count == 0;
    }

    private static bool InSight(Vector3 a, Vector3 b) => !IsBlocked(a, b) && !IsBlocked(b, a);

    private static bool IsBlocked(Vector3 from, Vector3 to) =>
        Physics.Raycast(new Ray(from, to - from), Vector3.Distance(from, to), Scenery, out _);
}
