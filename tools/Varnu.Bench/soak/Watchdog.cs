using Varnu.Tour;
using static Varnu.Game.Main_menu;

namespace Varnu.Bench;

/// <summary>Runs inside a player's game, and notices when that player gets nowhere.</summary>
internal static class Watchdog
{
    /// <summary>Longer than any honest wait: a pause between games, or a hack followed by a respawn.</summary>
    private const float Patience = 60f;

    private const float LeastProgress = 60f;

    private static Vector3 lastPlace;
    private static double lastMoved;
    private static (int, int, int, int) lastClock;
    private static double lastTicked;

    public static bool HasBarked { get; private set; }

    public static bool IsClockStopped => Clock.Exact - lastTicked > Patience;

    public static void Watching()
    {
        bool isInMatch = Network.InRoom && Stage.Current != SceneId.Hangar;

        // Left on in the hangar, the self-bot would choose its next room by itself.
        if (Stage.Current == SceneId.Hangar) demo = false;
        Vector3 place = Main.main_ship.OrNull()?.Position ?? lastPlace;
        if (!isInMatch || Vector3.Distance(place, lastPlace) > LeastProgress) (lastPlace, lastMoved) = (place, Clock.Exact);
        if (!isInMatch || lastClock != (min, sec, nsec, secStart))
            (lastClock, lastTicked) = ((min, sec, nsec, secStart), Clock.Exact);

        // The pause between games does not count against a ship.
        if (game_state == MatchPhase.MatchGameEnd) lastMoved += Clock.Delta;
        if (Clock.Exact - lastMoved <= Patience && !IsClockStopped) return;

        Console.Error.WriteLine($"Stuck in scene {Stage.Current} at {place}: {game_state}, {min}:{sec:00}, alive {Main.isAlive}");
        (HasBarked, lastMoved) = (true, Clock.Exact);
        if (IsClockStopped) Script.KeepDoing(null);
    }
}
