namespace Varnu.Content;

/// <summary>The ships. Each is about 16 wide and 22 long, with its nose toward +z.</summary>
public static partial class ShipModels
{
    /// <summary>The players' ships, by ship number.</summary>
    public static IReadOnlyList<ShipModel> All => field ??= [Dart, TwinBoom, Gunship, Wedge];

    private static Vector3[] Pair(float x, float y, float z) => [new(-x, y, z), new(x, y, z)];

    private static Nozzle[] NozzlePair(float x, float y, float z, float radius) =>
        [.. Pair(x, y, z).Select(p => new Nozzle(p, radius))];

    private static EmblemPlate[] WingPlates(float x, float y, float z, float size, float roll) =>
        [EmblemPlate.OnDeck(-x, y, z, size, roll: -roll), EmblemPlate.OnDeck(x, y, z, size, roll: roll)];
}
