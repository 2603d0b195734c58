namespace Varnu.Game;

/// <summary>The names of the room's properties.</summary>
public static class RoomKey
{
    /// <summary>The kind of room; the only property that the lobby sees.</summary>
    public const string Kind = "C0";

    public const string SpaceType = "SpaceType";
    public const string GState = "GState";
    public const string ScoreB = "ScoreB";
    public const string ScoreR = "ScoreR";

    /// <summary>Who carries the blue flag, or 0.</summary>
    public const string FlagB = "FlagB";

    /// <summary>Who carries the red flag, or 0.</summary>
    public const string FlagR = "FlagR";

    /// <summary>The spawn slots that are taken, one bit each.</summary>
    public const string Group1 = "Group1", Group2 = "Group2";
}

/// <summary>The names of a player's properties.</summary>
public static class PlayerKey
{
    public const string Kills = "Kills";
    public const string Death = "Death";
    public const string Asist = "Asist";
    public const string Rank = "Rank";
    public const string Map = "Map";
    public const string Team = "Team";
    public const string SpawnNum = "SpawnNum";
}
