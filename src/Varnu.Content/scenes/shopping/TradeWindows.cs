/*
 * Builds the story's item windows on a canvas and links them to one shared AddContent, which gets
 * their tooltips and loot panel and fills their lists. Build has to run first, since OpenShop
 * looks the windows up by number. OpenShop then stores the shop's number and opens the hold and
 * the shop, whose refresh reads that number. The shop and the services both stand at the left, so
 * each closes the other when it opens. Which tab is chosen lives in static fields of Main_menu and
 * Main, not in the windows.
 */
using static Varnu.Content.ItemPanels;
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

/// <summary>The story's item windows: a station's shop and services, the hold, the equipment and the loot.</summary>
public static class TradeWindows
{
    /// <summary>
    /// These numbers are the values of Main.repairbutton, where 0 stands for no choice yet.
    /// </summary>
    private const int RepairTab = 1;
    private const int UpgradeTab = 2;
    private const int RecycleTab = 3;
    private const int LootCells = 4;

    public static Template StationRow => ItemRows.Shop;

    /// <summary>
    /// The second argument of Range is a count, not the last slot.
    /// </summary>
    private static IEnumerable<int> AllMounts => Enumerable.Range(Slots.FirstEquipment, Slots.EquipmentCount);

    public static void Build(SceneObject canvas, SceneObject controller)
    {
        // Needed before any window is made, because the window methods store their tooltips in it.
        AddContent lists = ItemCells.Install(canvas, controller);
        canvas.Holding(
            StationShop(lists),
            Cargo(WindowId.Cargo, "Inventory", "InventoryContainer", lists, AllMounts, out WinManager cargo),
            Equipment(lists, controller.Add<AddShipInventory>()),
            Services(lists),
            lists.lootpanel = LootWindow());
        // The out variable was filled while the arguments above were evaluated, so it can be used
        // here.
        cargo.Opened = AddInventory.ReadInventory;
    }

    /// <summary>Opens one of the stations' <see cref="Shops"/>, with the hold beside it.</summary>
    public static void OpenShop(byte shop)
    {
        // Set before the windows open, because the shop's Opened handler reads it at once. If the
        // shop is open already, nothing is reopened and its follower picks up the new number.
        cisloshopu = shop;
        if (!WinOpen[WindowId.Cargo]) WinManager.Of(WindowId.Cargo)?.OpenWin();
        if (!WinOpen[WindowId.StationShop]) WinManager.Of(WindowId.StationShop)?.OpenWin();
    }

    private static SceneObject StationShop(AddContent lists)
    {
        // Worked out anew as the shop changes. Shops.Weapons gives StationShopFirst itself, the
        // next number the text after it, and every number above TradeGoods shares the title of
        // TradeGoods.
        Caption title = Live(() => Lang.Text(Txt.StationShopFirst + Math.Min(cisloshopu, Shops.TradeGoods) - Shops.Weapons));
        SceneObject window = Shop(WindowId.StationShop, "Shop", title, lists, Refresh, out WinManager manager);
        manager.Opened = () =>
        {
            CloseWindow(WindowId.Services);
            Refresh();
        };
        return WithPurse(window);

        void Refresh()
        {
            SceneObject tabs = Stage.Require("Shop/SelectZone");
            for (byte kind = ItemKind.Gun; kind <= Shops.LastTab; kind++)
            {
                // KindTabs makes its tabs from kind 1 up, so a kind's tab is the child at kind -
                // 1.
                bool isSold = tabs.Children[kind - 1].Active = shop_buttons[cisloshopu, kind];
                // Moves the choice only if the chosen kind is not sold here, and then to the first
                // kind that is. With kinds 2 and 4 on sale and 1 chosen, 2 is taken; at 4 the
                // choice is valid again and stays.
                if (isSold && !shop_buttons[cisloshopu, shopbutton]) shopbutton = kind;
            }

            lists.ReadContent(StationRow);
        }
    }

    private static SceneObject Equipment(AddContent lists, AddShipInventory equipment)
    {
        // Kept as an array so that measuring the first cell and filling the grid use the same
        // objects.
        SceneObject[] mounts = [.. AllMounts.Select(slot => ItemCells.Mount(slot, 68f, hasRankLock: false))];
        SceneObject window = SideWindow(WindowId.Equipment, "ShipInventory", Txt.ShipEquipment, Anchor.TopRight,
            out WinManager manager,
            Grid("ShipContainer", 5, mounts[0].Get<UiRect>().Size, mounts),
            Details(lists.TooltipShip = Tooltip("TooltipShip"), Txt.EquipmentHint, UnequipButton()));
        manager.Opened = equipment.ReadInventory;
        // Replaces the place SideWindow chose. The hold ends at Margin + Width from the right
        // edge, so this leaves one Margin between the two windows.
        return window.Pin(Anchor.TopRight, Width + 2f * Margin, Top);
    }

    private static SceneObject Services(AddContent lists)
    {
        SceneObject tabs = Tabs("SelectZone",
            ServiceTab(RepairTab, Txt.DoRepair), ServiceTab(UpgradeTab, Txt.DoUpgrade), ServiceTab(RecycleTab, Txt.DoRecycle));
        SceneObject window = SideWindow(WindowId.Services, "RepairRecycleUpgrade", Txt.StationServices, Anchor.TopLeft,
            out WinManager manager,
            tabs, WorkList(Column("RepairContainer")), Note("Hint", Txt.ServicesHint).Aligned(Anchor.Center));
        manager.Tbuttony = tabs.Children.ToArray();
        manager.Opened = () =>
        {
            CloseWindow(WindowId.StationShop);
            lists.ForgetServices();
        };
        return WithPurse(window.High(ListHeight)).With(new Follower(Refresh));

        void Refresh()
        {
            // Without this, 0 would light no tab and fall through to the recycling list below.
            if (Main.repairbutton == 0) Main.repairbutton = RepairTab;
            if (Main.repairbutton == RepairTab) lists.RepairContent(ItemRows.Repair);
            else if (Main.repairbutton == UpgradeTab) lists.UpgradeContent(ItemRows.StationUpgrade);
            else lists.RecycleContent(ItemRows.Recycle);
        }

        static SceneObject ServiceTab(int tab, int caption) =>
            NumberedTab($"Toggle2{tab}", caption, tab, () => Main.repairbutton, ShopToggleChange.ChangeButtonRepair)
                .High(ControlHeight);
    }

    private static SceneObject LootWindow()
    {
        SceneObject takeAll = MainButton("TakeAll", Txt.TakeAllLoot, Salvage.TakeAll);
        SceneObject window = GameWindows.Numbered(WindowId.Loot, "Loot", Txt.LootFound, out WinManager manager,
            Grid("LootContainer", LootCells, new Vector2(ItemCells.Side), Enumerable.Range(1, LootCells).Select(ItemCells.Loot)),
            takeAll);
        manager.first_selected = takeAll;
        return window.Padded(Margin, Margin).Wide(288f).Pin(Anchor.Bottom, 0f, 12f * Gap).With(new Follower(() =>
        {
            // Watches the count rather than the button, so the window closes however the loot came
            // to be gone.
            if (Loot_size == 0) CloseWindow(WindowId.Loot);
        }));
    }

    private static SceneObject WithPurse(SceneObject window) => window.Holding(
        Row("Purse", Spacer(), Icon("Coin", Glyphs.Coin, 20f).Tinted(Amber),
            GameWindows.Bound("Money", new GUI_names { isit_money = true }).Bold().Tinted(Amber).Snug()).High(24f));

    /// <summary>
    /// Does nothing if the window is not open or no manager is found for its number.
    /// </summary>
    private static void CloseWindow(int window)
    {
        if (WinOpen[window]) WinManager.Of(window)?.CloseWin();
    }
}
