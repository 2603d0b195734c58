namespace Varnu.Game;

// The own ship's speed and view, which everything in space asks for.
public sealed partial class Camera_move
{
    /// <summary>The ship flies a hundred times this many units a second.</summary>
    public static float Speed;

    /// <summary>The requested <see cref="SpeedStep"/>.</summary>
    public static int setSpeed;

    /// <summary>Seconds for which the view still shakes.</summary>
    public static float shake_time;

    /// <summary>How hard a hit shakes it.</summary>
    public static float shakeInt = 0.05f;

    /// <summary>Asks for the camera to be put behind the ship at once.</summary>
    public static bool setPosInstant;

    /// <summary>The ship is in a place so tight that it is flown from the cockpit.</summary>
    public static bool insphere;

    /// <summary>The cockpit view is held, from a tunnel's entrance to its exit.</summary>
    public static bool SetInOut;
}
