using System.Net;

namespace Varnu.Net;

/// <summary>
/// A hub and its clients in one process, on a clock that the caller steps: the same calls always give the same outcome.
/// It is the offline mode, and the network of tests and tours. One thread at a time may use it and its links.
/// </summary>
public sealed class MemoryNetwork(RoomHub? hub = null, int seed = 1)
{
    private readonly Random dice = new(seed);

    /// <summary>By arrival time, then by order of sending.</summary>
    private readonly PriorityQueue<Action, (double Time, long Order)> inFlight = new();

    private double now;
    private long sent;

    /// <summary>The links that a stop of the hub would cut.</summary>
    private readonly List<MemoryLink> links = [];

    /// <summary>Seconds from a client to the hub, and again from the hub to a client.</summary>
    public double Delay { get; init; }

    /// <summary>The share of states lost on each of those two ways.</summary>
    public double StreamLoss { get; init; }

    internal RoomHub Hub { get; } = hub ?? new RoomHub();

    /// <summary>
    /// A hub that is down answers nobody: the links open now fall silent, and those opened meanwhile never get through.
    /// </summary>
    public bool IsDown
    {
        get;
        set
        {
            field = value;
            if (!value) return;

            foreach (MemoryLink link in links) link.Cut();
            links.Clear();
        }
    }

    /// <summary>A client that counts against no address's allowance.</summary>
    public MemoryLink Open() => Opened(new MemoryLink(this, origin: null));

    /// <summary>A client that the hub takes to come from the address, as far as its allowances go.</summary>
    public MemoryLink Open(IPAddress origin) => Opened(new MemoryLink(this, origin));

    private MemoryLink Opened(MemoryLink link)
    {
        links.RemoveAll(static old => old.IsCut);
        if (IsDown) link.Cut();
        else links.Add(link);
        return link;
    }

    public void Advance(double seconds)
    {
        now += seconds;
        while (inFlight.TryPeek(out _, out var due) && due.Time <= now) inFlight.Dequeue()();
        Hub.Advance(seconds);
    }

    internal bool Loses(bool reliable) => !reliable && StreamLoss > 0 && dice.NextDouble() < StreamLoss;

    internal void After(double seconds, Action arrival)
    {
        if (seconds == 0) arrival();
        else inFlight.Enqueue(arrival, (now + seconds, sent++));
    }
}
