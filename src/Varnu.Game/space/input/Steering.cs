namespace Varnu.Game;

/// <summary>Who has the ship: the mouse or a stick, whichever was moved last. The arrow keys count as a stick.</summary>
public static class Steering
{
    /// <summary>Set, the ship follows <see cref="Main_menu.lockpos"/>; clear, it follows <see cref="Main.Joy"/>.</summary>
    public static bool ByMouse { get; internal set; }

    /// <summary>The middle of the aim circle on the screen. With the steering cursor here the ship flies straight.</summary>
    public static Vector2 Centre { get; internal set; } = Screen.Size / 2f;

    /// <summary>-1 when the player has up and down swapped.</summary>
    private static float PitchSign => Main_menu.invertY ? -1f : 1f;

    /// <summary>The arrow keys or the gamepad's stick, as the ship is to follow them.</summary>
    internal static Vector2 Stick => new(Input.Axis(Inputs.Horizontal), Input.Axis(Inputs.Vertical) * PitchSign);

    /// <summary>The pixels that the mouse has moved in this frame, likewise.</summary>
    internal static Vector2 MouseMotion => new(Input.Axis(Inputs.MouseX), Input.Axis(Inputs.MouseY) * PitchSign);
}
