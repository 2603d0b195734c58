namespace Varnu.Content;

/// <summary>The full-colour square pictures of items, ranks, emblems, crew skills and achievements.</summary>
public static class Icons
{
    private const int Pixels = 192;
    private const int AtlasColumns = 8;
    private const int AtlasRows = 4;

    /// <summary>By item type minus 1.</summary>
    public static IReadOnlyList<Sprite> Items { get; } = Set("item", 113, (easel, i) => ItemArt.Draw(easel, type: i + 1));

    /// <summary>By rank level.</summary>
    public static IReadOnlyList<Sprite> Ranks { get; } = Set("rank", 30, RankArt.Draw);

    /// <summary>By emblem number.</summary>
    public static IReadOnlyList<Sprite> Emblems { get; } = Set("emblem", 16, EmblemArt.Draw);

    /// <summary>By skill number minus 1.</summary>
    public static IReadOnlyList<Sprite> Skills { get; } = Set("skill", 30, (easel, i) => BadgeArt.DrawSkill(easel, skill: i + 1));

    /// <summary>By achievement number.</summary>
    public static IReadOnlyList<Sprite> Achievements { get; } = Set("achievement", 23, BadgeArt.DrawAchievement);

    /// <summary>The emblems for the plates on ships, row by row from the top, on a clear ground.</summary>
    public static Texture EmblemAtlas { get; } = Painter.Paint("emblems", AtlasColumns * 128, AtlasRows * 128, painter =>
        Parallel.For(0, Emblems.Count, i => EmblemArt.Draw(new Easel(painter.Cell(i, AtlasColumns, AtlasRows, Easel.Units)), i)));

    public static Sprite Money => Items[ItemArt.Money - 1];
    public static Sprite Experience => Items[ItemArt.Experience - 1];
    public static Sprite LootPoints => Items[ItemArt.LootPoints - 1];

    /// <summary>The small, the medium and the large box.</summary>
    public static IReadOnlyList<Sprite> LootBoxes { get; } = Set("loot box", 3, ItemArt.DrawLootBox);

    internal static IEnumerable<Texture> All =>
        [EmblemAtlas, .. Items.Concat(Ranks).Concat(Emblems).Concat(Skills).Concat(Achievements).Select(icon => icon.Texture)];

    // A list of icons that were given back may open before they are painted again: its cells fill as they come.
    private static Sprite[] Set(string name, int count, Action<Easel, int> draw) =>
    [
        .. Enumerable.Range(0, count).Select(i => new Sprite(Painter.Paint($"{name} {i}", Pixels, Pixels,
            painter => draw(new Easel(painter), i), Easel.Units, mayComeLate: true))),
    ];
}
