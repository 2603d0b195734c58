namespace Varnu.Engine;

/// <summary>
/// A mouse, a gaze or a hand: where it points and what it holds. An input module aims it and then either lets it
/// <see cref="Work"/>, or sends events of its own with it.
/// </summary>
public sealed class UiPointer(int id = 0)
{
    /// <summary>How far, in a screen canvas's units, a press may wander and still be a click.</summary>
    private const float DragThreshold = 8f;

    private readonly List<SceneObject> entered = [];
    private SceneObject? draggable;
    private Ray? ownRay;

    public int Id => id;

    /// <summary>Pixels from the lower left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Pixels moved since it was last aimed.</summary>
    public Vector2 Movement { get; private set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches turned in this frame, away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>What it points at.</summary>
    public UiHit? Hit { get; private set; }

    /// <summary>Where in the world that is; for a screen canvas, on the <see cref="ScreenPanel"/> if there is one.</summary>
    public Vector3? WorldPoint =>
        Hit is { Canvas.InWorld: false } hit && ScreenPanel.Current is { } panel ? panel.ToWorld(hit.Point.XY) : Hit?.Point;

    public SceneObject? Target => Hit?.Object.OrNull();
    public SceneObject? Pressed { get; set; }
    public SceneObject? Dragged { get; set; }
    public bool IsDown { get; private set; }

    public void Aim(Vector2 screenPoint) => Point(screenPoint, null, Ui.HitTest(screenPoint));

    /// <summary>Aims at the <see cref="ScreenPanel"/>, at world canvases and at colliders, as a hand does.</summary>
    public void Aim(Ray ray)
    {
        Vector2? pixel = ScreenPanel.Current?.PixelAlong(ray);
        UiHit? hit = (pixel is { } onPanel ? Ui.HitOnScreen(onPanel) : null) ?? Ui.HitTest(ray);
        Point(pixel ?? Camera.Main?.ToScreen(hit?.Point ?? ray.At(Camera.Main.Far)).XY ?? Position, ray, hit);
    }

    public void AimAtNothing() => Point(Position, ownRay, null);

    /// <summary>Where it meets the plane of a rectangle, in the world; for a screen canvas, its pixel.</summary>
    public Vector3? PointOn(UiRect rect)
    {
        if (rect.Object.TryGetAbove<UiCanvas>() is not { InWorld: true } canvas) return Position.WithZ(0f);
        return (ownRay ?? (canvas.Camera.OrNull() ?? Camera.Main)?.RayThrough(Position)) is { } ray ? rect.Meet(ray) : null;
    }

    /// <summary>Sends all the events that follow from its aim and the state of its button.</summary>
    public void Work(bool down)
    {
        Hover();
        if (down && !IsDown) Press();
        else if (IsDown && Movement != Vector2.Zero) Drag();
        if (!down && IsDown) Release();
        if (Wheel != 0f) UiEvent.Wheel.SendUp(Target, this);
    }

    /// <summary>Tells the objects that it has left and those that it has entered.</summary>
    public void Hover()
    {
        SceneObject? target = Target;
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            SceneObject left = entered[i];
            if (left.IsLive && target is not null && target.IsWithin(left)) continue;
            entered.RemoveAt(i);
            UiEvent.PointerExit.Send(left, this);
        }

        for (SceneObject? over = target; over is { IsLive: true }; over = over.Parent)
        {
            if (entered.Contains(over)) continue;
            entered.Add(over);
            UiEvent.PointerEnter.Send(over, this);
        }
    }

    private void Point(Vector2 position, Ray? ray, UiHit? hit) =>
        (Movement, Position, ownRay, Hit) = (position - Position, position, ray, hit);

    private void Press()
    {
        (IsDown, PressPosition) = (true, Position);
        SceneObject? target = Target;
        if (UiEvent.Select.FindListener(target) is null) Ui.Select(null);

        draggable = UiEvent.Drag.FindListener(target);
        Pressed = UiEvent.PointerDown.SendUp(target, this) ?? UiEvent.Click.FindListener(target);
    }

    private void Drag()
    {
        if (Dragged is null)
        {
            bool atOnce = draggable?.TryGet<UiControl>() is UiSlider or UiScrollbar or UiInputField;
            bool far = Vector2.Distance(Position, PressPosition) >= DragThreshold * UiCanvas.ScreenScale;
            if (draggable is null || !(atOnce || far)) return;

            Dragged = draggable;
            if (Pressed != Dragged) LetGo();
            UiEvent.DragBegin.Send(Dragged, this);
        }

        UiEvent.Drag.Send(Dragged, this);
    }

    private void Release()
    {
        SceneObject? pressed = Pressed, clickable = UiEvent.Click.FindListener(Target);
        LetGo();
        if (Dragged is not null) UiEvent.Drop.SendUp(Target, this);
        else if (clickable is not null && clickable == UiEvent.Click.FindListener(pressed)) UiEvent.Click.Send(clickable, this);

        UiEvent.DragEnd.Send(Dragged, this);
        (IsDown, Dragged, draggable) = (false, null, null);
    }

    private void LetGo()
    {
        UiEvent.PointerUp.Send(Pressed, this);
        Pressed = null;
    }
}
