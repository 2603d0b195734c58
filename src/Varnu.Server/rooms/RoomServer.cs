/*
 * Joins the network library's peers to the room hub. Each connected peer gets a Client, kept in
 * its Tag, through which later events find the hub's view of it and the hub sends or closes. The
 * pump's thread polls for these events and calls hub.Advance in turn.
 */
using System.Net;
using LiteNetLib;

namespace Varnu.Server;

/// <summary>The room hub on a UDP port.</summary>
public sealed class RoomServer : IDisposable
{
    private readonly RoomHub hub;
    private readonly UdpPump pump;

    /// <exception cref="PortTakenException">The port is taken.</exception>
    public RoomServer(IPEndPoint address, RoomHub hub)
    {
        this.hub = hub;
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.AcceptIfKey(UdpTransport.ConnectionKey);
        events.PeerConnectedEvent += OnConnected;
        events.PeerDisconnectedEvent += OnDisconnected;
        events.NetworkReceiveEvent += (peer, reader, _) =>
        {
            if (peer.Tag is Client client) hub.Receive(client, reader.GetRemainingBytesSpan());
        };
        // Comes last because the pump starts its thread at once, and events may then arrive.
        pump = new UdpPump(address, events, hub.Advance, hub.Log);
    }

    public int Port => pump.Port;

    /// <summary>
    /// Waits for the pump's thread to finish, so calling it from that thread would never return.
    /// </summary>
    public void Dispose() => pump.Dispose();

    private void OnConnected(LiteNetPeer peer)
    {
        var client = new Client(peer);
        // Set before the hub hears of the client, since receiving and disconnecting look it up
        // here.
        peer.Tag = client;
        hub.Connect(client);
    }

    private void OnDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is not Client client) return;

        if (info.Reason == DisconnectReason.Timeout) hub.Log($"Disconnected {client}: silent for too long");
        hub.Disconnect(client);
    }

    private sealed class Client(LiteNetPeer peer) : HubPeer
    {
        protected override IPAddress Origin { get; } = Varnu.Net.Origin.Of(peer.Address);

        protected override int Backlog => peer.GetPacketsCountInReliableQueue(ordered: true);

        public override string ToString() => $"{peer.Address}:{peer.Port}";

        protected override void Send(ReadOnlySpan<byte> message, bool reliable) =>
            peer.Send(message, UdpTransport.Method(reliable));

        /// <summary>
        /// The reason travels as a single byte with the disconnect.
        /// </summary>
        protected override void Close(Refusal reason) => peer.NetManager.DisconnectPeer(peer, [(byte)reason]);
    }
}
