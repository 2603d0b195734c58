using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>An achievement is reached when a counter comes to its goal.</summary>
internal readonly record struct AchievementRule(int Achievement, Func<int> Counter, int Goal)
{
    /// <summary>In the order in which their popups queue up. Achievement 3 has no rule.</summary>
    public static readonly AchievementRule[] All =
    [
        new(0, () => STAT_Kills, 10),
        new(1, () => STAT_Asists, 10),
        new(4, () => STAT_RocketLaunch, 10),
        new(2, () => STAT_BonusGrab, 10),
        new(5, () => STAT_CrashDeath, 1),
        new(6, () => STAT_Kills, 50),
        new(7, () => STAT_Asists, 50),
        new(8, () => STAT_CrashDeath, 50),
        new(9, () => STAT_Kills, 100),
        new(10, () => STAT_Kills, 200),
        new(11, () => STAT_BonusGrab, 50),
        new(12, () => STAT_Asists, 100),
        new(13, () => STAT_BonusGrab, 100),
        new(14, () => STAT_TurretsHacked, 10),
        new(15, () => STAT_TurretsReHacked, 1),
        new(16, () => STAT_TurretsKilled, 10),
        new(17, () => STAT_TurretsHackedKilled, 10),
        new(18, () => STAT_TurretsYourKilled, 1),
        new(19, () => STAT_TurretsYourKilled, 10),
        new(20, () => STAT_EnemyHacked, 10),
        new(21, () => STAT_EnemyHackedKilled, 10),
        new(22, () => STAT_YourTurretsKilled, 10),
    ];
}
