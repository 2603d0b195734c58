using System.Runtime.CompilerServices;

namespace Varnu.Tour;

/// <summary>The verbs of a tour. They act through input alone, and wait by letting the game run.</summary>
public static partial class Script
{
    /// <summary>A tap lasts as long as a quick finger's.</summary>
    private const int TapFrames = 4;

    /// <summary>What this player's last frame cost, without drawing.</summary>
    public static Cost LastStep => Seat.LastStep;

    public static void Frames(int count)
    {
        for (int i = 0; i < count; i++) Seat.NextFrame();
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Director.FrameTime));

    /// <summary>
    /// Waits for something, doing <paramref name="meanwhile"/> before every frame, and fails if it takes too long.
    /// </summary>
    public static void Until(
        Func<bool> condition, float within = 10f, Action? meanwhile = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Clock.Exact + within; !condition(); Seat.NextFrame())
        {
            Expect(Clock.Exact < end, $"within {within} s: {what}");
            meanwhile?.Invoke();
        }
    }

    public static void Expect([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition) throw new TourFailedException($"Expected {what}");
    }

    public static void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>
    /// Something to do before every frame from now on, also while another player acts; null ends it. It must not wait.
    /// </summary>
    public static void KeepDoing(Action? habit) => Seat.Habit = habit;

    public static void Tap(Key key) => Hold(key, TapFrames * Director.FrameTime);

    public static void Hold(Key key, float seconds)
    {
        InputFeed.Set(key, true);
        Seconds(seconds);
        InputFeed.Set(key, false);
        Frames(TapFrames);
    }

    public static void Push(Analog stick, float value, float seconds)
    {
        InputFeed.Set(stick, value);
        Seconds(seconds);
        InputFeed.Set(stick, 0f);
        Frames(1);
    }

    public static void ResizeWindow(int width, int height)
    {
        Screen.Resize(width, height);
        Frames(3);
    }

    /// <summary>A moment worth seeing. Its texts are checked whether or not pictures are being saved.</summary>
    public static void Photo(string title)
    {
        Seat.SavePicture(title);
        CheckTexts();
    }
}
