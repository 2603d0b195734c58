namespace Varnu.Engine;

/// <summary>The interface as a whole: its selection, its mouse pointer and its turn in the frame.</summary>
public static partial class Ui
{
    private static SceneObject? selected;

    // A control of a scene that has gone would keep all of that scene in memory.
    static Ui() => Stage.Cleared += static () =>
    {
        if (selected is { IsGone: true }) selected = null;
        UiNavigation.ForgetTheGone();
    };

    /// <summary>Raised when a control is reached by the pointer or by navigation, for a sound to be played.</summary>
    public static event Action<UiControl>? ControlReached;

    /// <summary>Raised when a control is pressed, by the pointer or by a key.</summary>
    public static event Action<UiControl>? ControlUsed;

    /// <summary>The object that keys and gamepad act on; none while it is inactive.</summary>
    public static SceneObject? Selected => selected is { IsLive: true } ? selected : null;

    public static UiPointer Mouse { get; } = new();

    /// <summary>The shape for a host to give the cursor: the game's own, unless it is over a control.</summary>
    public static CursorShape Cursor => Mouse.Target?.TryGetAbove<UiControl>() switch
    {
        UiInputField { IsUsable: true } => CursorShape.Text,
        { IsUsable: true } => CursorShape.Hand,
        _ => Input.CursorShape,
    };

    public static void Select(SceneObject? target)
    {
        if (target.OrNull() == selected) return;

        SceneObject? previous = selected;
        selected = target.OrNull();
        UiNavigation.Remember(selected);
        UiEvent.Deselect.Send(previous);
        if (selected == target) UiEvent.Select.Send(target);
    }

    /// <summary>Runs the layouts now, for code that needs sizes and places before the frame ends.</summary>
    public static void Arrange()
    {
        UiCanvas.FitAllToScreen();
        UiLayout.ArrangeAll();
    }

    internal static void ProcessInput()
    {
        UiCanvas.FitAllToScreen();
        if (UiInputModule.Current is { } module)
        {
            WorkMouse(ignored: true);
            Guard.Run(module, static m => m.Process());
            return;
        }

        UiEvent.WhileSelected.Send(Selected);
        WorkMouse(ignored: Input.CursorLocked);
        UiNavigation.Process();
    }

    internal static void NoteReached(UiControl control) => ControlReached?.Invoke(control);

    internal static void NoteUsed(UiControl control) => ControlUsed?.Invoke(control);

    private static void WorkMouse(bool ignored)
    {
        if (ignored) Mouse.AimAtNothing();
        else Mouse.Aim(Input.MousePosition);

        // A button that was already held when the cursor was set free, as a trigger may be, presses nothing.
        Mouse.Wheel = Input.Value(Analog.Wheel);
        Mouse.Work(!ignored && (Mouse.IsDown ? Input.IsHeld(Key.MouseLeft) : Input.WasPressed(Key.MouseLeft)));
    }
}
