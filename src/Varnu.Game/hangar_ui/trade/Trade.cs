using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Buying and selling, the same in the hangar and at a station. A refusal tells the player why.</summary>
public static class Trade
{
    /// <summary>The shop whose stock and prices hold.</summary>
    public static int Shop => InStory ? cisloshopu : Shops.Hangar + CrossThis;

    public static bool IsShopOpen => WinOpen[InStory ? WindowId.StationShop : WindowId.HangarShop];

    public static bool IsCargoOpen => WinOpen[InStory ? WindowId.Cargo : WindowId.HangarCargo];

    /// <summary>The hangar always buys; in space it takes a station.</summary>
    public static bool HasBuyer => !InStory || IsShopOpen;

    private static bool InStory => mselect == GameMode.Story;

    /// <summary>What one purchase of an item brings.</summary>
    public static ItemStack Pack(int id) => ItemStack.New(id, item[id].cur_stock);

    public static int Price(ItemStack stack) => ShopPrice(Shop, stack.Id) * stack.PricedCount;

    /// <summary>The price, less the wear. Upgrades are not paid for.</summary>
    public static int SaleValue(ItemStack stack)
    {
        int whole = item[stack.Id].durability;
        return (int)(1f / whole * Math.Clamp(stack.Durability, 0, whole) * Price(stack));
    }

    /// <summary>Buys a pack into the hold.</summary>
    public static bool Buy(int id) => Stowage.FindRoom(Pack(id), out int slot) && Buy(id, slot);

    /// <summary>Buys a pack into a slot that is empty, or whose stack it can join.</summary>
    public static bool Buy(int id, int slot)
    {
        ItemStack pack = Pack(id);
        if (!Stowage.Takes(slot, pack) || !Purse.TryPay(Price(pack))) return false;

        Log.Line($" Buy item:{id} in slot:{slot}");
        Stowage.Add(slot, pack);
        return true;
    }

    public static bool Sell(int slot)
    {
        if (!Gear.Has(slot) || !HasBuyer) return false;

        // Nobody pays for these, and the story cannot go on without them.
        if (InStory && Gear.ItemIn(slot)?.shop_type == ItemKind.Quest)
        {
            Notice.Show(Txt.MissionItem);
            return false;
        }

        Purse.Earn(SaleValue(Gear.At(slot)));
        Gear.Empty(slot);
        Stowage.Settle();
        return true;
    }
}
