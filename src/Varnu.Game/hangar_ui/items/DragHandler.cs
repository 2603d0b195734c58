namespace Varnu.Game;

/// <summary>
/// An item's icon. A drag carries only its picture: the item stays in its slot until a drop moves it, so nothing that happens
/// in between, such as a save, a quit or a closed window, can lose it.
/// </summary>
public sealed partial class DragHandler : Behaviour, IOnDragBegin, IOnDrag, IOnDragEnd
{
    private const float LeftBehindOpacity = 0.3f;

    /// <summary>The slot that it stands for; 0 in a shop; for loot, the list's column counted from 1.</summary>
    public int inSlot;
    /// <summary>It is a shop's sample, of which a drop buys a pack.</summary>
    public bool duplicate;
    /// <summary>It cannot be dragged.</summary>
    public bool nomove;
    public bool IsLoot;

    /// <summary>The icon being dragged.</summary>
    public static DragHandler? ItemBeginDragged { get; private set; }

    public ItemStack Stack { get; private set; }

    public int itemID => Stack.Id;

    /// <summary>It stands for something that the player owns.</summary>
    public bool IsOwned => inSlot != 0 && !IsLoot;

    /// <summary>The tile that follows the pointer, above all windows. It is clear while nothing is dragged.</summary>
    private static SceneObject Bod => Stage.Require("Bod");

    public void Show(ItemStack stack)
    {
        if (stack.Count != Stack.Count && Main_menu.item[stack.Id].stockable)
            Object.Child("Text").Get<UiText>().Text = Numbers.Write(stack.Count);

        Stack = stack;
        UiImage picture = Get<UiImage>();
        picture.Color = (stack.Durability == 0 ? Color.Red : Color.White).WithAlpha(picture.Opacity);
    }

    /// <summary>Moves, buys or salvages the item into a slot.</summary>
    public bool DropInto(int slot) =>
        IsLoot ? Salvage.Take(inSlot - 1, slot) : duplicate ? Trade.Buy(itemID, slot) : Stowage.Move(inSlot, slot);

    public void OnDragBegin(UiPointer pointer) => Lift();

    public void OnDrag(UiPointer pointer)
    {
        if (ItemBeginDragged == this && pointer.PointOn(Bod.Get<UiRect>()) is { } point) Bod.Position = point;
    }

    public void OnDragEnd(UiPointer pointer) => LetGo();

    protected override void OnDisable() => LetGo();

    private bool Lift()
    {
        if (nomove || ItemBeginDragged is not null) return false;

        ItemBeginDragged = this;
        Get<UiImage>().Opacity = duplicate ? 1f : LeftBehindOpacity;
        Bod.Child("Icon").Get<UiImage>().Sprite = Get<UiImage>().Sprite;
        Bod.Get<UiGroup>().Opacity = 1f;
        Bod.BringToFront();
        return true;
    }

    private void LetGo()
    {
        if (ItemBeginDragged != this) return;

        ItemBeginDragged = Carried = null;
        Get<UiImage>().Opacity = 1f;
        Stage.Find("Bod")?.Get<UiGroup>().Opacity = 0f;
    }
}
