/*
 * Runs the countdowns through `RunCounters`, which passes each panel its running condition, a
 * counter by reference and a full time. When `Count` returns true, the effect ends or, for mining,
 * `ScoreMiningPoint` pays out. The counters and flags live in `Main_menu`.
 */
namespace Varnu.Game;

// The seconds of invulnerability, of mining and of the chance of a double kill.
public sealed partial class Main
{
    private const byte ImmunitySeconds = 10;

    public required CounterPanel SpawnImmunity { get; init; }

    /// <summary>Counts toward the team's next mining point.</summary>
    public required CounterPanel MNPoint { get; init; }

    public required CounterPanel DoubleKill { get; init; }

    /// <summary>Shown while rewards are doubled.</summary>
    public required RewardBadge DoubleActive { get; init; }

    private void RunCounters(bool running)
    {
        if (SpawnImmunity.Count(running && Main_menu.spawn_immnunity, ref Main_menu.spawn_counter, ImmunitySeconds))
            Main_menu.spawn_immnunity = false;

        bool mining = running && Main_menu.TeamBattle && Main_menu.minning_point;
        // The mining flag stays set after a payout, so refilling the counter in `ScoreMiningPoint`
        // starts the next round.
        if (MNPoint.Count(mining, ref Main_menu.minning_counter, Main_menu.minning_static)) ScoreMiningPoint();

        if (DoubleKill.Count(running && Main_menu.double_kill, ref Main_menu.double_counter, Main_menu.double_static))
            (Main_menu.double_counter, Main_menu.double_kill) = (Main_menu.double_static, false);

        DoubleActive.Object.Active = running && Main_menu.double_active;
    }

    private void ScoreMiningPoint()
    {
        Main_menu.minning_counter = Main_menu.minning_static;
        // Raises the value to at least 1 and never lowers a higher one.
        Main_menu.color_egg = Math.Max(Main_menu.color_egg, 1);

        byte team = Network.LocalPlayer.Team;
        // By here the counter is already refilled, so a player on neither team restarts the
        // countdown without scoring.
        if (team is not (Teams.Blue or Teams.Red)) return;
        Speak(team == Teams.Blue ? Audio.audioEPB : Audio.audioEPR);
        Bounty.Score(team, 1);
        Main_menu.sendmessagepoint = team;
    }
}
