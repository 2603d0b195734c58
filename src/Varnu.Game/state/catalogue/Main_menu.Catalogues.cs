namespace Varnu.Game;

// Items, shops and the crew.
public sealed partial class Main_menu
{
    private const int ShopLimit = 30;

    /// <summary>The items by id. An id that no item has, 0 among them, holds null.</summary>
    public static readonly Item[] item = new Item[ItemId.Last];
    /// <summary>What the shops sell: [shop, place from 1] is an item id.</summary>
    public static readonly short[,] items = new short[ShopLimit, ItemId.Last];
    /// <summary>How many places each shop fills.</summary>
    public static readonly byte[] item_size = new byte[ShopLimit];
    /// <summary>How much dearer an item is in a shop, in percent: [shop, item id].</summary>
    public static readonly int[,] item_avrg = new int[ShopLimit, ItemId.Last];
    public static readonly string[] shop_name = new string[ShopLimit];
    /// <summary>Whether a shop shows a tab: [shop, <see cref="ItemKind"/>].</summary>
    public static readonly bool[,] shop_buttons = new bool[ShopLimit, Shops.LastTab + 1];

    /// <summary>The AI crew by <see cref="Skill"/>, from 1 to <see cref="aicka_size"/>.</summary>
    public static readonly AIcka[] aicka = new AIcka[32];
    /// <summary>How many modules the crew has; 0 until it is built.</summary>
    public static byte aicka_size;

    /// <summary>Takes back the story's first quests and builds the catalogues.</summary>
    public static void MyNewGame()
    {
        for (int quest = 800; quest <= 803; quest++)
            PD.Quest(quest, QuestState.NotTaken);

        // The crew serves in multiplayer too, so a new story must not cost it what it has learned.
        if (aicka_size == 0)
            aickaload();

        ItemCatalogue.Fill();
        StockShops();
    }

    /// <summary>Replaces the crew with an untrained one.</summary>
    public static void aickaload()
    {
        CrewCatalogue.Fill();
        aicka_size = CrewCatalogue.Count;
    }

    /// <summary>The item of that id, or null when there is none.</summary>
    public static Item? FindItem(int id) => (uint)id < item.Length ? item[id] : null;

    /// <summary>What one piece of an item costs in a shop.</summary>
    public static int ShopPrice(int shop, int id)
    {
        float price = item[id].avg_price;
        return (int)MathF.Round(price / 100 * item_avrg[shop, id] + price, MidpointRounding.ToEven);
    }

    /// <summary>What a shop asks for one purchase of an item: stackable ones come in packs.</summary>
    public static int PackPrice(int shop, int id) => ShopPrice(shop, id) * (item[id].stockable ? item[id].cur_stock : 1);

    private static void StockShops()
    {
        byte[] combatTabs = [ItemKind.Gun, ItemKind.Torpedo, ItemKind.Shield, ItemKind.Armor];
        short[] devices = [107, 109, 103, 105, 108, 104];

        Stock(Shops.Weapons, combatTabs, [1, 2, 3, 4, 5, 6, 7, 16, 17, 18, 19, 30, 43, 44, 57]);
        Stock(Shops.PowerAndEngines, [ItemKind.EnergyCell, ItemKind.Engine], [58, 59, 60, 61, 62, 72, 73, 74, 75, 76]);
        Stock(Shops.TradeGoods, [ItemKind.Special], [100, 101, 102]);
        Stock(Shops.Hangar, [.. combatTabs, ItemKind.Special],
        [
            1, 3, 5, 7, 9, 11, 13, 15,
            16, 18, 20, 22, 24, 26, 28,
            30, 32, 34, 36, 38, 40, 42,
            44, 46, 48, 50, 52, 54, 56,
            .. devices,
        ]);
        Stock(Shops.CrossPlatformHangar, [.. combatTabs, ItemKind.Special],
        [
            1, 3, 2, 5, 4, 7, 6, 9, 8, 11, 10, 13, 12, 15, 14,
            16, 17, 18, 19, 20, 21, 22, 24, 23, 26, 25, 28, 27, 29,
            30, 31, 32, 33, 34, 35, 36, 37, 38, 39, 40, 41, 42, 43,
            44, 45, 46, 47, 48, 50, 52, 54, 49, 51, 56, 55, 53, 57,
            .. devices,
        ]);
        NameShops();

        item_avrg[Shops.Weapons, 10] = -30;
        item_avrg[Shops.Weapons, 12] = 8;
        item_avrg[Shops.Weapons, 16] = 5;
        item_avrg[Shops.TradeGoods, 101] = -20;
        item_avrg[Shops.TradeGoods, 102] = 15;
    }

    private static void NameShops()
    {
        shop_name[Shops.Weapons] = "Nepszinskij Trade Centre";
        shop_name[Shops.PowerAndEngines] = "Powers & Engines Shop";
        shop_name[Shops.TradeGoods] = "Trade Goods ";
        shop_name[Shops.Hangar] = shop_name[Shops.CrossPlatformHangar] = PD.GetText(Txt.HangarShop);
    }

    private static void Stock(int shop, byte[] tabs, short[] ids)
    {
        foreach (byte tab in tabs)
            shop_buttons[shop, tab] = true;

        for (int place = 1; place <= ids.Length; place++)
            items[shop, place] = ids[place - 1];

        item_size[shop] = (byte)ids.Length;
    }
}
