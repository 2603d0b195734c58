using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The hangar's upgrades, each of which uses up a set of tools.
public sealed partial class AddContent
{
    /// <summary>A row of the upgrade list.</summary>
    public Template? upgradepanel;

    private (int Tab, int Contents, int Language) listedUpgrades;

    /// <summary>The row chosen in the list can be upgraded, and there are tools to do it with.</summary>
    public static bool CanUpgradeChosen => IsUpgradable(upgrade_go) && ToolSlot != 0;

    /// <summary>The tools that were picked up, or any others if the selection has moved on since.</summary>
    private static int ToolSlot =>
        Gear.Id(inventory_slotnum) == ItemId.UpgradeTool ? inventory_slotnum : PD.FirstCargoSlotWith(ItemId.UpgradeTool);

    /// <summary>Raises the chosen item by a level.</summary>
    public static void UpgradeButton()
    {
        if (!CanUpgradeChosen) return;

        Gear.Empty(ToolSlot);
        Gear.Put(upgrade_go, Gear.At(upgrade_go) with { Level = Gear.Level(upgrade_go) + 1 });
        Stowage.Settle();
    }

    /// <summary>Opens the upgrade window, if the scene has one.</summary>
    public void OpenUpgrades()
    {
        if (upgradepanel is null || WinManager.Of(WindowId.Services) is not { IsOpen: false } window) return;

        window.select_after_close = Ui.Selected;
        window.OpenWin();
        upgradebutton = 0;
        ReadUpgradeMultak();
    }

    /// <summary>Brings the open upgrade list up to date with its tab and the hold. Tab 0 starts anew with the guns.</summary>
    public void ReadUpgradeMultak()
    {
        if (upgradepanel is null || !WinOpen[WindowId.Services]) return;
        if (upgradebutton == 0) (upgradebutton, listedUpgrades) = (ItemKind.Gun, default);

        (int, int, int) wanted = (upgradebutton, GearFingerprint(), Setting_language);
        if (listedUpgrades == wanted) return;

        (listedUpgrades, upgrade_go) = (wanted, 0);
        ClearTooltip(ItemTooltip.Upgrade);
        SceneObject container = EmptiedItemList("MultakUpgradeContainer");
        for (int slot = Slots.FirstCargo; slot <= Slots.LastCargo; slot++)
            if (IsUpgradable(slot)) FillUpgradeRow(AddItemRow(upgradepanel, container, Gear.Id(slot), slot), slot);

        SelectFirstItemRow(WindowId.Services, container);
    }

    private static bool IsUpgradable(int slot) =>
        Gear.ItemIn(slot)?.shop_type == upgradebutton && Gear.Level(slot) < Maxlevel_items;

    private static void FillUpgradeRow(SceneObject row, int slot)
    {
        (int id, int level) = (Gear.Id(slot), Gear.Level(slot));
        row.Get<AllFunctionButton>().ainum = slot;
        row.Child("Kbasic12").Get<UiText>().Text = ItemFacts.Headline(id, level + 1).Value ?? "";
        WriteFact(row, 1, ItemFacts.Headline(id, level));
        WriteFact(row, 2, ItemFacts.Level(id, level));
        row.Child("Kbasic3").Get<UiText>().Text = Numbers.Write(level + 1);
    }

    /// <summary>Changes when an item comes, goes, moves or gains a level, but not as it wears.</summary>
    private static int GearFingerprint()
    {
        var hash = new HashCode();
        for (int slot = Slots.FirstCargo; slot < inventory_size; slot++) hash.Add((Gear.Id(slot), Gear.Level(slot)));
        return hash.ToHashCode();
    }
}
