namespace Varnu.Game;

/// <summary>What one draw from a loot box brings.</summary>
public enum Prize { LootPoints, Experience, Money, UpgradeTool, Item }

/// <summary>A kind of loot box.</summary>
/// <param name="Cost">In loot points.</param>
/// <param name="Rank">The rank from which it can be opened.</param>
/// <param name="Odds">The highest roll that gives each <see cref="Prize"/>, in their order. The rest give an item.</param>
public sealed record LootBox(int Cost, int Draws, int Rank, int[] Odds)
{
    public const int HighestRoll = 99;

    public static readonly LootBox Small = new(Cost: 10, Draws: 5, Ranks.LootBoxesFrom, [9, 53, 98, 99]);
    public static readonly LootBox Medium = new(Cost: 50, Draws: 7, Rank: 8, [12, 52, 94, 97]);
    public static readonly LootBox Large = new(Cost: 100, Draws: 10, Rank: 21, [17, 52, 90, 95]);

    public static IReadOnlyList<LootBox> All { get; } = [Small, Medium, Large];

    public bool CanBeOpened => Main_menu.p_levelm >= Rank && Main_menu.p_lootpoints >= Cost;

    public Prize PrizeFor(int roll) => (Prize)Odds.Count(highest => roll > highest);
}
