namespace Varnu.Game;

// Making the grid hold what the item counts say.
public sealed partial class QuorvelDialogues
{
    public const int Reconciled = 1;
    /// <summary>Something that is to be taken away is not there to take.</summary>
    public const int NotHeld = 2;
    public const int NoRoom = 3;

    /// <summary>Adds and removes items until the grid agrees with the counts. The caller rolls a failure back.</summary>
    /// <returns><see cref="Reconciled"/>, <see cref="NotHeld"/> or <see cref="NoRoom"/>.</returns>
    public int ApplyI2Inventory()
    {
        for (int slot = 1; slot <= Slots.Last; slot++)
        {
            int id = IdAt(slot);
            int change = IsStowed(id) ? I[id] - Held(id) : 0;
            if (change < 0 && !Remove(id, -change))
                return NotHeld;
            if (change > 0 && !Add(id, change))
                return NoRoom;
        }
        return StowNewItems() && SplitLargeStacks() ? Reconciled : NoRoom;
    }

    private int Held(int id)
    {
        int held = 0;
        for (int slot = 1; slot <= Slots.Last; slot++)
        {
            if (IdAt(slot) == id)
                held += CountAt(slot);
        }
        return held;
    }

    private bool Remove(int id, int surplus)
    {
        // Loaded torpedoes are never taken out of their tubes; a mounted gun or device can be handed over.
        bool stacks = Main_menu.item[id].stockable;
        int lastSlot = stacks ? Slots.EquipmentBase : Slots.Last;
        for (int slot = 1; slot <= lastSlot && surplus > 0; slot++)
        {
            if (IdAt(slot) != id)
                continue;

            int taken = Math.Clamp(CountAt(slot), 0, stacks ? surplus : 1);
            surplus -= taken;
            CountAt(slot) -= taken;
            if (CountAt(slot) < 1)
                default(ItemStack).WriteTo(Inventory, slot);
        }
        return surplus == 0;
    }

    private bool Add(int id, int shortage)
    {
        bool stacks = Main_menu.item[id].stockable;
        for (int slot = Slots.FirstCargo; slot <= InventorySize && shortage > 0; slot++)
        {
            bool empty = IdAt(slot) == ItemId.None;
            if (!empty && !(stacks && IdAt(slot) == id))
                continue;

            int added = stacks ? shortage : 1;
            Place(slot, id, empty ? added : CountAt(slot) + added);
            shortage -= added;
        }
        return shortage == 0;
    }

    private bool StowNewItems()
    {
        for (int id = 1; id <= ItemId.LastStowed; id++)
        {
            if (I[id] <= 0 || Held(id) > 0)
                continue;

            int slot = FirstCargoSlotWith(ItemId.None);
            if (slot == 0)
                return false;
            Place(slot, id, I[id]);
        }
        return true;
    }

    private bool SplitLargeStacks()
    {
        for (int slot = Slots.FirstCargo; slot <= InventorySize; slot++)
        {
            int id = IdAt(slot);
            if (!IsStowed(id) || CountAt(slot) <= Main_menu.item[id].max_stock)
                continue;

            int limit = Main_menu.item[id].max_stock;
            int excess = CountAt(slot) - limit;
            CountAt(slot) = limit;
            if (!Spread(id, excess, limit, slot + 1))
                return false;
        }
        return true;
    }

    /// <summary>Tops up the item's stacks from a slot on, then opens new ones.</summary>
    private bool Spread(int id, int excess, int limit, int firstSlot)
    {
        for (int slot = firstSlot; slot <= InventorySize && excess > 0; slot++)
        {
            if (IdAt(slot) != id || CountAt(slot) >= limit)
                continue;

            int moved = Math.Min(excess, limit - CountAt(slot));
            CountAt(slot) += moved;
            excess -= moved;
        }

        for (int slot = firstSlot; slot <= InventorySize && excess > 0; slot++)
        {
            if (IdAt(slot) != ItemId.None)
                continue;

            Place(slot, id, Math.Min(excess, limit));
            excess -= CountAt(slot);
        }
        return excess == 0;
    }

    private void Place(int slot, int id, int count) => ItemStack.New(id, count).WriteTo(Inventory, slot);
}
