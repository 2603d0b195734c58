namespace Varnu.Game;

/// <summary>The numbers under which the scenes are loaded.</summary>
public static class SceneId
{
    public const int Menu = 0;
    public const int Hangar = 1;
    /// <summary>A room's "SpaceType" is counted from this scene.</summary>
    public const int FirstBattleMap = 2;
    /// <summary>Team battles on this map and the next are played with flags.</summary>
    public const int FirstFlagMap = 4;
    public const int LastBattleMap = 5;
    public const int Outpost = 6;
    public const int Story = 8;
}

/// <summary>The values of <see cref="Main_menu.mselect"/>.</summary>
public static class GameMode
{
    public const byte None = 0;
    public const byte Story = 2;
    public const byte Multiplayer = 3;
}

/// <summary>The values of <see cref="Main_menu.outpost"/>.</summary>
public static class OutpostMode
{
    public const int None = 0;
    public const int Building = 1;
    public const int Raid = 2;
}

/// <summary>The sides of a team battle.</summary>
public static class Teams
{
    /// <summary>No team; as a winner, a tie.</summary>
    public const byte None = 0;
    public const byte Blue = 1;
    public const byte Red = 2;

    /// <summary>Team scores travel as bytes and stop here.</summary>
    public const byte MaxScore = 240;

    public static byte Opponent(int team) => team == Blue ? Red : Blue;
}

/// <summary>The values of <see cref="Main_menu.Setting_language"/>: the order of the translations.</summary>
public static class Languages
{
    public const byte English = 0;
    public const byte Slovak = 1;
}

/// <summary>The values of <see cref="Main_menu.ButtonClick"/>.</summary>
public static class ClickSound
{
    public const byte None = 0;
    public const byte Normal = 1;
    public const byte Low = 2;
}

/// <summary>The states of a quest.</summary>
public static class QuestState
{
    public const int NotTaken = 0;
    public const int Active = 1;
    public const int Done = 2;
    public const int Paid = 3;
}
