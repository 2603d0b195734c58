namespace Varnu.Game;

// The inventory grid and the count of each item. Screens change the grid and the counts follow; dialogues and loot change
// the counts and the grid follows.
public sealed partial class QuorvelDialogues
{
    private static readonly string[] CountNames = [.. Enumerable.Range(0, ItemId.Last + 1).Select(id => $"I[{id}]")];

    /// <summary>How many of each item the player has, by id, mirrored in the variables "I[id]".</summary>
    public readonly int[] I = new int[ItemId.Last + 1];

    /// <summary>The hold and the ship's equipment: [<see cref="GridRow"/>, <see cref="Slots"/>].</summary>
    public readonly int[,] Inventory = new int[GridRow.Total, Slots.Last + 1];

    /// <summary>The grid as it was before the current step.</summary>
    public readonly int[,] InventoryCopy = new int[GridRow.Total, Slots.Last + 1];

    /// <summary>How many slots the hold has.</summary>
    public readonly int InventorySize = Slots.LastCargo;

    /// <summary>How many of an item the player has.</summary>
    public int Item(int id) => I[id];

    /// <summary>Gives or takes items until the player has that many. 1 when done, 0 when rolled back.</summary>
    public int Item(int id, int value)
    {
        BeginStep();
        SetVAR(CountNames[id], value);
        if (ApplyI2Inventory() == Reconciled)
            return 1;

        UndoInventory();
        return 0;
    }

    /// <summary>Writes one <see cref="GridRow"/> of a slot, and keeps the item counts true.</summary>
    public void SetInventory(int param, int slot, int value)
    {
        Inventory[param, slot] = value;
        if (param is GridRow.Id or GridRow.Count)
            Recount();
    }

    /// <summary>Takes the item counts from the grid. Quest items that are never stowed keep theirs.</summary>
    public void Recount()
    {
        Array.Clear(I, 1, ItemId.LastStowed);
        for (int slot = 1; slot <= Slots.Last; slot++)
        {
            if (IsStowed(IdAt(slot)))
                I[IdAt(slot)] += CountAt(slot);
        }

        for (int id = 1; id <= ItemId.Last; id++)
            VAR[CountNames[id]] = I[id];
    }

    /// <summary>The first slot of the hold with that item in it, or 0.</summary>
    public int FirstCargoSlotWith(int id)
    {
        for (int slot = Slots.FirstCargo; slot <= InventorySize; slot++)
        {
            if (IdAt(slot) == id)
                return slot;
        }
        return 0;
    }

    /// <summary>The whole grid, a record for each slot.</summary>
    public string SaveINVToString() => GridText.Write(Inventory, Slots.Last);

    /// <summary>The reverse of <see cref="SaveINVToString"/>. It leaves the item counts as they are.</summary>
    public int LoadINVFromString(string data)
    {
        GridText.Apply(Records.Read(data, GridRow.Total, Slots.Last), Inventory);
        return 1;
    }

    private static bool IsStowed(int id) => id is > ItemId.None and <= ItemId.LastStowed;

    private int IdAt(int slot) => Inventory[GridRow.Id, slot];

    private ref int CountAt(int slot) => ref Inventory[GridRow.Count, slot];
}
