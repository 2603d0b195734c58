using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// Moves items about the hold and the ship. Each move is made in one step and saved, so an item is never in no slot or in two.
/// </summary>
public static class Stowage
{
    /// <summary>Finds the first free slot of the hold, or tells the player that there is none.</summary>
    public static bool FindRoom(out int slot) => (slot = Gear.FreeCargoSlot()) != 0 || Refuse(Txt.HoldFull);

    /// <summary>Like <see cref="FindRoom(out int)"/>, but loose goods are piled onto their like first.</summary>
    public static bool FindRoom(ItemStack stack, out int slot)
    {
        for (slot = Slots.FirstCargo; slot <= Slots.LastCargo; slot++)
            if (IsLoose(stack.Id) && Joins(slot, stack)) return true;
        return FindRoom(out slot);
    }

    /// <summary>Whether a stack can be added to a slot without pushing anything out. If not, the player is told why.</summary>
    public static bool Takes(int slot, ItemStack stack) =>
        Suits(slot, stack.Id) && (!Gear.Has(slot) || Joins(slot, stack) || Refuse(Txt.SlotTaken));

    /// <summary>Puts a stack into a slot that <see cref="Takes"/> it.</summary>
    public static void Add(int slot, ItemStack stack)
    {
        Put(slot, Gear.Has(slot) ? Gear.At(slot) with { Count = Gear.Count(slot) + stack.Count } : stack);
        Settle();
    }

    /// <summary>Moves a slot's items to another slot, where they join their like or change places with anything else.</summary>
    public static bool Move(int from, int to)
    {
        ItemStack moved = Gear.At(from);
        if (moved.IsEmpty || from == to) return false;
        if (Gear.Id(to) != moved.Id || !item[moved.Id].stockable) return Swap(from, to);
        if (!Takes(to, moved)) return false;

        Gear.Empty(from);
        Add(to, moved);
        return true;
    }

    /// <summary>Exchanges what two slots hold, if each suits the other's place.</summary>
    public static bool Swap(int from, int to)
    {
        (ItemStack moved, ItemStack displaced) = (Gear.At(from), Gear.At(to));
        if (moved.IsEmpty || !Suits(to, moved.Id) || (!displaced.IsEmpty && !Suits(from, displaced.Id))) return false;

        Put(from, displaced);
        Put(to, moved);
        Settle();
        return true;
    }

    /// <summary>Mounts an item from the hold in the first free slot that it fits.</summary>
    public static bool Equip(int from)
    {
        if (Gear.ItemIn(from) is not { slot1: not 0 } gear) return false;
        if (gear.shop_type is ItemKind.EnergyCell or ItemKind.Engine) return false;

        bool secondIsFree = gear.slot2 != 0 && Mounts.IsUsable(gear.slot2) && !Gear.Has(gear.slot2);
        int slot = Gear.Has(gear.slot1) && secondIsFree ? gear.slot2 : gear.slot1;
        return Gear.Has(slot) ? Refuse(Txt.SlotTaken) : Swap(from, slot);
    }

    public static bool Unequip(int from) => Gear.Has(from) && FindRoom(out int slot) && Swap(from, slot);

    /// <summary>Follows every change that the player makes: moves the first-hangar help on, and saves.</summary>
    public static void Settle()
    {
        if (FirstHangar && FirstState <= 2)
        {
            if (PD.FirstCargoSlotWith(ItemId.StarterGun) != 0) FirstState = 2;
            if (Gear.Id(Slots.Gun1) == ItemId.StarterGun) FirstState = 3;
        }

        SaveAllLocall();
    }

    /// <summary>It is traded by the piece. A job asks for more of such goods than the hold has slots.</summary>
    private static bool IsLoose(int id) => item[id] is { stockable: true, cur_stock: 1 };

    private static bool Joins(int slot, ItemStack stack) =>
        Gear.Id(slot) == stack.Id && item[stack.Id] is { stockable: true } goods
        && Gear.Count(slot) + stack.Count <= (IsLoose(stack.Id) ? goods.max_stock : goods.cur_stock);

    private static bool Suits(int slot, int id)
    {
        if (slot <= Slots.LastCargo) return true;
        if (!item[id].Fits(slot)) return Refuse(Txt.DoesNotFit);
        if (Mounts.IsUsable(slot)) return true;

        int rank = Mounts.RankNeeded(slot);
        Notice.Show(p_levelm < rank ? $"{Lang.Text(Txt.UnlocksAtRank)} {rank}" : Lang.Text(Txt.NoSuchSlot));
        return false;
    }

    private static void Put(int slot, ItemStack stack)
    {
        Gear.Put(slot, stack);
        bool raisesShield = slot == Slots.Shield && !stack.IsEmpty && mselect == GameMode.Story;
        if (raisesShield && Main.main_ship.OrNull()?.TryGet<Ship>() is { } ship) AnimShield.Flash(ship.ShieldObject);
    }

    private static bool Refuse(int reason)
    {
        Notice.Show(reason);
        return false;
    }
}
