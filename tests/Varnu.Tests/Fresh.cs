using Varnu.Tour;

namespace Varnu.Tests;

/// <summary>Runs a test's body as a player who has only just started the program.</summary>
public static class Fresh
{
    private static readonly List<string> Faults = [];

    /// <summary>The body may capture a theory's arguments. An error in the log fails it, unless it takes the error.</summary>
    public static void Run(Action body)
    {
        var player = new PlayerContext("test");
        player.Import<Action<Action>>(RunWatched)(player.Import(body));
    }

    /// <summary>The errors logged so far, for a test that expects some.</summary>
    public static string[] TakeFaults()
    {
        string[] taken = [.. Faults];
        Faults.Clear();
        return taken;
    }

    public static void Frames(int count, float secondsEach = 1f / 60f)
    {
        for (int i = 0; i < count; i++) Runtime.Step(secondsEach);
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f));

    private static void RunWatched(Action body)
    {
        Log.Faulted += Faults.Add;
        Dice.Seed(1);
        try
        {
            body();
        }
        finally
        {
            // The first logged error usually explains whatever the body tripped over afterwards.
            if (Faults.Count > 0) Assert.Fail(Faults[0]);
        }
    }
}
