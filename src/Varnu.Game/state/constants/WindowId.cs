namespace Varnu.Game;

/// <summary>Window numbers: the indices of <see cref="Main_menu.WinOpen"/>, and the container codes of list rows.</summary>
public static class WindowId
{
    public const int None = 0;
    public const int StationShop = 1;
    public const int Cargo = 2;
    public const int Equipment = 3;
    public const int Crew = 4;
    public const int Dialogue = 5;
    /// <summary>Repair, upgrade and recycling at a station; the upgrade list in the hangar.</summary>
    public const int Services = 6;
    public const int Jobs = 7;
    public const int Quests = 8;
    public const int Loot = 9;
    public const int JumpTargets = 10;

    // The score tables have no managed window, so the menu's 3D windows use these four numbers too.
    public const int Scores = 11;
    public const int BlueScores = 12;
    public const int RedScores = 13;
    public const int TeamScores = 14;

    public const int StoryStart = 15;
    public const int News = 16;
    public const int Leaderboards = 17;
    public const int Console = 18;
    public const int Ending = 19;
    public const int HangarShop = 21;
    public const int HangarCargo = 22;
    public const int Achievements = 23;
    public const int Options = 24;
    public const int Exit = 25;
    public const int ItemDescription = 26;
    public const int Account = 26;
    public const int PrivateRoom = 27;
    public const int Emblems = 28;
    public const int LootBox = 29;
    public const int SpaceLoot = 30;
    public const int HangarChat = 30;
    public const int BuyConfirmation = 31;

    /// <summary>Searches for an open window end here, so they never find the buy confirmation.</summary>
    public const int LastScanned = 30;
    public const int Count = 32;
}
