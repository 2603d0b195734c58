using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>What has been found and waits to be taken aboard.</summary>
public static class LootList
{
    /// <summary>Adds an entry. A full list keeps what it has, and says so.</summary>
    public static void Add(int id, int count)
    {
        if (Loot_size < Loot.GetLength(1)) ItemStack.New(id, count).WriteTo(Loot, Loot_size++);
        else MessageLog.AddFromAI(Txt.LootListFull);
    }

    /// <summary>Adds goods that pile to the entry that has some already, and anything else as a new entry.</summary>
    public static void Pile(int id, int count)
    {
        for (int column = 0; column < Loot_size && item[id].stockable; column++)
        {
            if (Loot[GridRow.Id, column] != id) continue;
            Loot[GridRow.Count, column] += count;
            return;
        }

        Add(id, count);
    }
}
