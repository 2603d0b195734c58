namespace Varnu.Game;

/// <summary>Where a match stands for this client. The numbers travel in the room property "GState".</summary>
public enum MatchPhase : byte
{
    /// <summary>No match runs: the menu, the hangar, or a raid that is over.</summary>
    MatchIdle = 0,
    MatchRunning = 2,
    MatchCountdown = 3,
    /// <summary>The master is alone and waits for a second player.</summary>
    MatchWaiting = 4,
    /// <summary>At program start, and after leaving the hangar for the menu.</summary>
    MatchLeaving = 5,
    /// <summary>A room was requested and its map is loading.</summary>
    MatchJoining = 6,
    /// <summary>Result tables, rewards and the map vote.</summary>
    MatchGameEnd = 7,
}
