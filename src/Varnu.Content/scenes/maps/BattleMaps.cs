namespace Varnu.Content;

/// <summary>The maps that matches are played on.</summary>
public static class BattleMaps
{
    /// <summary>In the order of their scenes.</summary>
    public static readonly IReadOnlyList<BattleMap> All =
        [new ShatterBelt(), new MeridianStation(), new WreckYard(), new TwinForts()];
}
