/*
 * Tests the turrets: when they shoot, who is paid for destroying them, and who may hack or steer
 * them. A turret is built on each player's stage by the setup given to Enter, and the copies are
 * kept in step through the network. The tests therefore hit or call the turret as one player and
 * often read the outcome as another. The player named master enters first and is the one whose
 * view of the turret decides in the last test.
 */
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tests.Arena;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class TurretTests
{
    private const int TurretHack = 103;

    /// <summary>
    /// Looked up anew on each use, so it gives the copy on the stage of the player whose script is
    /// running.
    /// </summary>
    private static TurretAI Turret => Stage.Require<TurretAI>(TurretAI.ObjectName);

    /// <summary>
    /// Sunk by the pivot's height so that the pivot itself lies at y 0, level with the ships.
    /// </summary>
    private static Pose Ground => Pose.Origin with { Position = new Vector3(0f, -Turrets.PivotHeight, 300f) };

    [Fact]
    public void A_turret_answers_a_hit_pays_for_its_end_once_and_stands_again_for_the_next_game()
    {
        using var director = new Director();
        Player master = Enter(director, "master", -2000f, StandTurret), gunner = Enter(director, "gunner", 0f, StandTurret);
        gunner.Does(() =>
        {
            // Four quiet seconds show that the turret does not start the fight; only the hit of
            // 100 makes it answer.
            Seconds(4f);
            Assert.Equal(Own.p_hull_max, Own.p_hull_min);
            Turret.take_damage_turet(100, default, 0);
            Until(() => Own.p_hull_min < Own.p_hull_max);

            // The turret has 500 life, so 100 + 400 destroys it. The repeated 400 must not be paid
            // again.
            Turret.take_damage_turet(400, default, 0);
            Turret.take_damage_turet(400, default, 0);
            Seconds(0.5f);
            // A report that crossed the fatal one.
            Turret.View.Call(nameof(TurretAI.HealthUpdateTuret), To.All, 380);
            // The late report of 380 life must not bring the turret back, which the master's copy
            // confirms below.
            Seconds(0.5f);
            Assert.Equal((3, 2, 1), (p_expm_buffer, zalmoney, STAT_TurretsKilled));
        });
        master.Does(() =>
        {
            Assert.False(Turret.state);
            game_state = MatchPhase.MatchGameEnd;
        });
        gunner.Does(() => Until(() => Turret is { state: true, life: 500, Gun.Active: true }));
    }

    [Fact]
    public void Of_two_last_hits_that_cross_only_one_is_paid()
    {
        using var director = new Director();
        Player[] gunners = [Enter(director, "master", -2000f, StandTurret), Enter(director, "gunner", 0f, StandTurret)];
        // Both players strike a fatal blow before either can hear of the other's. After a second
        // to settle, the kills of both must add up to one.
        foreach (Player gunner in gunners) gunner.Does(() => Turret.take_damage_turet(500, default, 0));
        gunners[0].Does(() => Seconds(1f));
        Assert.Equal(1, gunners.Sum(gunner => gunner.Reads(() => STAT_TurretsKilled)));
    }

    [Fact]
    public void A_hacked_turret_shoots_the_other_team_only_and_is_freed_when_its_hacker_dies()
    {
        using var director = new Director();
        Player Join(string name, float z, byte team)
        {
            Player player = Enter(director, name, z, () =>
            {
                StandTurret();
                Gear.Put(Slots.Device, ItemStack.New(TurretHack));
            });
            // Teams are set after entering, and by each player separately, because both values
            // belong to the running player.
            player.Does(() => (TeamBattle, Network.LocalPlayer.Team) = (true, team));
            return player;
        }

        Player enemy = Join("enemy", 750f, Teams.Red), friend = Join("friend", -90f, Teams.Blue);
        // The turret at z 300 is 390 from the friend and 450 from the enemy. The friend is nearer,
        // so sparing it must come from the team and not from the range.
        Player hacker = Join("hacker", 0f, Teams.Blue);
        hacker.Does(() =>
        {
            Network.LocalPlayer.Set(PlayerKey.Rank, (byte)2);
            // Sets the key down on every 30th frame and up on the others, so that each time counts
            // as a new press.
            Until(() => Turret.ownerID != 0, within: 150f, meanwhile: () => InputFeed.Set(Key.Digit4, Clock.Frame % 30 == 0));
            Seconds(4f);
            Assert.True(Own.p_hull_min == Own.p_hull_max && STAT_TurretsHacked == 1 && !Main.hacking);
        });
        Assert.True(friend.Reads(() => Own.p_hull_min == Own.p_hull_max));
        // In the hands of its hacker the turret's damage is 18; freed, it must fall back to 6.
        Assert.True(enemy.Reads(() => Own.p_hull_min < Own.p_hull_max && Turret.dmg == 18));

        // The hacker's own ship is destroyed by a crash, and the friend's copy must show the
        // turret without an owner within 3 s.
        hacker.Does(() => Own.take_damage(short.MaxValue, default, HitType.Crash.Packed, 0, Network.LocalPlayer.Actor));
        friend.Does(() => Until(() => Turret is { ownerID: 0, dmg: 6 }, within: 3f));
    }

    [Fact]
    public void An_outposts_turret_ignores_a_distant_ship_but_cannot_be_sniped()
    {
        using var director = new Director();
        Enter(director, "sniper", -1200f, () => Stage.Build(() => Turrets.Guard(Ground))).Does(() =>
        {
            // The sniper is 1500 units away and is left alone at first. A hit of a single point is
            // then enough to make the turret reach that far.
            Seconds(6f);
            Assert.Equal(Own.p_hull_max, Own.p_hull_min);

            Turret.take_damage_turet(1, default, 0);
            Until(() => Own.p_hull_min < Own.p_hull_max);
        });
    }

    [Fact]
    public void A_player_cannot_set_a_turret_on_somebody_else()
    {
        using var director = new Director();
        Player master = Enter(director, "master", 0f, StandTurret);
        Enter(director, "schemer", -100f, StandTurret).Does(() =>
        {
            // The call names the master's ship as the target but comes from an ordinary player, so
            // the master's turret must keep target 0.
            Turret.View.Call(nameof(TurretAI.TargetTuret), To.All, Other.View.Id);
            Seconds(0.5f);
        });
        Assert.Equal(0, master.Reads(() => Turret.targetID));
    }

    private static void StandTurret() => Stage.Build(() => Turrets.Neutral(Ground));
}
