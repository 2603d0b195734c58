using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Battle;
using static Varnu.Tour.Script;

namespace Varnu.Bench;

/// <summary>
/// Ten self-bots play twelve games in a row on a bad line, half of them in teams. Self-bots leave a full room, so one sits out
/// for most of each game. In every game the room fills, three leave, and the master's cable is pulled.
/// Progress and findings go to the error stream.
/// </summary>
internal sealed class SoakBenchmark : IStaysOutside
{
    private const int PlayerCount = 10;

    /// <summary>Variants of the self-bot. Once three hasty ones have left a full room, the patient ones stay.</summary>
    private const int Hasty = 1, Patient = 3, HastyCount = 3;

    /// <summary>A room starts on one of the first two. The second game and the last share a map.</summary>
    private static readonly int[] FreeForAllMaps = [0, 1, 2, 3, 3, 0], TeamMaps = [1, 2, 3, 3, 0, 1];

    private readonly Director director;
    private readonly Player[] players;
    private readonly Random dice = new(1);
    private readonly List<long> heaps = [];
    private int mismatches;
    private int joins;

    private SoakBenchmark(Director director)
    {
        this.director = director;
        players = [.. Enumerable.Range(1, PlayerCount).Select(number => director.Start($"pilot{number}"))];
        foreach (Player player in players) player.Does(EnterHangar);
    }

    private Player[] InRoom => [.. players.Where(player => player.Reads(() => Network.InRoom && Main.main_ship.Exists()))];

    private Player Master => players.First(player => player.Reads(() => Network.InRoom && Network.IsMaster));

    public static IEnumerable<Figure> Run()
    {
        using var director = new Director { Rooms = BattleTour.BadLine(), Faults = [] };
        var soak = new SoakBenchmark(director);
        soak.PlaySeries("Battle", FreeForAllMaps);
        soak.PlaySeries("TeamBattle", TeamMaps);
        foreach (string fault in director.Faults.Distinct()) Console.Error.WriteLine(fault);
        return
        [
            new("errors", director.Faults.Count),
            new("table_mismatches", soak.mismatches),
            new("stuck_players", soak.players.Count(player => player.Reads(() => Watchdog.HasBarked))),
            new("heap_growth", (double)soak.heaps[^1] / soak.heaps[1]),
        ];
    }

    private static void StartSelfBot()
    {
        KeepDoing(Watchdog.Watching);
        SwitchSelfBot(Patient);
    }

    private void PlaySeries(string button, int[] maps)
    {
        players[0].Does(() => OpenRoom(button, maps[0]));
        players[0].Does(StartSelfBot);
        for (int game = 0; game < maps.Length; game++) PlayGame(button, maps[game], maps[Math.Min(game + 1, maps.Length - 1)]);
        foreach (Player player in InRoom) player.Does(() => SwitchSelfBot(0));
        foreach (Player player in InRoom) player.Does(Leave);
    }

    private void PlayGame(string button, int map, int nextMap)
    {
        FillTo(PlayerCount - 1, button);
        AwaitMinute(4);
        ExpectEqual(map, Master.Reads(() => Map));
        AwaitMinute(3);
        KillMaster();
        FillTo(PlayerCount - 1, button);
        AwaitMinute(1);
        Crowd(button);

        director.Until(() => Master.Reads(() => game_state == MatchPhase.MatchGameEnd && nsec < 33), within: 130f);
        CompareTables(map);

        // The self-bots vote at random, and the players then overrule them.
        director.Until(() => Master.Reads(() => nsec < 25));
        foreach (Player voter in InRoom) voter.Does(() => Click($"Map{nextMap}"));
        director.Until(() => Master.Reads(() => game_state == MatchPhase.MatchRunning), within: 60f);
    }

    private void AwaitMinute(int minute)
    {
        Player master = Master;
        while (!master.Reads(() => game_state == MatchPhase.MatchRunning && min <= minute))
        {
            master.Does(() => Seconds(1f));
            master = Master;
            Expect(master.Reads(() => !Watchdog.IsClockStopped), "the game to go on");
        }
    }

    private void FillTo(int count, string button)
    {
        foreach (Player absent in players.Except(InRoom).Take(count - InRoom.Length).ToArray())
        {
            absent.Does(() =>
            {
                AwaitHangar();
                Depart(button);
                StartSelfBot();
            });
            joins++;
        }
    }

    private void Crowd(string button)
    {
        foreach (Player leaver in InRoom.OrderBy(_ => dice.Next()).Take(HastyCount)) leaver.Does(() => SwitchSelfBot(Hasty));
        FillTo(PlayerCount, button);
        players[0].Does(() => Seconds(20f));
        FillTo(PlayerCount - 1, button);
    }

    private void KillMaster()
    {
        Player master = Master;
        master.Unplug();
        master.Does(() =>
        {
            SwitchSelfBot(0);
            Until(() => WinOpen[WindowId.Exit], within: 15f);
            Leave();
        });
    }

    private void CompareTables(int map)
    {
        string[] tables = [.. InRoom.Select(player => player.Reads(Table)).Distinct()];
        if (tables.Length > 1)
        {
            mismatches++;
            foreach (string table in tables) Console.Error.WriteLine(table.ReplaceLineEndings(" "));
        }

        // What is still alive once collections no longer free anything: all players and the server, in one process. The
        // journal is the benchmark's own, not the game's.
        director.Journal.Clear();
        heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        int kills = Master.Reads(() => Network.Players.Sum(player => player.Kills));
        Console.Error.WriteLine(
            $"Game {heaps.Count} on map {map}: {InRoom.Length} players, {kills} kills, {joins} joins, {heaps[^1] >> 20} MB");
    }
}
