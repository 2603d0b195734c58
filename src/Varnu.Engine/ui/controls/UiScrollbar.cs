/*
 * Turns presses, drags and up or down steps into a value from 0 to 1, and in each late frame sets
 * the handle's anchors to match. Player input goes through Value, which clamps it and calls
 * Changed when it differs. The scroll view writes ShownValue instead, so following the content
 * does not report back as a scroll. A press must come before a drag, because it sets the grip that
 * the drag subtracts.
 */
namespace Varnu.Engine;

/// <summary>An upright track with a handle, which must be its child.</summary>
public class UiScrollbar : UiControl, IOnDrag
{
    private const float ShortestHandle = 24f;
    private const float StepLength = 0.1f;

    private float grip;

    public UiScrollbar() => Navigable = false;

    public required UiRect Handle { get; set; }

    public Action<float>? Changed { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Value
    {
        get => ShownValue;
        set
        {
            float before = ShownValue;
            ShownValue = Maths.Saturate(value);
            if (ShownValue != before) Changed?.Invoke(ShownValue);
        }
    }

    /// <summary>The fraction of the track that the handle takes.</summary>
    public float Share { get; set; } = 0.2f;

    internal float ShownValue { get; set; } = 1f;

    /// <summary>
    /// On a track 100 high the handle takes at least 0.24; on one shorter than 24 it takes all of
    /// it.
    /// </summary>
    private float HandleShare => Maths.Saturate(MathF.Max(Share, ShortestHandle / Rect.Height));

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        float onHandle = FractionAt(pointer) - Value * (1f - HandleShare);
        // A press on the handle holds it where it was touched; a press elsewhere centres the
        // handle there. With a share of 0.2 and a value of 0.5 the handle spans 0.4 to 0.6, so a
        // press at 0.45 grips 0.05, and dragging to 0.65 gives (0.65 - 0.05) / 0.8 = 0.75.
        grip = onHandle >= 0f && onHandle <= HandleShare ? onHandle : HandleShare / 2f;
        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        // A handle that fills the track has nowhere to go, and the division would be by zero.
        if (IsUsable && HandleShare < 1f) Value = (FractionAt(pointer) - grip) / (1f - HandleShare);
    }

    public override void OnMove(Vector2 direction)
    {
        if (direction.Y != 0f && IsUsable) Value += direction.Y * StepLength;
        else base.OnMove(direction);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        float bottom = Value * (1f - HandleShare);
        Handle.AnchorMin = Handle.AnchorMin with { Y = bottom };
        Handle.AnchorMax = Handle.AnchorMax with { Y = bottom + HandleShare };
    }

    private float FractionAt(UiPointer pointer) =>
        pointer.PointOn(Rect) is { } point ? (Rect.Project(point).Y - Rect.Local.Y) / Rect.Height : Value;
}
