using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Varnu.Server;

namespace Varnu.Bench;

internal enum Relay { Server, Bare }

/// <summary>A relay in a process of its own, so that its time and memory are not mixed up with the clients'.</summary>
internal sealed class RelayProcess : IDisposable
{
    /// <summary>The argument that makes this program the child.</summary>
    public const string Command = "--relay";

    private readonly Process child;

    public RelayProcess(Relay relay)
    {
        child = Process.Start(new ProcessStartInfo("dotnet", [typeof(RelayProcess).Assembly.Location, Command, $"{relay}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Port = int.Parse(child.StandardOutput.ReadLine() ?? throw new IOException("The relay did not start."));
    }

    public int Port { get; }
    public TimeSpan Cpu => Refreshed.TotalProcessorTime;
    public long PeakBytes => Refreshed.PeakWorkingSet64;

    private Process Refreshed
    {
        get
        {
            child.Refresh();
            return child;
        }
    }

    /// <summary>The child's side: names its port, then serves until its input ends.</summary>
    public static int Serve(Relay relay)
    {
        if (relay == Relay.Bare)
        {
            var anyPort = new IPEndPoint(IPAddress.Loopback, 0);
            using var pump = new UdpPump(anyPort, BareForwarder(), _ => { }, Console.Error.WriteLine);
            WaitForParent(pump.Port);
            return 0;
        }

        DirectoryInfo data = Directory.CreateTempSubdirectory("varnu-bench");
        // Every load client comes from loopback, where a real server would see a thousand homes.
        var limits = new ServerLimits { ConnectionsPerAddress = RoomsBenchmark.Rooms * RoomsBenchmark.PlayersPerRoom };
        var options = new ServerOptions(data.FullName) { Limits = limits, Log = Console.Error.WriteLine };
        using (var host = ServerHost.Start(options))
            WaitForParent(host.Port);
        data.Delete(recursive: true);
        return 0;
    }

    public void Dispose()
    {
        child.StandardInput.Close();
        child.WaitForExit();
        child.Dispose();
    }

    private static void WaitForParent(int port)
    {
        Console.WriteLine(port);
        Console.In.ReadToEnd();
    }

    /// <summary>Groups clients as they come and passes every message on to the rest of the group, unread.</summary>
    private static EventBasedLiteNetListener BareForwarder()
    {
        List<LiteNetPeer> filling = [];
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.Accept();
        events.PeerConnectedEvent += peer =>
        {
            if (filling.Count == RoomsBenchmark.PlayersPerRoom) filling = [];
            filling.Add(peer);
            peer.Tag = filling;
        };
        events.NetworkReceiveEvent += (sender, reader, method) =>
        {
            foreach (LiteNetPeer peer in (List<LiteNetPeer>)sender.Tag)
                if (!ReferenceEquals(peer, sender)) peer.Send(reader.GetRemainingBytesSpan(), method);
        };
        return events;
    }
}
