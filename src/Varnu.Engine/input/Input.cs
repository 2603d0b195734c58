namespace Varnu.Engine;

/// <summary>What the player is doing in this frame, by key or by named input. <see cref="InputFeed"/> supplies it.</summary>
public static class Input
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly bool[] Held = new bool[KeyCount];
    private static readonly bool[] WentDown = new bool[KeyCount];
    private static readonly bool[] WentUp = new bool[KeyCount];
    private static readonly bool[] Repeated = new bool[KeyCount];
    private static readonly float[] Values = new float[Enum.GetValues<Analog>().Length];
    private static readonly Dictionary<string, Binding> Bindings = [];
    private static readonly List<Fingertip> OnScreen = [];
    private static readonly List<int> Landed = [];
    private static bool typing;

    /// <summary>Pixels from the lower left.</summary>
    public static Vector2 MousePosition { get; internal set; } = Screen.Size / 2f;

    /// <summary>The fingers on a touch screen, in the order in which they landed. Only a host that has one feeds them.</summary>
    public static IReadOnlyList<Fingertip> Touches => OnScreen;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; internal set; } = "";

    /// <summary>The device that the player touched last.</summary>
    public static Device LastDevice { get; internal set; } = Device.Mouse;

    public static bool HasGamepad { get; internal set; }
    public static bool HasFocus { get; internal set; } = true;

    /// <summary>A locked mouse stays in the window and only reports how it moves.</summary>
    public static bool CursorLocked { get; set; }

    public static bool CursorVisible { get; set; } = true;
    public static CursorShape CursorShape { get; set; }

    /// <summary>
    /// Set by a focused text field. From then until the frame after it is cleared, nobody else sees the keyboard.
    /// </summary>
    public static bool KeyboardCaptured
    {
        get;
        set
        {
            field = value;
            typing |= value;
        }
    }

    public static void Bind(string name, Binding binding) => Bindings[name] = binding;

    public static bool IsHeld(Key key) => Held[(int)key] && IsOpen(key);

    public static bool WasPressed(Key key) => WentDown[(int)key] && IsOpen(key);

    /// <summary>Like <see cref="WasPressed(Key)"/>, but nobody who asks later in the frame hears of the press.</summary>
    public static bool Consume(Key key)
    {
        bool pressed = WasPressed(key);
        if (pressed) WentDown[(int)key] = false;
        return pressed;
    }

    public static bool WasReleased(Key key) => WentUp[(int)key];

    public static float Value(Analog analog) => Values[(int)analog];

    public static bool IsHeld(string name) => Any(Bindings[name].Keys, Held);

    public static bool WasPressed(string name) => Any(Bindings[name].Keys, WentDown);

    /// <summary>The last of the input's keys went up, even if a text field has taken the keyboard meanwhile.</summary>
    public static bool WasReleased(string name)
    {
        foreach (Key key in Bindings[name].Keys)
            if (WasReleased(key)) return !IsHeld(name);
        return false;
    }

    public static float Axis(string name)
    {
        Binding binding = Bindings[name];
        float value = (Any(binding.Keys, Held) ? 1f : 0f) - (Any(binding.NegativeKeys, Held) ? 1f : 0f);
        foreach (Analog analog in binding.Analogs) value = MathF.MaxMagnitude(value, Value(analog));
        return value;
    }

    public static Device DeviceOf(Key key) => key switch
    {
        < Key.MouseLeft => Device.Keyboard,
        < Key.PadA => Device.Mouse,
        < Key.LeftHandTrigger => Device.Gamepad,
        _ => Device.Hands,
    };

    /// <summary>For the text field that has the keyboard: the key went down or is repeating.</summary>
    internal static bool WasTyped(Key key) => WentDown[(int)key] || Repeated[(int)key];

    public static bool WasPressedWhileTyping(Key key) => WentDown[(int)key];

    internal static bool IsHeldWhileTyping(Key key) => Held[(int)key];

    internal static void BeginFrame()
    {
        Array.Clear(WentDown);
        Array.Clear(WentUp);
        Array.Clear(Repeated);
        Values[(int)Analog.MouseX] = Values[(int)Analog.MouseY] = Values[(int)Analog.Wheel] = 0f;
        (TypedText, typing) = ("", KeyboardCaptured);
        Landed.Clear();
        InputFeed.Deliver();
    }

    /// <summary>False when the key has already changed in this frame: a tap shorter than a frame still lasts for one.</summary>
    internal static bool TrySet(Key key, bool down)
    {
        int i = (int)key;
        if (Held[i] == down) return true;
        if (WentDown[i] || WentUp[i]) return false;

        (Held[i], WentDown[i], WentUp[i]) = (down, down, !down);
        if (down) LastDevice = DeviceOf(key);
        return true;
    }

    internal static void Touch(int finger, Vector2 position)
    {
        int i = IndexOf(finger);
        if (i >= 0)
        {
            OnScreen[i] = new Fingertip(finger, position);
            return;
        }

        OnScreen.Add(new Fingertip(finger, position));
        Landed.Add(finger);
        LastDevice = Device.Mouse;
    }

    /// <summary>False when the finger landed in this frame: a tap shorter than a frame still lasts for one.</summary>
    internal static bool TryLift(int finger)
    {
        if (Landed.Contains(finger)) return false;
        if (IndexOf(finger) is >= 0 and var i) OnScreen.RemoveAt(i);
        return true;
    }

    internal static void Repeat(Key key) => Repeated[(int)key] = true;

    internal static void Set(Analog analog, float value) => Values[(int)analog] = value;

    private static int IndexOf(int finger)
    {
        for (int i = 0; i < OnScreen.Count; i++)
            if (OnScreen[i].Finger == finger) return i;
        return -1;
    }

    private static bool IsOpen(Key key) => !typing || DeviceOf(key) != Device.Keyboard;

    private static bool Any(Key[] keys, bool[] state)
    {
        foreach (Key key in keys)
            if (state[(int)key] && IsOpen(key)) return true;
        return false;
    }
}

/// <summary>A finger on a touch screen: the host's number for it, which it keeps until it is lifted, and its pixel.</summary>
public readonly record struct Fingertip(int Finger, Vector2 Position);
