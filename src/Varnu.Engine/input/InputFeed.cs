namespace Varnu.Engine;

/// <summary>The one way in for input, from real devices and from scripts alike. What is fed counts from the next frame.</summary>
public static class InputFeed
{
    /// <summary>A stick pushed less than this is resting, as far as telling which device is in use goes.</summary>
    private const float Touched = 0.3f;

    private static readonly Queue<Event> Events = new();

    private enum Kind { Down, Up, Repeat, Text, Analog, MouseTo, MouseBy, Wheel, Touch, Lift }

    /// <summary>Reads the system's clipboard; set by the host that has one.</summary>
    public static Func<string> Clipboard { get; set; } = () => "";

    public static void Set(Key key, bool down) => Events.Enqueue(new(down ? Kind.Down : Kind.Up, (int)key));

    public static void Set(Analog analog, float value) => Events.Enqueue(new(Kind.Analog, (int)analog, new Vector2(value)));

    public static void Tap(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    /// <summary>The system repeats a key that is held.</summary>
    public static void Repeat(Key key) => Events.Enqueue(new(Kind.Repeat, (int)key));

    public static void Type(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Puts the pointer on a pixel, counted from the lower left.</summary>
    public static void MoveMouseTo(Vector2 position) => Events.Enqueue(new(Kind.MouseTo, Value: position));

    /// <summary>Moves the mouse by some pixels, right and up. A locked pointer stays where it is.</summary>
    public static void MoveMouseBy(Vector2 offset) => Events.Enqueue(new(Kind.MouseBy, Value: offset));

    /// <summary>
    /// Puts a finger on a pixel, counted from the lower left, or moves it there. Each finger is a pointer of its own, so a
    /// host feeds its fingers here and not as the mouse as well.
    /// </summary>
    public static void Touch(int finger, Vector2 position) => Events.Enqueue(new(Kind.Touch, finger, position));

    public static void Lift(int finger) => Events.Enqueue(new(Kind.Lift, finger));

    public static void TurnWheel(float notches) => Events.Enqueue(new(Kind.Wheel, Value: new Vector2(notches)));

    /// <summary>A window that loses the focus hears of no more releases, so all that is held is let go.</summary>
    public static void SetFocus(bool focused)
    {
        if (Input.HasFocus && !focused)
        {
            Release(Key.A, Key.MouseMiddle);
            foreach (Fingertip touch in Input.Touches) Lift(touch.Finger);
        }

        Input.HasFocus = focused;
    }

    public static void SetGamepadPresent(bool present)
    {
        if (Input.HasGamepad && !present)
        {
            Release(Key.PadA, Key.PadDown);
            for (Analog analog = Analog.PadLeftX; analog <= Analog.PadRightTrigger; analog++) Set(analog, 0f);
        }

        Input.HasGamepad = present;
    }

    internal static void Deliver()
    {
        while (Events.TryPeek(out Event next) && TryApply(next)) Events.Dequeue();
    }

    private static void Release(Key first, Key last)
    {
        for (Key key = first; key <= last; key++) Set(key, false);
    }

    private static bool TryApply(in Event e)
    {
        switch (e.Kind)
        {
            case Kind.Down or Kind.Up: return Input.TrySet((Key)e.Control, e.Kind == Kind.Down);
            case Kind.Lift: return Input.TryLift(e.Control);
            case Kind.Touch: Input.Touch(e.Control, e.Value); break;
            case Kind.Repeat: Input.Repeat((Key)e.Control); break;
            case Kind.Text: Input.TypedText += e.Text; break;
            case Kind.Analog: Push((Analog)e.Control, e.Value.X); break;
            case Kind.MouseTo: Slide(e.Value - Input.MousePosition); break;
            case Kind.MouseBy: Slide(e.Value); break;
            case Kind.Wheel: Accumulate(Analog.Wheel, e.Value.X); break;
        }

        return true;
    }

    private static void Push(Analog analog, float value)
    {
        Input.Set(analog, value);
        if (MathF.Abs(value) > Touched) Input.LastDevice = analog < Analog.LeftHandX ? Device.Gamepad : Device.Hands;
    }

    private static void Slide(Vector2 offset)
    {
        Accumulate(Analog.MouseX, offset.X);
        Accumulate(Analog.MouseY, offset.Y);
        if (!Input.CursorLocked) Input.MousePosition += offset;
    }

    private static void Accumulate(Analog analog, float amount)
    {
        Input.Set(analog, Input.Value(analog) + amount);
        if (amount != 0f) Input.LastDevice = Device.Mouse;
    }

    private readonly record struct Event(Kind Kind, int Control = 0, Vector2 Value = default, string? Text = null);
}
