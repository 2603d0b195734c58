namespace Varnu.Engine;

/// <summary>
/// Moves tall content up and down behind a viewport: by wheel, drag, scrollbar and right stick, and after the selection.
/// </summary>
public class UiScrollView : UiElement, IOnWheel, IOnDragBegin, IOnDrag
{
    private const float WheelStep = 56f;
    private const float StickSpeed = 700f;
    private const float StickRest = 0.25f;
    private const float RevealMargin = 6f;

    private SceneObject? revealed;
    private float grip;
    private float lastRange;

    /// <summary>A rectangle that clips.</summary>
    public UiRect Viewport { get; set; } = null!;

    /// <summary>The viewport's child, anchored and pivoted at its top.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>Shown only while there is something to scroll.</summary>
    public UiScrollbar? Scrollbar { get; set; }

    /// <summary>Once at the bottom it stays there as the content grows, as a chat should.</summary>
    public bool SticksToBottom { get; set; }

    /// <summary>How far the content has moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0f, Range) };
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float ScrollPosition
    {
        get => 1f - Maths.Saturate(Offset / Range);
        set => Offset = Maths.Saturate(1f - value) * Range;
    }

    protected internal override int UpdateOrder => 900;

    private float Range => MathF.Max(Content.Height - Viewport.Height, 0f);

    /// <summary>Scrolls just far enough to show something in the content.</summary>
    public void Reveal(UiRect element)
    {
        Rect place = element.RectIn(Viewport), window = Viewport.Local;
        if (place.Max.Y + RevealMargin > window.Max.Y) Offset -= place.Max.Y + RevealMargin - window.Max.Y;
        else if (place.Y - RevealMargin < window.Y) Offset += window.Y - place.Y + RevealMargin;
    }

    public virtual void OnWheel(UiPointer pointer) => Offset -= pointer.Wheel * WheelStep;

    public virtual void OnDragBegin(UiPointer pointer) => grip = HeightOf(pointer) - Offset;

    public virtual void OnDrag(UiPointer pointer) => Offset = HeightOf(pointer) - grip;

    protected override void OnLateFrame()
    {
        Offset = SticksToBottom && Offset >= lastRange - 1f ? Range : Offset;
        lastRange = Range;
        FollowStick();
        FollowSelection();
        ShowScrollbar();
    }

    internal override void Refresh()
    {
        Scrollbar?.Changed ??= position => ScrollPosition = position;
        base.Refresh();
    }

    private float HeightOf(UiPointer pointer) =>
        pointer.PointOn(Viewport) is { } point ? Viewport.Project(point).Y : grip + Offset;

    // A list of plain text has nothing to select, so the stick scrolls the lists of the window that has the selection.
    private void FollowStick()
    {
        float push = Input.Value(Analog.PadRightY);
        if (MathF.Abs(push) < StickRest || Input.CursorLocked) return;
        if (Object.TryGetAbove<UiFocusScope>() is not { } window || Ui.Selected?.IsWithin(window.Object) != false)
            Offset -= push * StickSpeed * Clock.Delta;
    }

    private void FollowSelection()
    {
        if (Ui.Selected == revealed) return;

        revealed = Ui.Selected;
        if (Ui.Mouse.IsDown || revealed?.TryGet<UiRect>() is not { } row) return;
        if (!revealed.IsWithin(Content.Object)) return;

        Ui.Arrange();
        Reveal(row);
    }

    private void ShowScrollbar()
    {
        if (Scrollbar is null) return;

        Scrollbar.Object.Active = Range > 0.5f;
        (Scrollbar.Share, Scrollbar.ShownValue) = (Maths.Saturate(Viewport.Height / Content.Height), ScrollPosition);
    }
}
