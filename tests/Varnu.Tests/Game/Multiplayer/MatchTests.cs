/*
 * Plays multiplayer matches with several simulated players and checks the rules for sides and
 * ranking directly. Lobby brings each player into a hangar or battle, and the test then steers
 * them in turn with Does and compares them with Reads. Names such as game_state, min and
 * p_lootpoints mean the state of the player whose block is running. The first player to join is
 * the master, and the clock has to be run out on the master.
 */
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tests.Lobby;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// Offset of the flag map among the battle maps, because the voting buttons are named "Map"
    /// plus that offset.
    /// </summary>
    private const int FlagMap = SceneId.FirstFlagMap - SceneId.FirstBattleMap;

    /// <summary>
    /// Looked up on each use, since a vote loads another map with its own spawn points.
    /// </summary>
    private static Spawns Places => Stage.Require<Spawns>("LocalSpawns");

    /// <summary>
    /// Sees root objects alone, so a flag hung below another object is not counted.
    /// </summary>
    private static SceneObject[] FlagsOnMap => [.. Stage.Roots.ToArray().Where(root => root.Tag == Tags.Flag)];

    private static RpcCallsScript BlueFlag => Stage.Require<RpcCallsScript>("Flag1_1");

    [Fact]
    public void A_free_for_all_runs_from_waiting_to_rewards_and_on_to_the_voted_map()
    {
        using var director = new Director { Rooms = new MemoryNetwork { Delay = 0.075 } };
        Player ann = Join(director, "Ann");
        // Ann has to be seen waiting before Bob joins, as a second player ends that phase.
        ann.Does(() => Until(() => game_state == MatchPhase.MatchWaiting && IsVisible("StopWaiting")));

        Player bob = Join(director, "Bob");
        bob.Does(() =>
        {
            // Index 1 is the second spawn point: Ann came first, Bob second.
            Assert.True(DistanceTo(Places.spawnPoint[1].Position) < 16f, "A newcomer starts on the slot that it was given");
            // The hit has to wait for spawn_immnunity to clear, which can outlast the moment the
            // ship starts flying.
            Until(() => Main.IsFlying && !spawn_immnunity, within: 30f);
            Arena.HitOther(1000);
            Until(() => Network.LocalPlayer.Kills == 1);
        });

        // Ann joined first and so is the master, whose clock decides the end of the game.
        ann.Does(EndGame);
        bob.Does(() =>
        {
            Seconds(4f);
            Click("Map3");
        });
        Assert.Equal(ann.Reads(() => TextOf("PlayersContainer")), bob.Reads(() => TextOf("PlayersContainer")));
        // Bob's single kill earns 2 loot points, and Ann, who hit nobody, gets 0.
        Assert.Equal((0, 2), (ann.Reads(() => p_lootpoints), bob.Reads(() => p_lootpoints)));

        // Ann votes with the gamepad and Bob with the mouse, so both ways of input reach the same
        // button.
        ann.Does(() => PadPress("Map3"));
        bob.Does(() =>
        {
            Until(() => Stage.Current == SceneId.LastBattleMap && Main.IsFlying, within: 40f);
            Assert.True(Arena.Other.isalive);
            // Bob's kill is wiped and min is back at 4, after EndGame had set the clock to 0:00.
            Assert.Equal((0, 4), (Network.LocalPlayer.Kills, min));
        });
    }

    [Fact]
    public void Flags_are_dropped_returned_and_captured_and_a_new_master_carries_on()
    {
        using var director = new Director();
        // The order of joining decides the sides: Ann is blue, Bob red and Cid blue.
        Player master = Join(director, "Ann", teams: true), red = Join(director, "Bob", teams: true);
        Player blue = Join(director, "Cid", teams: true);
        master.Does(EndGame);
        // Two votes out of three are enough; Cid casts none.
        foreach (Player voter in new[] { master, red }) voter.Does(() => Click($"Map{FlagMap}"));

        red.Does(() =>
        {
            Until(() => FlagsMap && Main.IsFlying && !spawn_immnunity, within: 60f);
            // Index 0 is the blue flag's place and index 1 the red one's, so red steals here.
            AppearAt(Places.spawnFlags[0].Position);
            Assert.Equal(Network.LocalPlayer.Actor, Network.Room.CarrierOf(Teams.Blue));
            // Red moves off before dying, so that the flag drops away from its base and can be
            // returned.
            AppearAt(Places.spawnBonus[0].Position + Vector3.UnitY * 50f);
            Arena.Own.take_damage(1000, OwnShip.Position, 0, 0, id: 1);
            Seconds(1f);
        });
        blue.Does(() =>
        {
            Assert.False(BlueFlag.inbase);
            // Touching the own side's dropped flag sends it home, which flips inbase from false to
            // true.
            AppearAt(BlueFlag.Object.Position);
            Assert.True(BlueFlag.inbase);
        });

        // The master goes with the red flag on board.
        master.Does(() => AppearAt(Places.spawnFlags[1].Position));
        // Removes the master and the carrier in one go: the room needs a new master, and the red
        // flag has to turn up again before blue can fetch it.
        master.Kill();
        blue.Does(() =>
        {
            Until(() => Network.Players.Count == 2 && FlagsOnMap.Length == 2, within: 15f);
            // Taken in whole seconds before two moves that wait one second each. From 4:10, or
            // 250, the clock should read about 248, a difference of 2; a clock that stopped with
            // the old master would give 0.
            int clock = 60 * min + sec;
            // Blue takes the red flag at index 1 and carries it to its own base at index 0, which
            // scores the capture.
            AppearAt(Places.spawnFlags[1].Position);
            AppearAt(Places.spawnFlags[0].Position);
            Assert.Equal((11, 2), (Network.Room.ScoreOf(Teams.Blue), FlagsOnMap.Length));
            Assert.InRange(clock - (60 * min + sec), 1, 3);
            Until(() => Stage.Roots.ToArray().Any(root => root.Layer == Layers.Bonus), within: 12f);
        });

        // Bob is the longest-staying player left and now acts as master, so the clock is run out
        // on him.
        red.Does(EndGame);
        blue.Does(() =>
            Until(() => Shows(Lang.Text(Txt.BlueWins)) && Shows(Lang.Text(Txt.WinningTeam)) && FlagsOnMap.Length == 0));
    }

    [Fact]
    public void Leaving_early_forfeits_the_games_earnings_but_not_what_was_pending_before()
    {
        using var director = new Director();
        Enter(director, "Ann").Does(() =>
        {
            (zalmoney, p_expm_buffer) = (-300, 40);
            Buttons.TrainingBatleButton();
            Until(() => Main.IsFlying, within: 20f);
            (zalmoney, p_expm_buffer) = (zalmoney + 500, p_expm_buffer + 500);
            Tap(Key.PadB);
            PadPress("Leave");
            Until(() => Stage.Current == SceneId.Hangar);
            Seconds(1f);
            // Without the forfeit the 500 added to each would leave 200 and 540.
            Assert.Equal((-300, 40), (zalmoney, p_expm_buffer));
            Assert.False(Network.Offline || training);
        });
    }

    [Fact]
    public void A_full_room_is_explained_and_the_hangar_stays_usable()
    {
        using var director = new Director();
        // Both players ask for the same room "den" with one place, so Ann fills it and Bob is
        // turned away.
        static void AskForRoom()
        {
            (privateroom, max_players) = ("den", 1);
            Buttons.PrivateBatleButton(new SceneObject("Panel"));
        }

        Enter(director, "Ann").Does(AskForRoom);
        Enter(director, "Bob").Does(() =>
        {
            AskForRoom();
            Until(() => Shows(Lang.Text(Txt.RoomIsFull)));
            Buttons.BattleButton();
            Until(() => Main.main_ship.Exists());
        });
    }

    [Fact]
    public void A_refused_game_is_told_why_and_can_still_train()
    {
        // Admits a client without authentication and refuses one that brings it. Ann therefore
        // reaches the hangar, and the refusal comes only with StartMultak.
        var hub = new RoomHub { Gate = given => given.Authentication is null ? null : Refusal.AuthenticationFailed };
        using var director = new Director { Rooms = new MemoryNetwork(hub) };
        Enter(director, "Ann").Does(() =>
        {
            (serverfull, hoptam) = (false, Encrypt("forged"));
            NetworkManagerScript.StartMultak();
            Until(() => Shows(Lang.Text(Txt.ServerRefusedGame)));
            Buttons.TrainingBatleButton();
            Until(() => Main.main_ship.Exists());
        });
    }

    [Theory]
    [InlineData(TopRank, 500_000, true)]
    [InlineData(3, -1, false)]
    [InlineData(TopRank + 1, 0, false)]
    public void The_hangar_resets_only_an_impossible_profile_and_keeps_a_copy_of_it(int rank, int experience, bool isKept)
    {
        using var director = new Director();
        director.Prepare("Ann", () => (p_levelm, p_expm) = (rank, experience));
        // Counted after Prepare has written the profile, so that a copy made by the reset is the
        // only file that can be added.
        int files = Directory.GetFiles(director.FolderOf("Ann")).Length;
        director.Start("Ann").Does(() =>
        {
            Seconds(1f);
            MenuScript.MultiplayerButton();
            Seconds(1f);
            Assert.Equal((isKept ? rank : 0, true), (p_levelm, Gear.Has(Slots.Gun1)));
        });
        Assert.Equal(isKept ? files : files + 1, Directory.GetFiles(director.FolderOf("Ann")).Length);
    }

    [Fact]
    public void A_self_bot_leaves_a_crowded_room_to_people()
    {
        using var director = new Director();
        Join(director, "Ann").Does(() =>
        {
            (demo, demo_typ, botscount) = (true, 1, 9);
            // Nothing presses a button here: the bot has to leave the battle by itself.
            Until(() => Stage.Current == SceneId.Hangar);
        });
    }

    [Fact]
    public void A_lost_connection_is_told_and_the_exit_works()
    {
        using var director = new Director();
        Enter(director, "Ann").Does(() =>
        {
            RoomLink link = Network.OpenLink();
            // Hands out one link that the test keeps hold of, so that it can cut the very
            // connection in use.
            Network.OpenLink = () => link;
            NetworkManagerScript.StartMultak();
            Buttons.BattleButton();
            Until(() => Main.main_ship.Exists());
            ((MemoryLink)link).Cut();
            Until(() => Shows(Lang.Text(Txt.ConnectionLostInMatch)), within: 15f);
            // The notice of the lost connection has to stand in place of the usual leave dialog,
            // with no offer to resume.
            Assert.False(Shows(Lang.Text(Txt.LeaveBattleTitle)) || Shows(Lang.Text(Txt.BattleGoesOn)) || IsVisible("Resume"));
            PadPress("Leave");
            Until(() => Stage.Current == SceneId.Hangar);
        });
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_hangar_that_lost_its_server_says_so_and_a_battle_asks_for_it_again(bool serverIsBack, bool isPrivate)
    {
        bool serverIsDown = false;
        // The gate reads serverIsDown at each request, so changing the variable later takes the
        // server down or brings it back.
        var hub = new RoomHub { Gate = _ => serverIsDown ? Refusal.Unreachable : null };
        using var director = new Director { Rooms = new MemoryNetwork(hub) };
        Player ann = Enter(director, "Ann");
        ann.Unplug();
        ann.Does(() => Until(() => Network.Offline && Shows(Lang.Text(Txt.RoomsUnreachable)), within: 15f));
        // The first notice must be gone, or the wait further down would be met by the old one.
        ann.Does(() => Until(() => !Shows(Lang.Text(Txt.RoomsUnreachable))));

        serverIsDown = !serverIsBack;
        ann.Does(() =>
        {
            privateroom = "den";
            if (isPrivate) Buttons.PrivateBatleButton(new SceneObject("Panel"));
            else Buttons.BattleButton();
            if (serverIsBack)
            {
                Until(() => Main.main_ship.Exists());
                Assert.False(Network.Offline);
                return;
            }

            Until(() => Shows(Lang.Text(Txt.RoomsUnreachable)));
            // Gives a wrong departure time to show before the hangar is checked.
            Seconds(1f);
            Assert.Equal((SceneId.Hangar, false), (Stage.Current, MenuScript.IsDeparting));
        });
    }

    /// <summary>
    /// No 0 is left and the sides differ by at most one: "00000" becomes three 1s and two 2s, while
    /// in "11112" two players change over, giving two 1s and three 2s.
    /// </summary>
    [Theory]
    [InlineData("00000", "12121")]
    [InlineData("11112", "22112")]
    [InlineData("2222", "2112")]
    [InlineData("2220", "1221")]
    public void Sides_end_up_even(string before, string after)
    {
        byte[] teams = [.. before.Select(team => (byte)(team - '0'))];
        // Assign has to come first, as it fills in the 0s that Balance would otherwise meet; both
        // change the array in place.
        TeamPicker.Assign(teams);
        TeamPicker.Balance(teams);
        Assert.Equal(after, string.Concat(teams));
    }

    [Fact]
    public void The_table_ranks_by_score_and_rewards_only_what_was_earned()
    {
        Standing killer = new("killer", 0, 2, 0, 5), helper = new("helper", 0, 1, 9, 0), twin = helper with { Name = "twin" };
        Standing idler = new("idler", 0, 0, 0, 0), victim = new("victim", 0, 0, 0, 200);

        // The twin equals the helper in all but name and comes out ahead of it, although the
        // helper stands earlier in the input.
        Assert.Equal([killer, twin, helper, victim], Standing.Ranked([victim, helper, killer, twin]));
        Assert.Equal(helper, Standing.BestAssistant([killer, helper, twin]));
        // The right side of ?? runs only if there is no best player, so one assertion shows that
        // both awards stay empty.
        Assert.Null(Standing.BestPlayer([idler, victim]) ?? Standing.BestAssistant([idler, killer]));
    }
}
