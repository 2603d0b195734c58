namespace Varnu.Game;

/// <summary>Works the interface by looking at it. A click takes effect at the press, before the head has moved on.</summary>
public partial class LookInputModule : GazeModule
{
    private float nextStepAt;

    public enum Mode { Pointer, Submit }

    /// <summary>The module that ran last.</summary>
    public static LookInputModule? singleton { get; private set; }

    /// <summary>Whether a press sends pointer events, or submits and selects.</summary>
    public Mode mode { get; init; }

    /// <summary>The axis changes sliders and scrollbars continuously instead of sending steps.</summary>
    public bool useSmoothAxis { get; init; } = true;

    public float smoothAxisMultiplier { get; init; } = 0.01f;
    public float steppedAxisStepsPerSecond { get; init; } = 10f;

    /// <summary>A press starts a drag that follows the gaze.</summary>
    public bool useLookDrag { get; init; } = true;

    public bool useLookDragSlider { get; init; } = true;
    public bool useLookDragScrollbar { get; init; }
    public bool ignoreInputsWhenLookAway { get; init; } = true;
    public bool deselectWhenLookAway { get; init; }

    /// <summary>The gaze rests on something.</summary>
    public bool guiRaycastHit => Gaze.Target is not null;

    /// <summary>The axis acted on the selection in this frame.</summary>
    public bool controlAxisUsed { get; private set; }

    /// <summary>The last press reached somebody.</summary>
    public bool buttonUsed { get; private set; }

    /// <summary>Where the player has not set one, the middle of the view.</summary>
    protected virtual Vector2 AimPoint => new(
        Main_menu.headset_width > 0f ? Main_menu.headset_width : Screen.Width / 2f,
        Main_menu.headset_height > 0f ? Main_menu.headset_height : Screen.Height / 2f);

    public override void Process()
    {
        singleton = this;
        LookThrough(AimPoint);
        if (Main_menu.headset_on && !HandPointerModule.IsPointing) Gaze.AimAtNothing();
        if (deselectWhenLookAway && !guiRaycastHit) ClearSelection();
        Gaze.Hover();
        PlaceCursor();

        bool listens = !TypesByGamepad() && (guiRaycastHit || !ignoreInputsWhenLookAway);
        if (listens) buttonUsed = TakePress() && Press();
        if (TakeRelease()) Release();
        UiEvent.Drag.Send(Gaze.Dragged, Gaze);
        if (listens) controlAxisUsed = Adjustment is not 0f and var push && (useSmoothAxis ? Slide(push) : Step(push));
    }

    protected virtual bool TakePress() => Input.WasPressed(submitButtonName);

    protected virtual bool TakeRelease() => Input.WasReleased(submitButtonName);

    private bool Press()
    {
        ClearSelection();
        (Gaze.PressPosition, Gaze.Pressed) = (Gaze.Position, null);
        if (Gaze.Target is not { } target) return false;

        SceneObject? taker = mode == Mode.Submit ? SubmitTarget() : Click(target);
        Gaze.Pressed = taker ?? target;
        if (taker is not null) Select(taker);
        if (mode == Mode.Pointer) BeginDrag(Gaze.Pressed);
        return taker is not null;
    }

    private SceneObject? Click(SceneObject target)
    {
        if (UiEvent.PointerDown.SendUp(target, Gaze) is not { } taker) return UiEvent.Click.SendUp(target, Gaze);

        UiEvent.Click.Send(taker, Gaze);
        return taker;
    }

    private void BeginDrag(SceneObject pressed)
    {
        if (pressed.TryGet<UiScrollbar>() is not null && !(useLookDrag && useLookDragScrollbar))
        {
            if (UiEvent.DragBegin.Send(pressed, Gaze)) UiEvent.DragEnd.Send(pressed, Gaze);
        }
        else if (useLookDrag && (useLookDragSlider || pressed.TryGet<UiSlider>() is null))
        {
            UiEvent.DragBegin.Send(pressed, Gaze);
            Gaze.Dragged = pressed;
        }
    }

    private void Release()
    {
        if (Gaze.Dragged is { } dragged)
        {
            UiEvent.DragEnd.Send(dragged, Gaze);
            UiEvent.Drop.SendUp(Gaze.Target, Gaze);
        }

        UiEvent.PointerUp.Send(Gaze.Pressed, Gaze);
        Gaze.Dragged = Gaze.Pressed = null;
    }

    private bool Slide(float push)
    {
        if (Ui.Selected?.TryGet<UiSlider>() is { } slider)
            slider.Value += (slider.Max - slider.Min) * push * smoothAxisMultiplier;
        else if (Ui.Selected?.TryGet<UiScrollbar>() is { } scrollbar)
            scrollbar.Value += push * smoothAxisMultiplier;
        else
            return false;

        return true;
    }

    private bool Step(float push)
    {
        if (Clock.Now <= nextStepAt) return true;

        nextStepAt = Clock.Now + 1f / steppedAxisStepsPerSecond;
        return UiEvent.SendMove(Ui.Selected, new Vector2(push, 0f));
    }
}

/// <summary>Looks through the very middle of the view, and is pressed by an analogue trigger as well as by a button.</summary>
public sealed class LookInputModuleMain : LookInputModule
{
    private const float TriggerThreshold = 0.1f;

    private bool isHeld;

    protected override Vector2 AimPoint => Screen.Size / 2f;

    protected override bool TakePress()
    {
        bool presses = !isHeld && (base.TakePress() || Input.Axis(submitButtonName) > TriggerThreshold);
        isHeld |= presses;
        return presses;
    }

    protected override bool TakeRelease()
    {
        if (!isHeld || Input.Axis(submitButtonName) > 0f) return false;

        isHeld = false;
        return true;
    }
}
