/*
 * Plays one training game from the menu to the hangar and checks that the money, experience and
 * loot points won there are kept. The steps share one running game and must keep their order,
 * because each starts from the state the last one left. Play reads the pilot's totals before the
 * fighting, the pending earnings once the game is won, and the totals after leaving, and compares
 * the three. It then kills the player and starts the same pilot again to see what was really
 * stored.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>A new player's way from the menu through a whole training game and back, with the earnings saved.</summary>
public sealed class TrainingTour : ITour
{
    /// <summary>
    /// Single throws unless exactly one bot is present, so read this only during a training game.
    /// </summary>
    internal static AickaNet Bot => AickaNet.All.Single();

    private static RoomPlayer Pilot => Network.LocalPlayer;

    /// <summary>With what is still pending, and the experience that promotions have used up.</summary>
    private static (int Money, int Experience, int LootPoints) Wealth =>
        (moneym + zalmoney, p_expm + p_expm_buffer + expm_need.Skip(1).Take(p_levelm).Sum(), p_lootpoints);

    public void Play(Director director)
    {
        Player player = director.Start("pilot");
        // The first totals are read in flight, before any fighting, and by then Depart has waited
        // for older earnings to be paid out.
        player.Does(Depart);
        (int Money, int Experience, int LootPoints) before = player.Reads(() => Wealth);
        player.Does(TryTheControls);
        player.Does(KillTheBot);
        player.Does(TakeABonus);
        player.Does(ScrapeAnAsteroid);
        player.Does(DieAndReturn);
        player.Does(WinTheGame);
        (int Money, int Experience) earned = player.Reads(() => (zalmoney, p_expm_buffer));
        // With nothing earned, the comparison of money and experience below would pass without
        // showing that anything was kept.
        Expect(earned is { Money: > 0, Experience: > 0 });
        player.Does(StartTheNextGame);
        player.Does(LeaveForTheHangar);

        (int Money, int Experience, int LootPoints) after = player.Reads(() => Wealth);
        // With 100 money before and 40 pending at the end, 140 must be there afterwards.
        // Experience stays comparable across a promotion because the thresholds already passed are
        // added back: at level 2, entries 1 and 2 of expm_need count on top of what is left.
        ExpectEqual((before.Money + earned.Money, before.Experience + earned.Experience, before.LootPoints + 1), after);

        // Without a last word, so that only what the game has saved by itself is found.
        player.Kill();
        ExpectEqual(after, director.Start("pilot").Reads(() => Wealth));
    }

    internal static void Depart()
    {
        Until(() => IsVisible("Multiplayer") && Visible("Multiplayer").Get<UiButton>().IsUsable);
        Click("Multiplayer");
        Until(() => IsVisible("Training"), within: 20f);
        // Older pending earnings would be counted twice: with 50 left over and 40 won, the
        // expected total would come out 50 too high.
        AwaitEarnings();
        Click("Training");
        Until(() => game_state == MatchPhase.MatchCountdown && secStart == 7);
        Photo("countdown");
        Until(() => Main.IsFlying);
    }

    private static void TryTheControls()
    {
        foreach (Hands hands in (Hands[])[Hands.Mouse, Hands.Keys, Hands.Gamepad])
        {
            // The keys turn the opposite way from the mouse and the gamepad, so the ship swings
            // out, back and out again. The point is given in the ship's own space, which makes the
            // turn the same size from any heading.
            float side = hands == Hands.Keys ? -1f : 1f;
            TurnToward(OwnShip.ToWorld(new Vector3(400f * side, 200f * side, 900f)), hands);
        }

        TurnToward(Vector3.Zero);
        ChangeSpeed(SpeedStep.Full);
        // This waits for the actual speed, not the chosen step, and needs it to land exactly on
        // the limit.
        Until(() => Camera_move.Speed == highspeed[0]);
        Photo("full speed");
        ChangeSpeed(SpeedStep.Cruise);

        Tap(Key.Escape);
        Expect(Shows(Lang.Text(Txt.LeaveLosesEarnings)) && !Shows(Lang.Text(Txt.BattleGoesOn)), "one message at a time");
        Photo("exit panel");
        Click("Resume");
        Expect(Input.CursorLocked);

        // Below the chat's rank, Return is answered in the log rather than ignored.
        Expect(p_levelm < chat_level_available);
        Tap(Key.Return);
        Until(() => Shows($"{Lang.Text(Txt.ChatFromRank)} {chat_level_available}."), within: 1f);
        Expect(!chatopen);
        Photo("chat needs a rank");
    }

    private static void KillTheBot()
    {
        ChaseAndShoot(Bot.Object,
            until: () => Main.zamerany_obj == Bot.Object && Main.vystrel && DistanceTo(Bot.Object.Position) < 250f);
        Photo("locked on");
        ChaseAndShoot(Bot.Object, until: () => Pilot.Kills > 0);
        Seconds(0.3f);
        Photo("kill");
    }

    private static void TakeABonus()
    {
        // The search is repeated at each call, so a bonus that appears or goes is taken into
        // account. DefaultIfEmpty yields the origin when there is none, because MinBy throws on an
        // empty sequence of vectors.
        Vector3 Nearest() => Stage.Roots.ToArray().Where(root => root.Layer == Layers.Bonus).Select(bonus => bonus.Position)
            .DefaultIfEmpty().MinBy(DistanceTo);

        // The fight may already have led through a bonus, and then there is nothing left to show.
        // Past this line the count is zero, so any rise above it ends the last flight.
        if (STAT_BonusGrab > 0) return;

        FlyUntil(() => DistanceTo(Nearest()) < 110f, () => FlyingTo(Nearest()), 60f, "a bonus to come near");
        Photo("bonus");
        FlyUntil(() => STAT_BonusGrab > 0, () => FlyingTo(Nearest()), 60f, "a bonus to be taken");
    }

    private static void ScrapeAnAsteroid()
    {
        List<Collider> near = [];
        Physics.Overlap(OwnShip.Position, 600f, new LayerSet(Layers.ObstacleMask), near);
        // The nearest centre within 600 is chosen once and kept as a fixed point. MinBy throws if
        // no rock is that near.
        Vector3 rock = near.Select(collider => collider.Object.Position).MinBy(DistanceTo);
        // Earlier steps may have caused crashes, so only a rise above this count is accepted.
        int crashes = STAT_Crash;
        FlyUntil(() => STAT_Crash > crashes, () =>
        {
            SteeringToward(rock);
            Pacing(SpeedStep.Cruise);
        }, 60f, "the ship to touch a rock");
        Photo("scrape");
    }

    private static void DieAndReturn()
    {
        int deaths = Pilot.Deaths;
        FlyUntil(() => Pilot.Deaths > deaths, Taunting, 150f, "the bot to win against a pilot who does not shoot");
        Seconds(0.6f);
        Expect(Bot.kills > 0);
        Photo("destroyed");
        Until(() => Main.IsFlying, within: 12f);
        Frames(2);
        Expect(spawn_immnunity && p_hull_min == p_hull_max);

        // Tab stays held while the table is read and photographed, and is let go only at the end.
        InputFeed.Set(Key.Tab, true);
        Seconds(0.5f);
        Expect(TextOf("PlayersContainer").Contains(p_namem) && TextOf("PlayersContainer").Contains(Bot.NetName));
        // Joining the texts makes a failure name the words that show through.
        ExpectEqual("", string.Join(", ", ReadingThrough(Stage.Require("PlayerTable"))));
        Photo("scores");
        InputFeed.Set(Key.Tab, false);
    }

    /// <summary>The words of the HUD and of the markers that would show through a panel laid over them.</summary>
    internal static IEnumerable<string> ReadingThrough(SceneObject panel)
    {
        Rect over = panel.Get<UiRect>().WorldRect;
        SceneObject screens = Stage.Require("Screens");
        return Stage.Require("Canvas").GetAllBelow<UiText>()
            .Where(text => text is { IsRunning: true, Text.Length: > 0 } && !text.Object.IsWithin(screens))
            .Where(text => UiInspector.OpacityOf(text) > 0f && Overlap(LettersOf(text), over))
            .Select(text => text.Text);
    }

    private static void Taunting()
    {
        // Beyond 400 the pilot closes in; at 400 or nearer it stops and keeps facing the bot
        // without firing, which leaves the kill to the bot.
        if (DistanceTo(Bot.Object.Position) > 400f)
        {
            FlyingTo(Bot.Object.Position);
            return;
        }

        SteeringToward(Bot.Object.Position);
        Pacing(SpeedStep.Stop);
    }

    private static void WinTheGame()
    {
        ChaseAndShoot(Bot.Object, until: () => game_state == MatchPhase.MatchGameEnd, within: 300f);
        Until(() => Shows(Lang.Text(Txt.BestPlayer)), within: 2f);
        Seconds(0.9f);
        Photo("game end");
    }

    /// <summary>The next game in the room starts with the last game's earnings still pending, and the HUD counts them.</summary>
    private static void StartTheNextGame()
    {
        Until(() => Main.IsFlying, within: 60f, what: "the next game in the room");
        Seconds(1f);
        Expect(zalmoney > 0);
        ExpectEqual($"{Lang.Money(zalmoney)}\n{p_expm_buffer}", TextOf("Tally/Earnings"));
        Photo("the next game");
    }

    /// <summary>Leaving a game under way gives up only what it has earned; the last game's earnings are kept.</summary>
    private static void LeaveForTheHangar()
    {
        Tap(Key.Escape);
        Click("Leave");
        Until(() => Stage.Current == SceneId.Hangar);
        // The pending earnings must be paid out before Play reads the final totals and kills the
        // player.
        AwaitEarnings();
        Photo("back in the hangar");
    }

    private static void AwaitEarnings()
    {
        // The counters are looked at only after two seconds, so zeroes seen on arrival do not end
        // the wait at once.
        Seconds(2f);
        Until(() => zalmoney == 0 && p_expm_buffer == 0, within: 30f);
        Seconds(1f);
    }
}
