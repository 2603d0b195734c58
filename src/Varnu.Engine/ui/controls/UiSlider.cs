namespace Varnu.Engine;

/// <summary>A value between two bounds, set by dragging along a level track or by stepping left and right.</summary>
public class UiSlider : UiControl, IOnDrag
{
    private const float StepsWhenSmooth = 20f;

    private float current;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;

    /// <summary>Above 0, the value keeps to multiples of this from <see cref="Min"/>.</summary>
    public float Step { get; set; }

    /// <summary>Called on every change, whether the player or the program makes it.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetQuietly(value);
            if (current != before) Changed?.Invoke(current);
        }
    }

    /// <summary>The rectangle that the value spans, and the parent of the handle; its own when unset.</summary>
    public UiRect? Track { get; set; }

    public UiRect? Handle { get; set; }

    /// <summary>An image that fills up to the value.</summary>
    public UiImage? Filled { get; set; }

    public void SetQuietly(float value) =>
        current = Math.Clamp(Step > 0f ? Min + MathF.Round((value - Min) / Step) * Step : value, Min, Max);

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        UiRect track = Track ?? Rect;
        if (IsUsable && pointer.PointOn(track) is { } point)
            Value = Maths.Lerp(Min, Max, (track.Project(point).X - track.Local.X) / track.Width);
    }

    public override void OnMove(Vector2 direction)
    {
        if (direction.X != 0f && TryUse()) Value += direction.X * (Step > 0f ? Step : (Max - Min) / StepsWhenSmooth);
        else base.OnMove(direction);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        float fraction = Maths.Fraction(Min, Max, current);
        Filled?.Fill = fraction;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
