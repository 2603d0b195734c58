using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// A cell or row that can be selected, tapped and double-tapped. One flag says of which list it is; a cell with none holds loot.
/// </summary>
public sealed partial class AllFunctionButton : UiButton
{
    /// <summary>Seconds within which a second tap makes a double tap.</summary>
    public float interval = 0.3f;
    /// <summary>A shop's row, with the icon under its child "Slot".</summary>
    public bool shop;
    /// <summary>A cell of the hold.</summary>
    public bool inventory;
    /// <summary>A cell of the ship's equipment.</summary>
    public bool shipinv;
    /// <summary>A row of the upgrade list.</summary>
    public bool upgr;
    /// <summary>The upgrade row's slot.</summary>
    public int ainum;

    /// <summary>Taps since the first of a possible pair.</summary>
    private int tap;

    private static AddContent Lists => Stage.Require<AddContent>("GameController");

    private int SlotNum => Get<Slot>().SlotNum;

    public override void OnClick(UiPointer pointer)
    {
        base.OnClick(pointer);
        if (IsUsable && tap++ == 0) StartTask(DoubleTapInterval());
    }

    /// <summary>Steps onto the item's own buttons, which the stick could only reach by way of other items.</summary>
    public override void OnSubmit()
    {
        base.OnSubmit();
        Choose();
        if (TryGet<Slot>() is { IsLoot: true }) SpracujClick(2);
        else if (DragHandler.Carried is { } carried && (inventory || shipinv)) carried.PutDown(SlotNum);
        else if (upgr) Ui.Select(Stage.Find("UpgradeButton"));
        else ViewHelperButton.SelectFirstOffered();
    }

    /// <summary>Acts on a single tap (1) or a double tap (2).</summary>
    public void SpracujClick(int typ)
    {
        if (typ == 1)
        {
            if (inventory && Gear.Id(SlotNum) == ItemId.UpgradeTool) Lists.OpenUpgrades();
            return;
        }

        if (shop) Trade.Buy(Sample.itemID);
        else if (inventory) Stowage.Equip(SlotNum);
        else if (shipinv && Trade.IsCargoOpen) Stowage.Unequip(SlotNum);
        else if (TryGet<Slot>() is { IsLoot: true }) Salvage.Take(SlotNum - 1);
    }

    private IEnumerator<Wait> DoubleTapInterval()
    {
        yield return Wait.Seconds(interval);
        int taps = tap;
        tap = 0;
        SpracujClick(Math.Min(taps, 2));
    }
}
