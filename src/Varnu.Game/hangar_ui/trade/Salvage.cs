using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Takes finds from the loot list on board. What does not fit stays in the list.</summary>
public static class Salvage
{
    /// <summary>The find in a column of the list, as good as new; empty beyond the list's end.</summary>
    public static ItemStack At(int column) =>
        column < Loot_size && ItemStack.From(Loot, column) is { IsEmpty: false } find
            ? find with { Durability = item[find.Id].durability }
            : default;

    public static void TakeAll()
    {
        bool goesOn = true;
        while (goesOn) goesOn = Take(0);
    }

    public static bool Take(int column) =>
        At(column) is { IsEmpty: false } find && Stowage.FindRoom(find, out int slot) && Take(column, slot);

    public static bool Take(int column, int slot)
    {
        ItemStack find = At(column);
        if (find.IsEmpty || !Stowage.Takes(slot, find)) return false;

        // The list has no gaps, and so the finds beyond the window's four cells come into view.
        Loot_size--;
        for (int later = column; later < Loot_size; later++) ItemStack.From(Loot, later + 1).WriteTo(Loot, later);
        default(ItemStack).WriteTo(Loot, Loot_size);

        QuestTally.For(find.Id)?.Report(find.Count);
        Stowage.Add(slot, find);
        return true;
    }
}
