namespace Varnu.Content;

/// <summary>What the ship's computer says. The recordings are made by <c>tools/voice/render.sh</c>.</summary>
public static class Voice
{
    public static Sound Welcome { get; } = Line("welcome");
    public static Sound ShieldDown { get; } = Line("shield-down");
    public static Sound EnemyNear { get; } = Line("enemy-near");
    public static Sound Achievement { get; } = Line("achievement");

    /// <summary>These three lists are in the order of the log lines that go with them.</summary>
    public static IReadOnlyList<Sound> Hit { get; } = [Line("hit-1"), Line("hit-2"), Line("hit-3")];

    public static IReadOnlyList<Sound> CriticalHit { get; } =
        [Line("critical-1"), Line("critical-2"), Line("critical-3"), Line("critical-4")];

    public static IReadOnlyList<Sound> PowerUp { get; } = [Line("bonus-1"), Line("bonus-2")];

    public static Sound BluePoint { get; } = Line("blue-point");
    public static Sound RedPoint { get; } = Line("red-point");
    public static Sound BlueFlagTaken { get; } = Line("blue-flag-taken");
    public static Sound RedFlagTaken { get; } = Line("red-flag-taken");

    /// <summary>Said after a capture and after a return alike: either way the flag is on its stand again.</summary>
    public static Sound BlueFlagHome { get; } = Line("blue-flag-home");

    public static Sound RedFlagHome { get; } = Line("red-flag-home");
    public static Sound BlueFlagDropped { get; } = Line("blue-flag-dropped");
    public static Sound RedFlagDropped { get; } = Line("red-flag-dropped");

    /// <summary>Twenty, fifteen, ten, five, three, two, one.</summary>
    public static IReadOnlyList<Sound> Countdown { get; } = [.. new[] { 20, 15, 10, 5, 3, 2, 1 }.Select(n => Line($"count-{n}"))];

    private static Sound Line(string name)
    {
        using Stream file = typeof(Voice).Assembly.GetManifestResourceStream($"voice/{name}.ogg")
            ?? throw new FileNotFoundException(name);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return Sound.FromOgg(name, bytes, SoundBus.Voice);
    }
}
