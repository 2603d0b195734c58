namespace Varnu.Game;

/// <summary>
/// A tooltip that lives on its element's canvas while the element is pointed at, or selected by keys or gamepad.
/// </summary>
public abstract class HoverTooltip : UiElement, IOnPointerEnter, IOnPointerExit, IOnDeselect, IWhileSelected
{
    public required Template Tooltip;

    /// <summary>The tooltip that is shown.</summary>
    private SceneObject? atacheditem;

    public void OnPointerEnter(UiPointer pointer) => Show();

    public void OnPointerExit(UiPointer pointer) => Hide();

    public void WhileSelected()
    {
        if (Input.LastDevice is Device.Gamepad or Device.Keyboard) Show();
    }

    public void OnDeselect() => Hide();

    /// <summary>Writes and sizes a new tooltip, and tells where on the canvas its middle belongs.</summary>
    protected abstract Vector2 Fill(UiRect tooltip, Rect element);

    protected override void OnDisable() => Hide();

    private void Show()
    {
        if (atacheditem.Exists() || Object.TryGetAbove<UiCanvas>() is not { } canvas) return;

        atacheditem = Tooltip.Create(canvas.Object);
        UiRect tooltip = atacheditem.Get<UiRect>();
        Rect element = Rect.RectIn(canvas.Rect), room = canvas.Rect.Local;
        Vector2 middle = Fill(tooltip, element), half = tooltip.Size / 2f;
        if (middle.Y + half.Y > room.Max.Y) middle.Y = 2f * element.Center.Y - middle.Y;
        atacheditem.LocalPosition = Vector2.Clamp(middle, room.Min + half, room.Max - half).WithZ(0f);
    }

    private void Hide()
    {
        atacheditem?.Destroy();
        atacheditem = null;
    }
}
