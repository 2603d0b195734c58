/*
 * Compares the real server with a bare forwarder under the same load of a thousand clients.
 * Measure starts the relay as a child process, then drives the clients through joining, warm-up,
 * measuring and draining. Drive returns only when its threads are done, so the counters and delays
 * are added up while nothing steps a client.
 */
using System.Diagnostics;

namespace Varnu.Bench;

/// <summary>
/// A hundred full rooms on loopback: first through the real server, then through a forwarder that knows nothing.
/// </summary>
internal static class RoomsBenchmark
{
    public const int PlayersPerRoom = 10;

    public const int Rooms = 100;
    private const int Threads = 4;

    private static readonly TimeSpan LongestJoin = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Drain = TimeSpan.FromSeconds(3);

    public static IEnumerable<Figure> Run()
    {
        Outcome server = Measure(Relay.Server);
        Outcome bare = Measure(Relay.Bare);
        return
        [
            new("lost_reliable", server.LostCalls),
            Figure.Percentile("relay_ms_p99", server.Delays, 99),
            new("server_rss_mb", server.PeakBytes / (1024.0 * 1024.0)),
            new("cpu_vs_bare_relay", server.Cpu / bare.Cpu),
            new("relayed_per_s", server.Delays.Count / Measured.TotalSeconds),
            Figure.Percentile("bare_relay_ms_p99", bare.Delays, 99),
        ];
    }

    private static Outcome Measure(Relay kind)
    {
        using var relay = new RelayProcess(kind);
        LoadClient[] clients = [.. Enumerable.Range(0, Rooms * PlayersPerRoom).Select(number => new LoadClient(kind, number))];
        foreach (LoadClient client in clients) client.Connect(relay.Port);

        Drive(clients, LoadPhase.Quiet, LongestJoin, until: () => clients.All(client => client.IsReady));
        // Drive ends in the same way whether everyone joined or the time ran out, so the condition
        // is checked again.
        if (!clients.All(client => client.IsReady)) throw new TimeoutException("Not every client got into its room.");

        Drive(clients, LoadPhase.WarmingUp, WarmUp);
        // Taking the difference leaves the cost of starting, joining and warming up out of the
        // figure.
        TimeSpan cpuBefore = relay.Cpu;
        Drive(clients, LoadPhase.Measuring, Measured);
        TimeSpan cpu = relay.Cpu - cpuBefore;
        // Sends nothing new but keeps receiving, so calls still on their way are not taken for
        // lost.
        Drive(clients, LoadPhase.Quiet, Drain);

        // Each call should reach the nine others in the room: 60 calls sent mean 540 received. One
        // client's difference says little; only the sum over all clients counts the losses.
        long lost = clients.Sum(client => client.CallsSent * (PlayersPerRoom - 1L) - client.CallsReceived);
        var outcome = new Outcome(lost, [.. clients.SelectMany(client => client.Delays)], relay.PeakBytes, cpu);
        foreach (LoadClient client in clients) client.Stop();
        return outcome;
    }

    private static void Drive(LoadClient[] clients, LoadPhase phase, TimeSpan duration, Func<bool>? until = null)
    {
        long start = Stopwatch.GetTimestamp();
        // A thousand clients make four shares of 250. Each share stays with one task for the whole
        // phase, so no client is stepped by two threads at once.
        Task.WaitAll(clients.Chunk(clients.Length / Threads).Select(share => Task.Factory.StartNew(() =>
        {
            // Without a condition the comparison with true never holds, and the phase lasts its
            // full duration.
            while (Stopwatch.GetElapsedTime(start) < duration && until?.Invoke() != true)
            {
                foreach (LoadClient client in share) client.Step(phase);
                Thread.Sleep(1);
            }
        }, TaskCreationOptions.LongRunning)));
    }

    private sealed record Outcome(long LostCalls, List<double> Delays, long PeakBytes, TimeSpan Cpu);
}
