/*
 * Runs a ServerHost in a temporary folder and lets TestPlayers talk to it over UDP on the loopback
 * address, some of them through a LossyProxy. Nothing reaches a player by itself: Step sleeps
 * briefly and then delivers what has arrived to every player in the list, and WaitUntil repeats
 * that until its condition holds. Connect puts each player on this list, which Dispose also uses
 * to disconnect them. Expectations are mostly lines in a player's Heard, where players are
 * numbered in the order they joined.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Varnu.Server;
using Varnu.Tour;

namespace Varnu.Tests;

/// <summary>Rooms over real sockets.</summary>
[Collection(nameof(RealTime))]
public sealed class RoomServerTests : IDisposable
{
    private const int SceneView = 1;

    /// <summary>
    /// The server works on while the test thread sleeps, so its log lines may come from another
    /// thread.
    /// </summary>
    private readonly ConcurrentQueue<string> log = [];
    private readonly List<TestPlayer> players = [];
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("varnu-rooms");
    private readonly ServerHost server;

    public RoomServerTests() => server = ServerHost.Start(new ServerOptions(data.FullName) { Log = log.Enqueue });

    /// <summary>
    /// The order matters: the folder can go only after the server that keeps its files there has
    /// stopped. One test has stopped the server already, so this must bear a second call.
    /// </summary>
    public void Dispose()
    {
        players.ForEach(player => player.Client.Disconnect());
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void A_battle_on_a_bad_line_loses_nothing_and_outlives_its_master()
    {
        const int rounds = 100;
        using LossyProxy masterLine = new(server.Port, 1), heirLine = new(server.Port, 2), thirdLine = new(server.Port, 3);
        // Join returns once the player is in the room, which fixes the numbers: master is 1, heir
        // 2 and third 3.
        TestPlayer master = Join(masterLine.Port), heir = Join(heirLine.Port), third = Join(thirdLine.Port);
        // The flag belongs to the room and is heard as "Flag of 0", so it outlives the master; the
        // bonus is the master's own and leaves with him.
        master.Create("Flag", forRoom: true);
        master.Create("Bonus", serial: 2);
        int ship = heir.Create("Ship");
        WaitUntil(() => third.Heard.Contains("Bonus of 1") && third.Heard.Contains("Ship of 2"));

        for (int round = 0; round < rounds; round++)
        {
            // From round 50 on the master's line is dead, so the change of master falls in the
            // middle of the traffic.
            masterLine.IsDead = round >= rounds / 2;
            heir.Client.Call(ship, CallTarget.Others, "shot", round);
            heir.Client.SendState(ship, round);
            heir.Room.Add("Score", 1);
            third.Room.Add("Score", 1);
            Step();
        }

        WaitUntil(() => heir.Client.IsMaster && third.Heard.Contains("master 1 left"));
        WaitUntil(() => master.Heard.Contains("disconnected ConnectionLost"));
        // Two players add 1 in each of 100 rounds. A total of 200 shows that no addition was lost
        // or counted twice, even across the change of master.
        WaitUntil(() => third.Heard.Contains($"2: shot({rounds - 1})") && heir.Room.GetInt("Score") == 2 * rounds);
        var shots = Enumerable.Range(0, rounds).Select(round => $"2: shot({round})");
        // Calls must arrive complete, once each and in order, in spite of the losses.
        Assert.Equal(shots, third.Heard.Where(line => line.Contains("shot")));

        int[] states = [.. third.Heard.Where(line => line.StartsWith("state ")).Select(line => int.Parse(line.Split()[1]))];
        // States may get lost, and here some must: between 1 and 99 of the 100 arrive. Those that
        // do may neither repeat nor go back to an older one.
        Assert.InRange(states.Length, 1, rounds - 1);
        Assert.Equal(states.Distinct().Order(), states);

        // The call names no player, only the master, and so has to reach the heir.
        third.Client.Call(SceneView, CallTarget.Master, "hello");
        TestPlayer late = Join(server.Port);
        WaitUntil(() => heir.Heard.Contains("3: hello()"));
        WaitUntil(() => late.Heard.Contains("Ship of 2") && late.Heard.Contains("Flag of 0"));
        Assert.DoesNotContain(late.Heard, line => line.StartsWith("Bonus"));
        Assert.Equal(2 * rounds, late.Room.GetInt("Score"));
    }

    [Fact]
    public void Garbage_on_the_port_and_down_a_connection_leaves_the_server_serving()
    {
        TestPlayer host = Join(server.Port), vandal = Join(server.Port);
        // The fixed seed makes the garbage the same in every run.
        var dice = new Random(1);
        using var socket = new UdpClient();
        for (int i = 0; i < 5000; i++)
        {
            // Even rounds send up to 31 bytes and odd ones up to 1399, so both stubs and nearly
            // full packets occur, empty ones included.
            byte[] datagram = new byte[dice.Next(i % 2 == 0 ? 32 : 1400)];
            dice.NextBytes(datagram);
            socket.Send(datagram, new IPEndPoint(IPAddress.Loopback, server.Port));
            if (i % 100 == 0) Step();
        }

        // Sent through the link itself, beneath the client, so that it travels down an established
        // connection.
        vandal.Link.Send(new byte[50_000]);
        WaitUntil(() => vandal.Heard.Contains("disconnected Malformed"));
        Join(server.Port).Client.Call(SceneView, CallTarget.Master, "hello");

        WaitUntil(() => host.Heard.Contains("3: hello()"));
        // A single line in the log: the broken connection is reported, the 5000 stray datagrams
        // are not.
        Assert.Contains("Malformed", Assert.Single(log));
    }

    [Fact]
    public void Every_way_of_being_turned_away_comes_with_its_reason()
    {
        Credentials guarded = TestPlayer.Usual with { ApplicationId = server.Settings.GuardedAppId };
        TestPlayer welcome = Connect(server.Port, guarded with { Authentication = ("version", server.Settings.RoomPass) }).Join();
        (TestPlayer Player, string Answer)[] cases =
        [
            (welcome, "joined"),
            (Connect(server.Port, guarded with { Authentication = ("version", "wrong") }), "failed AuthenticationFailed"),
            (Connect(server.Port, guarded), "failed AuthenticationFailed"),
            (Connect(server.Port, guarded with { ApplicationId = "other" }), "failed UnknownApplication"),
        ];
        WaitUntil(() => cases.All(test => test.Player.Heard.Count > 0));
        // Each player has heard its one answer and nothing more.
        Assert.All(cases, test => Assert.Equal([test.Answer], test.Player.News()));

        // Stopping tells connected players why, while someone who comes later finds nobody there.
        server.Dispose();
        TestPlayer tooLate = Connect(server.Port);
        WaitUntil(() => welcome.Heard.Contains("disconnected ServerStopped") && tooLate.Heard.Contains("failed Unreachable"));
    }

    [Fact]
    public void Connections_past_an_addresss_share_are_turned_away_and_a_neighbour_plays_on()
    {
        const int share = 3;
        using var strict = ServerHost.Start(new ServerOptions(Path.Combine(data.FullName, "strict"))
        {
            Limits = new ServerLimits { ConnectionsPerAddress = share },
            Log = log.Enqueue,
        });
        // Five connections against a share of three leave two refused and three in the lobby, as
        // nobody in the crowd joins a room.
        TestPlayer[] crowd = [.. Enumerable.Range(0, share + 2).Select(_ => Connect(strict.Port))];
        WaitUntil(() => crowd.Count(player => player.Heard.Contains("failed LimitReached")) == 2);

        // Another loopback address counts as another origin with a share of its own.
        TestPlayer neighbour = Connect(strict.Port, from: IPAddress.Parse("127.0.0.2")).Join();
        WaitUntil(() => neighbour.Client.InRoom);
        Assert.Equal(share, crowd.Count(player => player.Client.State == RoomClientState.InLobby));
    }

    /// <summary>
    /// Returns at once, without waiting for the server's answer, so that refusals can be observed
    /// too.
    /// </summary>
    private TestPlayer Connect(int port, Credentials? credentials = null, IPAddress? from = null)
    {
        players.Add(new TestPlayer(new UdpLink("127.0.0.1", port, from), credentials));
        return players[^1];
    }

    private TestPlayer Join(int port)
    {
        TestPlayer player = Connect(port).Join();
        WaitUntil(() => player.Client.InRoom);
        return player;
    }

    private void Step()
    {
        Thread.Sleep(10);
        players.ForEach(player => player.Client.Deliver());
    }

    private void WaitUntil(Func<bool> isDone)
    {
        // The condition is tested before each step, and continue leads to the next Step. After 40
        // seconds the test fails with the last line each player heard.
        for (var watch = Stopwatch.StartNew(); !isDone(); Step())
        {
            if (watch.Elapsed.TotalSeconds < 40) continue;
            Assert.Fail($"Gave up. Last heard: {string.Join("; ", players.Select(player => player.Heard.LastOrDefault()))}");
        }
    }
}
