using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The shops' lists, and what comes out of them.
public sealed partial class AddContent
{
    /// <summary>A row of the hangar shop.</summary>
    public Template? shoppanelPrefab;

    private (int Shop, int Tab, int Language) listedShop;

    /// <summary>Buys the selected shop item into the hold.</summary>
    public static void BuyItemSelected()
    {
        if (shop_go.Exists()) Trade.Buy(shop_go.Get<DragHandler>().itemID);
    }

    /// <summary>Gives the player a new pack of an item, and saves. False when the hold is full.</summary>
    public static bool SetItemToInventory(int itemID)
    {
        int slot = Gear.FreeCargoSlot();
        if (slot != 0) Gear.Put(slot, Trade.Pack(itemID) with { Level = 1 });
        SaveAllLocall();
        return slot != 0;
    }

    /// <summary>Brings the open station shop's list up to date with the shop and tab chosen.</summary>
    public void ReadContent(Template template) => ListShop(WindowId.StationShop, template);

    /// <summary>Brings the open hangar shop's list up to date with the tab chosen.</summary>
    public void ReadContentMultak() => ListShop(WindowId.HangarShop, shoppanelPrefab);

    private void ListShop(int window, Template? template)
    {
        int shop = Trade.Shop;
        if (template is null || !WinOpen[window] || listedShop == (shop, shopbutton, Setting_language)) return;

        listedShop = (shop, shopbutton, Setting_language);
        SceneObject container = EmptiedItemList(ParentScript.ContainerOf(window)!);
        TooltipShop?.Active = false;
        for (int place = 1; place <= item_size[shop]; place++)
        {
            int id = items[shop, place];
            if (FindItem(id)?.shop_type == shopbutton) FillShopRow(AddItemRow(template, container, id), id, window);
        }

        SelectFirstItemRow(window, container);
    }

    private static void FillShopRow(SceneObject row, int id, int window)
    {
        Item goods = item[id];
        bool isStationArmor = window == WindowId.StationShop && goods.shop_type == ItemKind.Armor;
        WriteFact(row, 1, isStationArmor
            ? new ItemFact(Txt.Armor, ItemFacts.Amount(goods.damage_min * goods.rank, Txt.ArmorPoints))
            : ItemFacts.Headline(id, goods.rank));
        WriteFact(row, 2, ItemFacts.Level(id, goods.rank));
        WritePrice(row, Txt.Price, PackPrice(Trade.Shop, id));
    }

    private static void WritePrice(SceneObject row, int caption, int price)
    {
        WriteFact(row, 3, new ItemFact(caption, Lang.Money(price)));
        row.Child("Kbasic3").Get<CenaScript>().cena = price;
    }
}
