namespace Varnu.Engine;

/// <summary>The picture that the player sees: its size in pixels, set by whoever shows it, and how finely it is drawn.</summary>
public static partial class Screen
{
    public const int BestQuality = 3;

    /// <summary>Nothing flies this many units a second.</summary>
    private const float JumpSpeed = 2500f;

    private static readonly Queue<string> Captures = new();

    public static int Width { get; private set; } = 1366;
    public static int Height { get; private set; } = 768;
    public static Vector2 Size => new(Width, Height);

    /// <summary>0 is the fastest. Each step up brings more point lights or smoother edges, and 2 brings bloom.</summary>
    public static int Quality
    {
        get;
        set => field = Math.Clamp(value, 0, BestQuality);
    } = 2;

    /// <summary>Somebody may look at any frame. Until then, trails and particles only keep time.</summary>
    public static bool IsWatched { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Has the next picture that is drawn saved as a PNG file. A missing folder is created.</summary>
    public static void Capture(string path) => Captures.Enqueue(path);

    /// <summary>For whoever draws: the next file that a picture was asked for.</summary>
    public static string? TakeCapture() => Captures.TryDequeue(out string? path) ? path : null;

    /// <summary>What moved so far in this frame was put elsewhere, and must not draw a streak on the way.</summary>
    internal static bool IsJump(Vector3 moved) => moved.Length() > JumpSpeed * MathF.Max(Clock.Delta, Clock.PhysicsInterval);

    internal static void AdvanceDecoration()
    {
        if (!IsWatched) return;

        foreach (Camera camera in Camera.Running) camera.MeasureVelocity();
        foreach (Particles particles in Particles.Shown) particles.Advance(Clock.Delta);
        foreach (TrailVisual trail in TrailVisual.Shown) trail.Advance();
    }
}
