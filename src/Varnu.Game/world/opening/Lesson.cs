namespace Varnu.Game;

/// <summary>The flight school's steps: the values of <see cref="Main.Help_status"/>.</summary>
public static class Lesson
{
    public const short None = -1;
    public const short Welcome = 0;
    public const short Steering = 1;
    public const short Gauges = 2;
    public const short Locking = 3;
    public const short Firing = 4;
    public const short CeaseFire = 5;
    /// <summary>From this step on the ship may leave its place.</summary>
    public const short Flying = 6;
    public const short Farewell = 7;
    public const short Passed = 8;
}
