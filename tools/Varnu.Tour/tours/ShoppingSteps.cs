/*
 * Walks the hangar's shop and hold through buying, upgrading, swapping, selling and fitting, by
 * mouse and then by gamepad. Shop runs the three parts in a fixed order, since they share the hold
 * and the purse: each relies on what it buys landing in slot 1, which the part before has left
 * empty. Deeds that touch money go through Paying, which compares the purse before and after. Rows
 * of the shop are found by item id through RowOf and cells of the hold by slot number through
 * Cell.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>
/// The shopping of the hangar tour. It needs a ship with a gun in its first slot, rank 3, <see cref="Budget"/> in money, and a
/// hold with nothing but upgrade tools in its last slots.
/// </summary>
public static class ShoppingSteps
{
    public const int Budget = 70_000;
    public const int Laser = 8, Torpedo = 16, Shield = 30, Armor = 44;

    /// <summary>
    /// Seconds Paying waits after a deed before it reads the purse again.
    /// </summary>
    private const float TapSettles = 0.4f;

    /// <summary>Leaves the ship with a gun of level 2, torpedoes, a shield and armor, and the windows closed.</summary>
    public static void Shop()
    {
        // The same button opens the shop here and closes the windows at the end, where neither
        // shop nor cargo may be left open.
        Click("ShopButton");
        Photo("shop");
        int gun = BuyAndUpgradeAGun();
        BuyTorpedoesAndArmor();
        ShopByGamepad();

        Click("MultakShipContainer/Slot101");
        Photo("equipment");
        // Compares the whole stack, so the gun fitted must differ from a new one in nothing but
        // its level.
        ExpectEqual(ItemStack.New(gun) with { Level = 2 }, Gear.At(Slots.Gun1));
        Click("ShopButton");
        Expect(!Trade.IsShopOpen && !Trade.IsCargoOpen);
    }

    private static int BuyAndUpgradeAGun()
    {
        // Only the cross-platform shop has the laser.
        int gun = CrossThis == 1 ? Laser : 7;
        // A double-click on a row buys without the question that the Buy button asks for the
        // torpedoes.
        Paying(PackPrice(Trade.Shop, gun), () => DoubleClick(RowOf(gun)));
        ExpectEqual(gun, Gear.Id(1));

        // A price of 0 asserts that the refused purchase leaves the purse as it was.
        Paying(0, () => DoubleClick(RowOf(15)));
        Expect(Shows(Lang.Text(Txt.NotEnoughMoney)));
        Photo("too dear");

        Click(Cell(Slots.LastCargo));
        Visible("UpgradeRow");
        Until(() => TextOf("TooltipUpgrade").Contains(Lang.ItemName(Gear.Id(1)), StringComparison.Ordinal),
            what: "the upgrade window to describe the gun");
        Photo("upgrade");
        Click("UpgradeButton");
        // One upgrade has to raise the gun to level 2 and also empty the last cargo slot.
        Expect(Gear.Level(1) == 2 && !Gear.Has(Slots.LastCargo), "the tools to be spent on the gun");

        Click("ShopButton");
        ItemStack old = Gear.At(Slots.Gun1);
        // Dropping the new gun on the occupied gun slot swaps the two, so the old gun is then in
        // cell 1, ready to be sold.
        Drag(Cell(1), Cell(Slots.Gun1));
        ExpectEqual(old, Gear.At(1));
        Photo("cargo");
        Paying(-Trade.SaleValue(old), () => Drag(Cell(1), Visible("MultakShop/List")));
        return gun;
    }

    private static void BuyTorpedoesAndArmor()
    {
        Click("MultakShop/Toggle2");
        Click(RowOf(Torpedo));
        Paying(0, () => Click("Buy"));
        Visible("PanelBuy/Question");
        Tap(Key.PadB);
        // The row stays chosen after the cancel, so the next click on Buy can ask again without
        // another click on the row.
        Expect(!IsVisible("PanelBuy") && IsVisible("MultakShop") && IsVisible("InventoryMultak"),
            "a cancelled question to leave the shop and the hold open");
        Paying(0, () => Click("Buy"));
        Photo("buy question");
        Paying(PackPrice(Trade.Shop, Torpedo), () => Click("Confirm"));
        Expect(!IsVisible("PanelBuy"), "the question to go once it is answered");
        Paying(0, () => DoubleClick(Cell(1)));
        ExpectEqual(Torpedo, Gear.Id(Slots.Torpedo1));

        Click("MultakShop/Toggle4");
        // Armor dropped on the shield's slot must cost nothing; the same drag to its own slot buys
        // and fits it in one go.
        Paying(0, () => Drag(RowOf(Armor).Child("Slot"), Cell(Slots.Shield)));
        Paying(PackPrice(Trade.Shop, Armor), () => Drag(RowOf(Armor).Child("Slot"), Cell(Slots.Armor)));
        ExpectEqual(Armor, Gear.Id(Slots.Armor));
    }

    private static void ShopByGamepad()
    {
        PadPress("MultakShop/Toggle3");
        // Six presses must pay for exactly two shields: one to fit from cell 1 and one to sell
        // from cell 2.
        Paying(2 * PackPrice(Trade.Shop, Shield), () => PressA(times: 6));

        PadSelect(Cell(1));
        PressA(times: 1);
        Photo("gamepad");
        PressA(times: 1);
        ExpectEqual(Shield, Gear.Id(Slots.Shield));

        PadSelect(Cell(2));
        PressA(times: 1);
        // An unused shield sells for its full shop price, unlike the old gun, which brings its
        // SaleValue.
        Paying(-PackPrice(Trade.Shop, Shield), () => PadPress("Sell"));
    }

    private static void PressA(int times)
    {
        for (int press = 0; press < times; press++) Tap(Key.PadA);
    }

    /// <summary>
    /// The price counts as money spent: a purse going from 1000 to 700 gives 300, a sale gives a
    /// negative number, and 0 means no change.
    /// </summary>
    private static void Paying(int price, Action deed)
    {
        int before = Purse.Available;
        deed();
        Seconds(TapSettles);
        ExpectEqual(price, before - Purse.Available);
    }

    private static SceneObject Cell(int slot) => Visible($"Slot{slot}");

    /// <summary>An item's row in the shop, wheeled into view.</summary>
    public static SceneObject RowOf(int id, string shop = "MultakShop")
    {
        // First fails when no row has the item, and Single when a row looked at hasn't exactly one
        // DragHandler.
        SceneObject row = Stage.Require($"{shop}Container").Children.ToArray()
            .First(listed => listed.GetAllBelow<DragHandler>().Single().itemID == id);
        UiRect view = Stage.Require<UiScrollView>($"{shop}/List").Viewport;
        // The wheel turns until the row's centre lies in the viewport, downward when the row is
        // below the middle. The pause lets the list move before the next look, and after 100 turns
        // the search fails rather than running on.
        for (int turns = 0; !view.Contains(row.Get<UiRect>().WorldCenter); turns++)
        {
            Expect(turns < 100, $"the wheel to reach item {id}");
            Scroll($"{shop}/List", row.Position.Y < view.WorldCenter.Y ? -1f : 1f);
            Seconds(0.2f);
        }

        return row;
    }
}
