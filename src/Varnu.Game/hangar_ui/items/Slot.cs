namespace Varnu.Game;

/// <summary>A cell that keeps showing one slot, or one find of the loot list, and takes the icons dropped on it.</summary>
public sealed class Slot : Behaviour, IOnDrop
{
    /// <summary>One of <see cref="Slots"/>; for loot, the list's column counted from 1.</summary>
    public required int SlotNum;
    public bool IsLoot;
    /// <summary>Holds the icon.</summary>
    public required SceneObject Holder;
    /// <summary>Lit while an item that could be mounted here is dragged.</summary>
    public UiGraphic? FitMark;
    /// <summary>Says what belongs here, while the cell is empty.</summary>
    public UiGraphic? EmptyMark;

    private DragHandler? icon;

    /// <summary>The icon that it holds.</summary>
    public SceneObject? item => icon.OrNull()?.Object;

    public ItemStack Stack => IsLoot ? Salvage.At(SlotNum - 1) : Gear.At(SlotNum);

    public void OnDrop(UiPointer pointer)
    {
        if (IsLoot || DragHandler.ItemBeginDragged?.DropInto(SlotNum) != true) return;

        Refresh();
        Ui.Select(Object);
    }

    /// <summary>Brings the icon up to date with the slot.</summary>
    public void Refresh()
    {
        ItemStack stack = Stack;
        if ((icon.OrNull()?.itemID ?? ItemId.None) != stack.Id) ReplaceIcon(stack.Id);
        else if (icon.Exists() && icon.Stack != stack) icon.Show(stack);
        EmptyMark?.Enabled = stack.IsEmpty;
    }

    protected override void OnLateFrame()
    {
        Refresh();
        FitMark?.Enabled = DragHandler.ItemBeginDragged is { } dragged
            && Main_menu.item[dragged.itemID].Fits(SlotNum) && Mounts.IsUsable(SlotNum);
    }

    private void ReplaceIcon(int id)
    {
        Holder.DestroyChildren();
        icon = Main_menu.FindItem(id) is { } held
            ? Stage.Require<CreateItem>("GameController").CreateObject(held.item_type, id, false, Holder, SlotNum, false, IsLoot)
            : null;
    }
}

/// <summary>A shop's window, which buys what is dropped on it.</summary>
public sealed class SellZone : Component, IOnDrop
{
    public void OnDrop(UiPointer pointer)
    {
        if (DragHandler.ItemBeginDragged is { IsOwned: true } icon) Trade.Sell(icon.inSlot);
    }
}
