/*
 * Picks one gamepad and feeds its buttons, sticks and right trigger to the engine. Poll chooses
 * the pad first, since all later reads go through that index, then reports presence, buttons and
 * axes. The key states are shared by all pads, so a change of pad also releases keys that the new
 * one does not hold.
 */
using Raylib_cs;

namespace Varnu.Desktop;

/// <summary>The gamepad in use: of those plugged in, the one on which a button was pressed last.</summary>
public sealed class GamepadDevice
{
    private const int MostPads = 4;
    private const float DeadZone = 0.18f;

    private static readonly (GamepadButton Button, Key Key)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Key.PadA), (GamepadButton.RightFaceRight, Key.PadB),
        (GamepadButton.RightFaceLeft, Key.PadX), (GamepadButton.RightFaceUp, Key.PadY),
        (GamepadButton.LeftTrigger1, Key.PadLeftBumper), (GamepadButton.RightTrigger1, Key.PadRightBumper),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger), (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.MiddleLeft, Key.PadBack), (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
    ];

    private readonly KeyStates states = new();
    /// <summary>
    /// The index of the pad in use, kept between frames so that a pad stays chosen while its
    /// buttons are idle.
    /// </summary>
    private int pad;

    /// <summary>
    /// Nothing near the middle, where a worn stick rests; from there on it rises smoothly, and keeps its direction.
    /// </summary>
    public static Vector2 WithoutDeadZone(Vector2 stick) => stick.Unit * Maths.Fraction(DeadZone, 1f, stick.Length());

    public void Poll()
    {
        ChoosePad();
        bool present = Raylib.IsGamepadAvailable(pad);
        InputFeed.SetGamepadPresent(present);
        // This runs without a pad too, and then reports each key as up, so that a button held
        // while the pad is unplugged does not stay down.
        foreach ((GamepadButton button, Key key) in Buttons)
            states.Report(key, present && Raylib.IsGamepadButtonDown(pad, button));
        if (!present) return;

        ReportStick(GamepadAxis.LeftX, GamepadAxis.LeftY, Analog.PadLeftX, Analog.PadLeftY);
        ReportStick(GamepadAxis.RightX, GamepadAxis.RightY, Analog.PadRightX, Analog.PadRightY);
        // A trigger's axis rests at -1, not 0, so its dead zone ends at DeadZone - 1, which is
        // -0.82.
        InputFeed.Set(Analog.PadRightTrigger, Maths.Fraction(DeadZone - 1f, 1f, Axis(GamepadAxis.RightTrigger)));
    }

    private void ChoosePad()
    {
        // A pad takes over if the present one is gone or if it has a new press; moving a stick is
        // not enough. If pads 1 and 3 are pressed in one frame, 3 wins as the later.
        for (int other = 0; other < MostPads; other++)
            if (Raylib.IsGamepadAvailable(other) && (!Raylib.IsGamepadAvailable(pad) || IsPressed(other))) pad = other;
    }

    private static bool IsPressed(int candidate)
    {
        foreach ((GamepadButton button, _) in Buttons)
            if (Raylib.IsGamepadButtonPressed(candidate, button)) return true;
        return false;
    }

    private float Axis(GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);

    private void ReportStick(GamepadAxis across, GamepadAxis down, Analog x, Analog y)
    {
        // Both axes go in together because the dead zone is round: 0.15 on each has length 0.21
        // and counts, though either alone would not. The device's vertical axis grows downward,
        // hence the minus.
        Vector2 stick = WithoutDeadZone(new Vector2(Axis(across), -Axis(down)));
        InputFeed.Set(x, stick.X);
        InputFeed.Set(y, stick.Y);
    }
}
