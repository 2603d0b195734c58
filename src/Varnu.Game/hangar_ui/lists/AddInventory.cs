using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Readies the cargo window as it opens. From then on each <see cref="Slot"/> follows the hold by itself.</summary>
public static class AddInventory
{
    /// <summary>For the story's window.</summary>
    public static void ReadInventory() => Fill(WindowId.Cargo, "InventoryContainer");

    /// <summary>For the hangar's window.</summary>
    public static void ReadInventoryMultak() => Fill(WindowId.HangarCargo, "MultakInventoryContainer");

    /// <summary>Cuts a slot's level, and its durability unless that is spared, down to what an item can have.</summary>
    internal static void Correct(int slot, bool sparesDurability = false)
    {
        ItemStack stack = Gear.At(slot);
        int most = sparesDurability ? int.MaxValue : Gear.ItemIn(slot)?.durability ?? int.MaxValue;
        stack = stack with { Level = Math.Min(stack.Level, Maxlevel_items), Durability = Math.Min(stack.Durability, most) };
        stack.WriteTo(PD.Inventory, slot);
    }

    private static void Fill(int window, string containerName)
    {
        if (!WinOpen[window] || Stage.Find(containerName) is not { } container) return;

        for (int slot = Slots.FirstCargo; slot <= Slots.LastCargo; slot++) Correct(slot);
        if (WinManager.Of(window) is not { } manager) return;

        manager.first_selected = manager.last_selected = container.Child("Slot1");
        manager.ReSelect();
    }
}
