namespace Varnu.Engine;

/// <summary>The interface as a whole: its selection, its mouse pointer and its turn in the frame.</summary>
public static partial class Ui
{
    /// <summary>Pointers of fingers are numbered from here, clear of the mouse, the hands and the gaze.</summary>
    private const int FirstFingerId = 16;

    /// <summary>A pointer for each finger that has touched the screen, kept for the next touch of the same number.</summary>
    private static readonly Dictionary<int, UiPointer> Fingers = [];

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
            WorkFingers(ignored: true);
            Guard.Run(module, static m => m.Process());
            return;
        }

        UiEvent.WhileSelected.Send(Selected);
        WorkMouse(ignored: Input.CursorLocked);
        WorkFingers(ignored: false);
        UiNavigation.Process();
    }

    internal static void NoteReached(UiControl control) => ControlReached?.Invoke(control);

    internal static void NoteUsed(UiControl control) => ControlUsed?.Invoke(control);

    // Each finger presses, drags and lets go on its own, so that one can hold a stick while another works a button.
    private static void WorkFingers(bool ignored)
    {
        IReadOnlyList<Fingertip> touches = Input.Touches;
        for (int i = 0; i < touches.Count && !ignored; i++)
        {
            Fingertip touch = touches[i];
            if (!Fingers.TryGetValue(touch.Finger, out UiPointer? finger))
                Fingers[touch.Finger] = finger = new UiPointer(FirstFingerId + touch.Finger);
            finger.Aim(touch.Position);
            finger.Work(down: true);
        }

        // A lifted finger lets go where it was, and then leaves whatever it was over.
        foreach ((int number, UiPointer finger) in Fingers)
        {
            if (!finger.IsDown || (!ignored && IsOnScreen(number))) continue;
            finger.Work(down: false);
            finger.AimAtNothing();
            finger.Hover();
        }

        static bool IsOnScreen(int number)
        {
            for (int i = 0; i < Input.Touches.Count; i++)
                if (Input.Touches[i].Finger == number) return true;
            return false;
        }
    }

    private static void WorkMouse(bool ignored)
    {
        if (ignored) Mouse.AimAtNothing();
        else Mouse.Aim(Input.MousePosition);

        // A button that was already held when the cursor was set free, as a trigger may be, presses nothing.
        Mouse.Wheel = Input.Value(Analog.Wheel);
        Mouse.Work(!ignored && (Mouse.IsDown ? Input.IsHeld(Key.MouseLeft) : Input.WasPressed(Key.MouseLeft)));
    }
}
