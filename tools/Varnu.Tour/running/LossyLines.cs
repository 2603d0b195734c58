using System.Diagnostics;
using System.Net;

namespace Varnu.Tour;

/// <summary>Gives each connection a <see cref="LossyProxy"/> of its own, and holds the stepped clock to the real one.</summary>
public sealed class LossyLines(int serverPort) : IStaysOutside, IDisposable
{
    private static readonly TimeSpan MostBacklog = TimeSpan.FromMilliseconds(100);

    private readonly Dictionary<RoomLink, LossyProxy> proxies = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameDue;

    /// <summary>Seconds of the game to a real one. Above 1, the players feel the delay as that many times longer.</summary>
    public double Pace { get; set; } = 1.0;

    public RoomLink Open()
    {
        var proxy = new LossyProxy(serverPort, seed: proxies.Count);
        var link = new UdpLink(IPAddress.Loopback.ToString(), proxy.Port);
        proxies.Add(link, proxy);
        return link;
    }

    public void Dispose()
    {
        foreach (LossyProxy proxy in proxies.Values) proxy.Dispose();
    }

    internal void Cut(RoomLink link) => proxies[link].IsDead = true;

    /// <summary>Sleeps until the next frame is due. Time lost in a stall is not made up for.</summary>
    internal void AwaitFrame()
    {
        frameDue += TimeSpan.FromSeconds(Director.FrameTime / Pace);
        TimeSpan early = frameDue - clock.Elapsed;
        if (early > TimeSpan.Zero) Thread.Sleep(early);
        else if (-early > MostBacklog) frameDue = clock.Elapsed;
    }
}
