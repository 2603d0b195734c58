namespace Varnu.Engine;

/// <summary>
/// Everything that is either down or up: keys, mouse buttons, gamepad buttons and the hand controllers' buttons.
/// </summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Return, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown, Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, F11,

    MouseLeft, MouseRight, MouseMiddle,

    PadA, PadB, PadX, PadY, PadLeftBumper, PadRightBumper, PadLeftTrigger, PadRightTrigger, PadBack, PadStart,
    PadLeft, PadRight, PadUp, PadDown,

    LeftHandTrigger, LeftHandGrip, LeftHandPrimary, LeftHandSecondary, LeftHandMenu,
    RightHandTrigger, RightHandGrip, RightHandPrimary, RightHandSecondary,
}

/// <summary>Everything that has a value. Sticks run from -1 to 1, right and up; triggers and grips from 0 to 1.</summary>
public enum Analog
{
    /// <summary>Pixels moved in this frame.</summary>
    MouseX,
    MouseY,

    /// <summary>Notches turned in this frame, away from the player.</summary>
    Wheel,

    PadLeftX, PadLeftY, PadRightX, PadRightY, PadRightTrigger,
    LeftHandX, LeftHandY, LeftHandTrigger, LeftHandGrip, RightHandX, RightHandY, RightHandTrigger, RightHandGrip,
}

public enum Device { Keyboard, Mouse, Gamepad, Hands }

public enum CursorShape { Arrow, Hand, Text, Crosshair }

/// <summary>The keys and analog controls behind a named input. Its value is the strongest of them.</summary>
public sealed record Binding
{
    public Key[] Keys { get; init; } = [];

    /// <summary>Keys that give -1.</summary>
    public Key[] NegativeKeys { get; init; } = [];

    public Analog[] Analogs { get; init; } = [];
}
