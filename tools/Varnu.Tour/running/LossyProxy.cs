using System.Net;
using System.Net.Sockets;

namespace Varnu.Tour;

/// <summary>
/// A bad line between one client and a server: it loses a tenth of the datagrams, delays the rest and mixes them up.
/// </summary>
public sealed class LossyProxy : IDisposable
{
    private const double Loss = 0.1;
    private const int DelayMilliseconds = 150;
    private const int JitterMilliseconds = 30;

    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly IPEndPoint server;
    private readonly Random dice;

    public LossyProxy(int serverPort, int seed)
    {
        server = new IPEndPoint(IPAddress.Loopback, serverPort);
        dice = new Random(seed);
        Port = ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
        _ = Task.Run(Forward);
    }

    public int Port { get; }

    /// <summary>Nothing gets through any more, as if the client had been killed.</summary>
    public bool IsDead { get; set; }

    public void Dispose() => socket.Dispose();

    private async Task Forward()
    {
        IPEndPoint? client = null;
        while (true)
        {
            UdpReceiveResult datagram = await socket.ReceiveAsync();
            bool isFromServer = datagram.RemoteEndPoint.Equals(server);
            if (!isFromServer) client = datagram.RemoteEndPoint;
            if (IsDead || dice.NextDouble() < Loss) continue;

            int delay = DelayMilliseconds + dice.Next(-JitterMilliseconds, JitterMilliseconds);
            _ = SendLater(datagram.Buffer, isFromServer ? client : server, delay);
        }
    }

    private async Task SendLater(byte[] datagram, IPEndPoint? to, int delay)
    {
        await Task.Delay(delay);
        await socket.SendAsync(datagram, to);
    }
}
