namespace Varnu.Game;

/// <summary>A list that follows the selection row by row, and leaves drags to the items in it.</summary>
public sealed class MoveScrollRect : UiScrollView
{
    /// <summary>The row that it last scrolled to.</summary>
    private SceneObject? zalselected;

    public void UpdateScrollToSelected(SceneObject selected)
    {
        if (selected.Parent != Content.Object || selected == zalselected) return;

        zalselected = selected;

        // A row must not slip away from under the pointer that is pressing it.
        if (Ui.Mouse.IsDown) return;

        Ui.Arrange();
        Reveal(selected.Get<UiRect>());
    }

    public override void OnDrag(UiPointer pointer) { }
}
