using Raylib_cs;

namespace Varnu.Desktop;

/// <summary>Passes what happens at the window on to the engine.</summary>
public sealed class Devices
{
    private readonly KeyboardDevice keyboard = new();
    private readonly MouseDevice mouse = new();
    private readonly GamepadDevice gamepad = new();

    public Devices() => InputFeed.Clipboard = () => Raylib.GetClipboardText_() ?? "";

    /// <summary>Call once before each frame.</summary>
    public void Poll()
    {
        mouse.NoteWaitingClicks();
        Raylib.PollInputEvents();

        Screen.Resize(GameWindow.Surface.Width, GameWindow.Surface.Height);
        InputFeed.SetFocus(Raylib.IsWindowFocused());
        keyboard.Poll();
        mouse.Poll();
        gamepad.Poll();
    }
}

/// <summary>Feeds the engine a key's changes, given its state in each frame.</summary>
internal sealed class KeyStates
{
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];

    /// <param name="wasPressed">It went down since the last frame, even if it is up again.</param>
    public void Report(Key key, bool isDown, bool wasPressed = false)
    {
        if (wasPressed)
        {
            Change(key, false);
            Change(key, true);
        }

        Change(key, isDown);
    }

    private void Change(Key key, bool down)
    {
        if (held[(int)key] == down) return;
        held[(int)key] = down;
        InputFeed.Set(key, down);
    }
}
