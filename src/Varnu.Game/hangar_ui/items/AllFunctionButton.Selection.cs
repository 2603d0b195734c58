using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The one item that is chosen in all the lists. It stays chosen while the focus is on the buttons that act on it.
public sealed partial class AllFunctionButton
{
    /// <summary>Shown while this is the chosen one.</summary>
    public UiGraphic? ChosenMark;

    /// <summary>What the cell held when its tooltip was written, and in which language.</summary>
    private (ItemStack Stack, int Language) described;

    public static AllFunctionButton? Chosen { get; private set; }

    private DragHandler Sample => Object.Child("Slot").Children[^1].Get<DragHandler>();

    public override void OnSelect() => Choose();

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        if (Chosen != this) Choose();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ChosenMark?.Enabled = Chosen == this || (upgr && upgrade_go == ainum);
        if (Chosen != this || !(inventory || shipinv)) return;

        // The equipment is always on show, so its tooltip has no window to close with.
        bool isLeft = shipinv && !IsSelected && Ui.Selected?.TryGet<ViewHelperButton>() is null;
        if (isLeft) ChooseNothing();
        else if (described != (Gear.At(SlotNum), Setting_language)) Choose();
    }

    protected override void OnDisable()
    {
        tap = 0;
        if (Chosen == this) ChooseNothing();
    }

    private static void ChooseNothing()
    {
        Chosen = null;
        set_shoptype = set_shoptype2 = set_shoptype3 = set_itemidinv = 0;
        AddContent? lists = Stage.Find("GameController")?.TryGet<AddContent>();
        lists?.ClearTooltip(ItemTooltip.Cargo);
        lists?.ClearTooltip(ItemTooltip.Equipment);
    }

    private static int Describe(int tooltip, ItemStack stack)
    {
        if (stack.IsEmpty) return ItemKind.None;

        Lists.SetTooltip(tooltip, stack.Id, stack.Durability, stack.Count, stack.Level);
        return item[stack.Id].shop_type;
    }

    private void Choose()
    {
        ChooseNothing();
        Chosen = this;
        if (upgr)
        {
            upgrade_go = ainum;
            _ = Describe(ItemTooltip.Upgrade, Gear.At(ainum));
        }
        if (shop) (shop_go, set_shoptype2) = (Sample.Object, Describe(ItemTooltip.Shop, Sample.Stack));
        if (!inventory && !shipinv) return;

        ItemStack stack = Gear.At(SlotNum);
        described = (stack, Setting_language);
        if (shipinv) (sinventory_slotnum, set_shoptype3) = (SlotNum, Describe(ItemTooltip.Equipment, stack));
        else (inventory_slotnum, set_itemidinv, set_shoptype) = (SlotNum, stack.Id, Describe(ItemTooltip.Cargo, stack));
    }
}
