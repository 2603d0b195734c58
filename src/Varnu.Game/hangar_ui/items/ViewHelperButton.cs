using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Works the button on its object, which acts on the chosen item and shows only while it applies to it.</summary>
public sealed class ViewHelperButton : UiElement
{
    public const int Equip = 0;
    public const int Sell = 100;
    public const int Buy = 101;
    public const int Unequip = 102;
    public const int UseTools = 103;
    public const int Carry = 104;
    /// <summary>Buys, once the player has said yes on the buy confirmation.</summary>
    public const int AskToBuy = 105;

    private static readonly Roster<ViewHelperButton> Running = new();

    /// <summary>What it does: one of the constants above.</summary>
    public int shoptype;
    /// <summary>The slot that an equip button fills.</summary>
    public int ToSlot;

    private bool IsOffered => shoptype switch
    {
        Sell => set_shoptype != ItemKind.None && Trade.HasBuyer,
        Buy or AskToBuy => set_shoptype2 != ItemKind.None,
        Unequip => set_shoptype3 != ItemKind.None,
        UseTools => set_itemidinv == ItemId.UpgradeTool && mselect != GameMode.Story,
        Carry => set_shoptype != ItemKind.None && Input.LastDevice == Device.Gamepad && DragHandler.Carried is null,
        _ => FindItem(set_itemidinv)?.Fits(ToSlot) == true && Mounts.IsUsable(ToSlot),
    };

    /// <summary>Moves the selection to the leftmost button that applies.</summary>
    public static void SelectFirstOffered()
    {
        IEnumerable<ViewHelperButton> offered = Running.ToArray().Where(button => button.IsOffered);
        if (offered.MinBy(button => button.Object.SiblingIndex) is not { } first) return;

        first.OnFrame();
        Ui.Select(first.Object);
    }

    protected override void OnCreate() => Get<UiButton>().Clicked = Act;

    protected override void OnEnable()
    {
        Running.Add(this);
        OnFrame();
    }

    protected override void OnDisable() => Running.Remove(this);

    protected override void OnFrame()
    {
        bool isOffered = IsOffered;
        Get<UiImage>().Enabled = Get<UiButton>().Enabled = Object.Child("Text").Active = isOffered;

        // Out of its row's flow, it leaves its room to the others.
        Rect.Floats = !isOffered;
    }

    private void Act()
    {
        if (!IsOffered) return;

        // Back on the item, a gamepad can go on to the next one.
        Ui.Select(AllFunctionButton.Chosen?.Object);
        switch (shoptype)
        {
            case Sell: Trade.Sell(inventory_slotnum); break;
            case Buy: AddContent.BuyItemSelected(); break;
            case AskToBuy:
                GO_zalselected = Ui.Selected;
                Stage.Require<AddContent>("GameController").BuyItemPanel();
                break;
            case Unequip: Stowage.Unequip(sinventory_slotnum); break;
            case UseTools: Stage.Require<AddContent>("GameController").OpenUpgrades(); break;
            case Carry: AllFunctionButton.Chosen?.Get<Slot>().item?.Get<DragHandler>().PickUp(); break;
            default: Stowage.Swap(inventory_slotnum, ToSlot); break;
        }
    }
}
