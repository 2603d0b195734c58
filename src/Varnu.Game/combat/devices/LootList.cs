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
}
