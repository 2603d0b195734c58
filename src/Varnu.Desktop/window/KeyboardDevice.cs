using Raylib_cs;

namespace Varnu.Desktop;

/// <summary>Keys, their repeats, and typed text.</summary>
internal sealed class KeyboardDevice
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly KeyStates states = new();

    public void Poll()
    {
        // Only the queue knows of a tap shorter than a frame.
        while (Raylib.GetKeyPressed() is not 0 and var code)
            if (Keys.TryGetValue((KeyboardKey)code, out Key key)) states.Report(key, isDown: true, wasPressed: true);

        foreach ((KeyboardKey code, Key key) in Keys)
        {
            // Two keys may mean the same, and the one that is up must not let go of the other.
            KeyboardKey twin = OnKeypad(key);
            if (code == twin) continue;

            states.Report(key, Raylib.IsKeyDown(code) || Raylib.IsKeyDown(twin));
            if (Raylib.IsKeyPressedRepeat(code)) InputFeed.Repeat(key);
        }

        while (Raylib.GetCharPressed() is not 0 and var character) InputFeed.Type(char.ConvertFromUtf32(character));
    }

    private static KeyboardKey OnKeypad(Key key) => key switch
    {
        Key.Return => KeyboardKey.KpEnter,
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Kp0 + (key - Key.Digit0),
        _ => KeyboardKey.Null,
    };

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key> { [KeyboardKey.Enter] = Key.Return, [KeyboardKey.KpEnter] = Key.Return };
        for (Key digit = Key.Digit0; digit <= Key.Digit9; digit++)
            keys[KeyboardKey.Zero + (digit - Key.Digit0)] = keys[OnKeypad(digit)] = digit;

        // All other keys have the same name on both sides.
        foreach (Key key in Enum.GetValues<Key>())
            if (Input.DeviceOf(key) == Device.Keyboard && Enum.TryParse(key.ToString(), out KeyboardKey code)) keys[code] = key;
        return keys;
    }
}
