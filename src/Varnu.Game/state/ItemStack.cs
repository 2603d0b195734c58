namespace Varnu.Game;

/// <summary>What one slot holds. The default is an empty slot.</summary>
public readonly record struct ItemStack(int Id, int Durability, int Count, int Level)
{
    public bool IsEmpty => Id == ItemId.None;

    /// <summary>How many pieces its price is reckoned by.</summary>
    public int PricedCount => Main_menu.item[Id].stockable ? Count : 1;

    /// <summary>Items as they come from the factory.</summary>
    public static ItemStack New(int id, int count = 1)
    {
        var item = Main_menu.FindItem(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such item");
        return new ItemStack(id, item.durability, count, item.rank);
    }

    /// <summary>Reads one column of the inventory grid, the stored cargo or the loot list.</summary>
    public static ItemStack From(int[,] grid, int column) =>
        new(grid[GridRow.Id, column], grid[GridRow.Durability, column], grid[GridRow.Count, column], grid[GridRow.Level, column]);

    /// <summary>Writes one column of such a grid. For the inventory use <see cref="Gear.Put"/>, which also recounts.</summary>
    public void WriteTo(int[,] grid, int column)
    {
        grid[GridRow.Id, column] = Id;
        grid[GridRow.Durability, column] = Durability;
        grid[GridRow.Count, column] = Count;
        grid[GridRow.Level, column] = Level;
    }
}
