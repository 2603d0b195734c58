using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Varnu.Server;

/// <summary>Runs a listening UDP socket on one thread, so that whatever handles its events needs no lock and no queue.</summary>
public sealed class UdpPump : IDisposable
{
    /// <summary>What gathers for one client in this time leaves in one datagram.</summary>
    private static readonly TimeSpan SendInterval = TimeSpan.FromMilliseconds(8);

    private const int IdleMilliseconds = 20;
    private const int DatagramsPerTurn = 2048;

    private readonly LiteNetManager manager;
    private readonly Action<double> advance;
    private readonly Action<string> log;
    private readonly Thread thread;
    private volatile bool stopping;

    /// <param name="advance">Called with the seconds gone by, before each round of sending.</param>
    /// <exception cref="PortTakenException">The port is taken.</exception>
    public UdpPump(IPEndPoint address, ILiteNetEventListener listener, Action<double> advance, Action<string> log)
    {
        this.advance = advance;
        this.log = log;
        manager = UdpTransport.CreateManager(listener);
        manager.MaxPacketPerManualReceive = DatagramsPerTurn;
        manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;

        // The library always opens an IPv4 socket; beside an IPv6 address it must reach no further than that one does.
        IPAddress companion = address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        IPAddress v4 = manager.IPv6Enabled ? companion : address.Address;
        if (!manager.StartInManualMode(v4, manager.IPv6Enabled ? address.Address : IPAddress.IPv6Any, address.Port))
        {
            throw new PortTakenException(address.Port);
        }

        Port = manager.LocalPort;
        thread = new Thread(Run) { Name = "Rooms", IsBackground = true };
        thread.Start();
    }

    public int Port { get; }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Run()
    {
        long lastSent = Stopwatch.GetTimestamp();
        while (!stopping)
        {
            try
            {
                manager.PollEvents();
                TimeSpan elapsed = Stopwatch.GetElapsedTime(lastSent);
                if (elapsed >= SendInterval)
                {
                    lastSent = Stopwatch.GetTimestamp();
                    advance(elapsed.TotalSeconds);
                    manager.ManualUpdate((float)elapsed.TotalMilliseconds);
                }
            }
            catch (Exception fault)
            {
                // One bad datagram must not end everybody's battle.
                log($"The room service stumbled: {fault}");
            }

            Thread.Sleep(manager.ConnectedPeersCount == 0 ? IdleMilliseconds : 1);
        }

        manager.DisconnectAll([(byte)Refusal.ServerStopped]);
        manager.Stop();
    }
}
