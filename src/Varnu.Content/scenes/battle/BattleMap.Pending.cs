namespace Varnu.Content;

// PENDING(maps)
/// <summary>A place to fight in: its scenery, and where the battle puts things. Ships start out facing the origin.</summary>
public sealed record BattleMap(Action BuildScenery)
{
    /// <summary>Its picture in the vote, twice as wide as high.</summary>
    public required Sprite Picture { get; init; }

    /// <summary>Ten places for games without teams. Training uses the first two.</summary>
    public required IReadOnlyList<Pose> Spawns { get; init; }

    /// <summary>Ten places for the blue team.</summary>
    public required IReadOnlyList<Pose> BlueSpawns { get; init; }

    /// <summary>Ten places for the red team.</summary>
    public required IReadOnlyList<Pose> RedSpawns { get; init; }

    /// <summary>Eight places, within 15 of which bonuses appear.</summary>
    public required IReadOnlyList<Vector3> Bonuses { get; init; }

    /// <summary>Ten waypoints for bots, each in sight of several others.</summary>
    public required IReadOnlyList<Vector3> Eyes { get; init; }

    /// <summary>The middle of a free space of <see cref="Objectives.MiningRange"/>.</summary>
    public required Vector3 MiningPoint { get; init; }

    /// <summary>The foot of each turret; its up is away from the surface.</summary>
    public IReadOnlyList<Pose> Turrets { get; init; } = [];

    /// <summary>On a flag map, the blue base and then the red: each a free space of <see cref="Objectives.BaseRadius"/>.</summary>
    public IReadOnlyList<Vector3> Flags { get; init; } = [];

    public IReadOnlyList<GateLink> Gates { get; init; } = [];
}

/// <summary>A jump gate, and where a ship that flies into it comes out.</summary>
public readonly record struct GateLink(Pose Mouth, Pose Arrival);

/// <summary>The maps, in the order of their scenes.</summary>
public static class BattleMaps
{
    // PENDING(maps)
    public static IReadOnlyList<BattleMap> All { get; } = [.. Enumerable.Range(0, SelectMap.MapCount).Select(Plain)];

    private static BattleMap Plain(int number)
    {
        Pose[] spawns = Ring(10, 520f, 0f, 108f), blue = Ring(10, 600f, 160f, 4f), red = Ring(10, 600f, -20f, 4f);
        Vector3[] bonuses = [.. Ring(8, 260f, 10f, 45f).Select(pose => pose.Position)];
        Vector3[] eyes = [.. Ring(10, 380f, 0f, 36f).Select(pose => pose.Position)];
        Vector3[] bases = [new(0f, 0f, -450f), new(0f, 0f, 450f)];
        IEnumerable<Vector3> places =
            [Vector3.Zero, .. bonuses, .. eyes, .. bases, .. spawns.Concat(blue).Concat(red).Select(pose => pose.Position)];

        return new BattleMap(() =>
        {
            Skies.Azure.Raise();
            Planets.GasGiant.Build(9000f, Skies.Azure).At(-14000f, 3000f, 38000f);
            SceneObject field = new AsteroidField(number, 120, new Vector3(1000f, 300f, 1000f))
                { Layer = Layers.Scenery, Clearings = [.. places.Select(place => (place, 90f))] }.Build();
            foreach (SceneObject rock in field.Children) rock.Tag = Tags.Station;
        })
        {
            Picture = Skin.Fade, Spawns = spawns, BlueSpawns = blue, RedSpawns = red, Bonuses = bonuses, Eyes = eyes,
            MiningPoint = Vector3.Zero, Flags = number < 2 ? [] : bases,
        };
    }

    private static Pose[] Ring(int count, float radius, float first, float step) =>
    [
        .. Enumerable.Range(0, count).Select(i => Quaternion.FromAngles(0f, first + i * step, 0f) * Vector3.UnitZ)
            .Select(outward => new Pose(outward * radius, Quaternion.Facing(-outward))),
    ];
}
