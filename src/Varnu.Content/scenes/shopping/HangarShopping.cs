/*
 * Lays out the hangar's item windows on a canvas and connects them to the scripts on the
 * controller. Build installs the shared AddContent first, because tooltips and panels are stored
 * in it and the windows take its methods as callbacks. A purchase goes from the shop's button
 * through the confirmation, while the upgrade window has a confirm button of its own. The toggles
 * find their windows later by WindowId, through WinManager and Main_menu.WinOpen, so no references
 * are kept here.
 */
using static Varnu.Content.ItemPanels;
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The hangar's shop, hold, upgrade list and equipment, laid around the ship.</summary>
public static class HangarShopping
{
    /// <summary>
    /// A cell of 56 in this width leaves 4 on each side, which gives its caption more room than the
    /// cell has.
    /// </summary>
    private const float MountWidth = 64f;
    private const float StripBottom = 96f;

    public static void Build(SceneObject canvas, SceneObject controller)
    {
        AddContent lists = ItemCells.Install(canvas, controller);
        (lists.shoppanelPrefab, lists.upgradepanel) = (ItemRows.Shop, ItemRows.Upgrade);

        // The arguments are made from left to right, which sets shop and cargo before they are
        // linked below. The question is held last, so that it lies over the windows.
        canvas.Holding(
            EquipmentStrip(controller.Add<AddShipInventory>()),
            lists.TooltipShip = EquipmentTooltip(),
            Shop(WindowId.HangarShop, "MultakShop", Txt.HangarShop, lists, lists.ReadContentMultak, out WinManager shop,
                ViewHelperButton.AskToBuy),
            Cargo(WindowId.HangarCargo, "InventoryMultak", "MultakInventoryContainer", lists, [.. Mounts.HangarFrames],
                out WinManager cargo),
            Upgrades(lists),
            lists.lootpanel = BuyConfirmation(lists));
        // The controller may already carry this script, and the test keeps it to one.
        if (controller.TryGet<TogglePanelButton>() is null) controller.Add(new TogglePanelButton());

        (shop.unique, shop.no_close_unique, shop.Opened) = (true, WindowId.HangarCargo, lists.ReadContentMultak);
        (cargo.unique, cargo.no_close_unique, cargo.Opened) = (true, WindowId.HangarShop, AddInventory.ReadInventoryMultak);

        // The two spare each other when they open, which would also keep the focus from passing between them.
        shop.select_after_close = cargo.first_selected;
    }

    /// <summary>Opens the shop together with the hold, or closes both.</summary>
    public static void ToggleShop()
    {
        // The shop's state decides for both. With the shop closed and the hold open, opens is true
        // and equals the hold's state, so only the shop changes. With both open, opens is false,
        // the hold differs and is closed first, and OpenWin then closes the shop.
        bool opens = !Main_menu.WinOpen[WindowId.HangarShop];
        if (Main_menu.WinOpen[WindowId.HangarCargo] != opens) ToggleCargo("ShopButton");
        WinManager.Of(WindowId.HangarShop)?.OpenWin();
    }

    /// <summary>Opens or closes the hold, which gives the selection back to the button that it was opened by.</summary>
    public static void ToggleCargo(string opener)
    {
        // In a scene without the hold there is nothing to toggle.
        if (WinManager.Of(WindowId.HangarCargo) is not { } cargo) return;

        // The opener is stored only on the way in. Closing by another button keeps the first one,
        // so the selection returns to where the hold was opened from.
        if (!Main_menu.WinOpen[WindowId.HangarCargo]) cargo.select_after_close = Stage.Find(opener);
        cargo.OpenWin();
    }

    /// <summary>The question that the shop's buy button asks, over everything else.</summary>
    private static SceneObject BuyConfirmation(AddContent lists)
    {
        // Reads the chosen shop item anew at each call. With none chosen, or its object gone, the
        // result is the default stack, which callers test with IsEmpty before they ask for a name
        // or a price.
        static ItemStack Offer() =>
            Main_menu.shop_go.Exists() ? Trade.Pack(Main_menu.shop_go.Get<DragHandler>().itemID) : default;
        static bool CanBuy() => !Offer().IsEmpty && Purse.CanPay(Trade.Price(Offer()));

        SceneObject buy = MainButton("Confirm", Txt.BuyItem, Confirm).UsableWhen(CanBuy);
        SceneObject cancel = Button("Cancel", Txt.Cancel, lists.CloseBuyPanel);
        // An item that costs more than the purse holds leaves only the way back, so a gamepad lands there.
        var firstAnswer = new SelectsWhenShown(() => CanBuy() ? buy : cancel);
        // The window is made once and then hidden, so item, price and purse are given as
        // delegates; fixed texts would keep showing what held when the scene was built.
        return Veil("PanelBuy", Window("Question", Txt.BuyQuestion, lists.CloseBuyPanel,
                Label("Item", Live(() => Offer().IsEmpty ? "" : Lang.ItemName(Offer().Id))).Font(18f, bold: true),
                Row("Price", Label("Text", Txt.Price).Tinted(Muted).Grow(3f),
                    Label("Value", () => Offer().IsEmpty ? "" : Lang.Money(Trade.Price(Offer()))).Bold().Tinted(Amber).Aligned(Anchor.Right).Grow(2f)),
                Fact("Purse", Txt.MoneyHeld, Live(() => Lang.Money(Purse.Available))),
                Spacer(Gap),
                Row("Answers", cancel, buy))
            .Wide(400f).Pin(Anchor.Center)).With(new ESCClosePanel { panelnum = WindowId.BuyConfirmation }, firstAnswer).Hidden();

        // Its button is usable only while CanBuy is true, so an empty offer or one that is too
        // dear is held back there and not here.
        void Confirm()
        {
            AddContent.BuyItemSelected();
            lists.CloseBuyPanel();
        }
    }

    private static SceneObject EquipmentStrip(AddShipInventory equipment)
    {
        // The cells are made first, since the row holds them and the follower looks through the
        // same array.
        equipment.sloty = [.. Mounts.HangarFrames.ToArray().Select(slot => ItemCells.Mount(slot, MountWidth, hasRankLock: true))];
        SceneObject frames = Row("MultakShipContainer", equipment.sloty).Spaced(2f).Padded(1.5f * Gap, Gap).Snug()
            .With(new UiImage { Sprite = Skin.Plate });
        // The follower sits on the outer area and not on the row that it switches, so hiding the
        // row does not stop what has to show it again.
        return Area("Equipment", frames.Pin(Anchor.Bottom)).Pin(Anchor.Bottom, 0f, StripBottom)
            .With(new Follower(() => frames.Active = IsWanted(equipment.sloty)));
    }

    /// <summary>
    /// One active frame is enough, and an empty array gives false. This relies on Active telling of
    /// the frame itself and not of its parents, or a hidden row could not come back.
    /// </summary>
    private static bool IsWanted(SceneObject[] frames) =>
        Main_menu.game_state == MatchPhase.MatchIdle && Array.Exists(frames, static frame => frame.Active);

    private static SceneObject EquipmentTooltip() =>
        WithButtons(Tooltip("TooltipShip"), UnequipButton()).Wide(320f).Pin(Anchor.Top, 0f, Top)
            .With(new UiImage { Sprite = Skin.Plate });

    private static SceneObject Upgrades(AddContent lists)
    {
        SceneObject tabs = KindTabs(ItemKind.Armor, () => Main_menu.upgradebutton, ShopToggleChange.ChangeButtonUpgrade);
        SceneObject rows = Column("MultakUpgradeContainer");
        // The manager comes out of this call, so its tabs and its container of rows can be set
        // only afterwards.
        SceneObject window = SideWindow(WindowId.Services, "RepairRecycleUpgrade", Txt.UpgradeItem, Anchor.TopLeft,
            out WinManager manager,
            tabs,
            WorkList(rows),
            Details(lists.TooltipUpgrade = Tooltip("TooltipUpgrade"), Txt.UpgradePick),
            Paragraph("Hint", Txt.UpgradeHint).Font(SmallText).Tinted(Muted),
            MainButton("UpgradeButton", Txt.DoUpgrade, Confirm).UsableWhen(() => AddContent.CanUpgradeChosen));
        (manager.Tbuttony, manager.button_container) = (tabs.Children.ToArray(), rows);
        (manager.unique, manager.no_close_unique) = (true, WindowId.HangarCargo);
        // The follower keeps calling ReadUpgradeMultak, so the list needs no notice when the hold
        // or the chosen tab changes.
        return window.High(ListHeight).With(new Follower(lists.ReadUpgradeMultak));

        static void Confirm()
        {
            // The upgrade is carried out before its window closes.
            AddContent.UpgradeButton();
            WinManager.Of(WindowId.Services)?.CloseWin();
        }
    }
}
