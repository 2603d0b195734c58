using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The player's cargo and equipment, by <see cref="Slots"/>. Changes keep the item counts true.</summary>
public static class Gear
{
    public static int Id(int slot) => PD.Inventory[GridRow.Id, slot];

    public static int Durability(int slot) => PD.Inventory[GridRow.Durability, slot];

    public static int Count(int slot) => PD.Inventory[GridRow.Count, slot];

    public static int Level(int slot) => PD.Inventory[GridRow.Level, slot];

    public static bool Has(int slot) => Id(slot) != ItemId.None;

    /// <summary>The catalogue's record of what a slot holds; null when it is empty.</summary>
    public static Item? ItemIn(int slot) => FindItem(Id(slot));

    public static ItemStack At(int slot) => ItemStack.From(PD.Inventory, slot);

    public static void Put(int slot, ItemStack stack)
    {
        stack.WriteTo(PD.Inventory, slot);
        PD.Recount();
    }

    public static void Empty(int slot) => Put(slot, default);

    /// <summary>The first empty slot of the hold; 0 when it is full.</summary>
    public static int FreeCargoSlot() => PD.FirstCargoSlotWith(ItemId.None);

    /// <summary>How many times its base values an item of that level is worth.</summary>
    public static float UpgradeFactor(int level) => upgrade_koeficient * (level - 1) + 1;

    /// <summary>Remembers the fitted equipment as that of a multiplayer ship, 0 to 3.</summary>
    public static void StoreShip(int ship)
    {
        for (int slot = 1; slot <= Slots.EquipmentCount; slot++)
        {
            for (int row = 0; row < GridRow.Total; row++)
                MultakInv[ship + 1, row, slot] = PD.Inventory[row, Slots.EquipmentBase + slot];
        }
    }

    /// <summary>Fits the equipment remembered for a multiplayer ship, 0 to 3, in place of what is fitted.</summary>
    public static void FitShip(int ship)
    {
        for (int slot = 1; slot <= Slots.EquipmentCount; slot++)
        {
            for (int row = 0; row < GridRow.Total; row++)
                PD.Inventory[row, Slots.EquipmentBase + slot] = MultakInv[ship + 1, row, slot];
        }
        PD.Recount();
    }
}
