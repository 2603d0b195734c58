namespace Varnu.Engine;

/// <summary>The game's time, which passes only as the main loop is stepped.</summary>
public static class Clock
{
    public const float PhysicsInterval = 0.02f;

    private static double sceneStart;
    private static float frameDelta;
    private static DateTime? dateAtStart;

    /// <summary>Seconds since the program started.</summary>
    public static float Now => (float)Exact;

    public static double Exact { get; private set; }
    public static float SinceSceneLoad => (float)(Exact - sceneStart);

    /// <summary>The length of this frame, or of the step while a physics step runs.</summary>
    public static float Delta => InPhysicsStep ? PhysicsInterval : frameDelta;

    public static long Frame { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>
    /// It is stepped as the wall clock runs, for a player. A test or a tour steps it at its own pace and wants the same
    /// frames every time, so nothing may wait for other threads to finish.
    /// </summary>
    public static bool KeepsRealTime { get; set; }

    /// <summary>The local date and time. Once set, it runs on with the game's time instead of the computer's.</summary>
    public static DateTime Date
    {
        get => dateAtStart?.AddSeconds(Exact) ?? DateTime.Now;
        set => dateAtStart = value.AddSeconds(-Exact);
    }

    internal static void Advance(float seconds)
    {
        frameDelta = seconds;
        Exact += seconds;
        Frame++;
    }

    internal static void BeginScene() => sceneStart = Exact;
}
