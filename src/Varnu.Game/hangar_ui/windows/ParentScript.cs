namespace Varnu.Game;

/// <summary>Moves a new list row into the container of its window.</summary>
public sealed class ParentScript : Behaviour
{
    /// <summary>The <see cref="WindowId"/> of the list.</summary>
    public int ParentWindow;

    /// <summary>The name of a window's container of rows; null for a window without a list.</summary>
    public static string? ContainerOf(int window) => window switch
    {
        WindowId.StationShop => "ShopContainer",
        WindowId.Crew => "AIContainer",
        WindowId.Dialogue => "DialogContainer",
        WindowId.Services => Main_menu.game_state == MatchPhase.MatchIdle ? "MultakUpgradeContainer" : "RepairContainer",
        WindowId.Jobs => "JobsContainer",
        WindowId.Quests => "QuestsContainer",
        WindowId.Loot => "LootContainer",
        WindowId.JumpTargets => "OrbitContainer",
        WindowId.Scores => "PlayersContainer",
        WindowId.BlueScores => "PlayersContainerBlue",
        WindowId.RedScores => "PlayersContainerRed",
        WindowId.TeamScores => "PlayersContainerTB",
        WindowId.HangarShop => "MultakShopContainer",
        WindowId.Achievements => "AchievContainer",
        WindowId.Emblems => "SignContainer",
        _ => null,
    };

    protected override void OnCreate()
    {
        if (ContainerOf(ParentWindow) is { } name && Stage.Find(name) is { } container)
            Object.SetParent(container, keepWorldPose: false);
    }
}
