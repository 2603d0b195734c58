using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Varnu.Net;

/// <summary>A client's connection to a room server. Its own threads keep it alive while the game is busy loading.</summary>
public sealed class UdpLink : RoomLink
{
    private readonly LiteNetManager manager;
    private readonly List<byte[]> unsent = [];
    private readonly int port;
    private readonly IPAddress? from;

    /// <summary>The look-up of the host's name, until it is done: a slow one must not freeze the game.</summary>
    private Task<IPAddress[]>? lookUp;

    private LiteNetPeer? server;
    private bool hasNews;

    /// <param name="from">The address to send from, on a machine that has several; whichever suits if left out.</param>
    public UdpLink(string host, int port, IPAddress? from = null)
    {
        this.port = port;
        this.from = from;
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.PeerConnectedEvent += OnConnected;
        events.PeerDisconnectedEvent += (_, info) => End(ReasonOf(info));
        events.NetworkReceiveEvent += (_, reader, method) =>
            Arrive(reader.GetRemainingBytesSpan(), method != DeliveryMethod.Unreliable);
        manager = UdpTransport.CreateManager(events);
        lookUp = Task.Run(() => IPAddress.TryParse(host, out IPAddress? address) ? [address] : Dns.GetHostAddresses(host));
    }

    public override void Send(ReadOnlySpan<byte> message, bool reliable = true)
    {
        hasNews = true;
        if (server is not null) server.Send(message, UdpTransport.Method(reliable));
        else if (reliable) unsent.Add(message.ToArray());
    }

    public override void Dispose()
    {
        // Stopping waits for the socket's threads, which would show as a hitch.
        lookUp = null;
        server?.Disconnect();
        Task.Run(manager.Stop);
    }

    internal override void Poll()
    {
        if (lookUp is { IsCompleted: true } finished) Dial(finished.IsCompletedSuccessfully ? finished.Result : []);
        if (manager.IsRunning) manager.PollEvents();
    }

    internal override void Flush()
    {
        if (hasNews && server is not null) manager.TriggerUpdate();
        hasNews = false;
    }

    private void Dial(IPAddress[] addresses)
    {
        lookUp = null;
        IPAddress? address = addresses.MinBy(candidate => candidate.AddressFamily != AddressFamily.InterNetwork);
        manager.IPv6Enabled = address?.AddressFamily == AddressFamily.InterNetworkV6;
        if (address is not null && (from is null ? manager.Start() : manager.Start(from, IPAddress.IPv6Any, 0)))
            manager.Connect(new IPEndPoint(address, port), UdpTransport.ConnectionKey);
        else End(Refusal.Unreachable);
    }

    private void OnConnected(LiteNetPeer peer)
    {
        server = peer;
        foreach (byte[] message in unsent) Send(message);
        unsent.Clear();
    }

    private Refusal ReasonOf(DisconnectInfo info) =>
        info.AdditionalData is { IsNull: false, AvailableBytes: 1 } reason ? (Refusal)reason.GetByte()
        : server is null ? Refusal.Unreachable
        : Refusal.ConnectionLost;
}
