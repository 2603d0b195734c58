using System.Runtime.CompilerServices;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Battle;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>The players of one room, and what they do together.</summary>
internal sealed class Party(Director director, params List<Player> members) : IStaysOutside
{
    /// <summary>How much faster than real time a real line is driven while nothing but the clock is waited for.</summary>
    private const double IdlePace = 5.0;

    public List<Player> Members => members;

    public static int ActorOf(Player player) => player.Reads(() => Actor);

    public void All(Action script)
    {
        foreach (Player member in members) member.Does(script);
    }

    public void UntilAll(
        Func<bool> condition, float within = 10f, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        director.Until(() => members.TrueForAll(member => member.Reads(condition)), within, $"for everybody: {what}");

    /// <summary>Gives the news time to travel, and expects everybody to see the same.</summary>
    public string Agree(Func<string> view, float within = 5f)
    {
        string[] Views() => [.. members.Select(member => member.Reads(view)).Distinct()];

        for (int i = 0; i < within * 10f && Views().Length > 1; i++) members[0].Does(() => Seconds(0.1f));
        Expect(Views().Length == 1, $"everybody to see the same:\n{string.Join("\n\n", Views())}");
        return Views()[0];
    }

    /// <summary>The first opens a room and waits; the rest join in order.</summary>
    public void Meet(string button, int? map = null)
    {
        members[0].Does(() =>
        {
            OpenRoom(button, map);
            Until(() => game_state == MatchPhase.MatchWaiting && IsVisible("StopWaiting"));
            Seconds(1f);
            Photo("waiting");
        });
        foreach (Player guest in members.Skip(1)) guest.Does(() => Depart(button));
        members[^1].Does(() =>
        {
            Until(() => game_state == MatchPhase.MatchCountdown);
            Seconds(1f);
            Photo("countdown");
        });
        // Over real sockets every pilot loads the map in real time, and a busy machine can take many seconds for the first.
        Hurry(() => UntilAll(() => Main.IsFlying, within: 45f));
    }

    public void Chat(Player speaker)
    {
        speaker.Does(() =>
        {
            Tap(Key.Return);
            InputFeed.Type("Good hunting!");
            Frames(2);
            Tap(Key.Return);
            InputFeed.Set(Key.LeftShift, true);
            Tap(Key.Digit1);
            InputFeed.Set(Key.LeftShift, false);
        });
        UntilAll(() => Shows("Good hunting!") && QuickMessage() is not null);
        Agree(() => QuickMessage() ?? "");
    }

    /// <summary>The newest quick message in the log: who says what.</summary>
    private static string? QuickMessage() => OnStage<Main>().Single().LogLines.Select(line => line.Text)
        .FirstOrDefault(text => text.Contains($" {Lang.Text(Txt.Says)}: ", StringComparison.Ordinal));

    public void ShootDown(Player hunter, Player victim)
    {
        int quarry = ActorOf(victim);
        hunter.Does(() =>
        {
            int kills = Network.LocalPlayer.Kills;
            KeepFlying(() => Attacking(ShipOf(quarry).Object));
            Until(() => !ShipOf(quarry).isalive, within: 90f);
            Rest();
            Until(() => Network.LocalPlayer.Kills == kills + 1);
        });
    }

    /// <summary>Everybody attacks from now on, and one takes a picture in the thick of it.</summary>
    public void Brawl(Player photographer)
    {
        All(() => KeepFlying(Brawling));
        photographer.Does(() =>
        {
            // The best picture is of a hit from near by. If none comes, any exchange of fire will do.
            double patientUntil = Clock.Exact + 45.0;
            Until(() => Main.IsFlying && Main.vystrel && (Clock.Exact > patientUntil || Ships.Any(IsHitFromNear)), within: 120f);
            Photo($"fight on {Lang.Text(Txt.MapFirst + Map)}");
        });

        static bool IsHitFromNear(Ship ship) =>
            ship is { isalive: true, View.IsMine: false } && ship.p_hull_min < ship.p_hull_max && Main.slow_aim
            && DistanceTo(ship.Object.Position) is > 60f and < 200f && AngleTo(ship.Object.Position) < 8f;
    }

    /// <summary>Runs the clock out. Everybody must show the same table, and be paid the loot points that it says.</summary>
    public string FinishGame()
    {
        int[] points = [.. members.Select(member => member.Reads(() => p_lootpoints))];
        Hurry(() => director.Until(() => members[0].Reads(() => min == 0 && sec < 3), within: 300f));
        UntilAll(() => game_state == MatchPhase.MatchGameEnd);
        All(Rest);
        members[0].Does(() => Seconds(4f));
        foreach ((Player member, int before) in members.Zip(points))
            member.Does(() => ExpectEqual(before + PointsEarned(), p_lootpoints));
        members[0].Does(() => Photo("game end"));
        return Agree(Table, within: 2f);
    }

    public void Vote(int map)
    {
        All(() => Click($"Map{map}"));
        UntilAll(() => SelectMap.Winner() == map);
    }

    public void AwaitGameOn(int map) => Hurry(() => UntilAll(() => Map == map && Main.IsFlying, within: 60f));

    private static int PointsEarned()
    {
        Standing[] all = [.. Network.Players.Select(Standing.Of)];
        bool hasWon = TeamBattle && Network.Room.ScoreOf(myTeam) > Network.Room.ScoreOf(Teams.Opponent(myTeam));
        return (Standing.BestPlayer(all) is { IsLocal: true } ? 2 : 0)
            + (Standing.BestAssistant(all) is { IsLocal: true } ? 1 : 0)
            + (hasWon ? 2 : 0);
    }

    private void Hurry(Action waiting)
    {
        director.Lines?.Pace = IdlePace;
        waiting();
        director.Lines?.Pace = 1.0;
    }
}
