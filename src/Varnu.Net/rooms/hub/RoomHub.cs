using System.Net;

namespace Varnu.Net;

/// <summary>
/// The room service, without a socket or a clock of its own. It matches players, keeps what late joiners need and relays the
/// rest; the game's rules stay in the clients. One thread at a time may call it.
/// </summary>
public sealed partial class RoomHub
{
    /// <summary>
    /// Enough for a household or a club behind one address, and far fewer than the hub holds, so nobody can fill it alone.
    /// </summary>
    public const int UsualConnectionsPerAddress = 32;

    private const double BurstSeconds = 4;
    private const double LobbySeconds = 1;
    private const int MostPeers = 2000;

    /// <summary>A message counts once more for each this many bytes.</summary>
    private const double BytesPerMessage = 128;

    private readonly List<HubPeer> peers = [];
    private readonly Dictionary<IPAddress, int> connectionsFrom = [];

    /// <summary>Addresses that have been turned away since they last had room to spare.</summary>
    private readonly HashSet<IPAddress> crowds = [];
    private readonly Dictionary<(string, string, string), HubLobby> lobbies = [];
    private readonly WireWriter writer = new();
    private double now;
    private double lobbiesPublishedAt;

    /// <summary>Returns why a client may not connect, or null to let it in.</summary>
    public Func<Credentials, Refusal?> Gate { get; init; } = _ => null;

    public Action<string> Log { get; init; } = _ => { };
    public double MessagesPerSecond { get; init; } = RoomLimits.MessagesPerSecond;
    public int ConnectionsPerAddress { get; init; } = UsualConnectionsPerAddress;

    public void Connect(HubPeer peer)
    {
        peer.IsConnected = true;
        peer.ConnectedAt = now;
        peer.Allowance = MessagesPerSecond * BurstSeconds;
        peers.Add(peer);
        if (peer.Origin is { } origin) connectionsFrom[origin] = connectionsFrom.GetValueOrDefault(origin) + 1;

        if (peers.Count > MostPeers) Expel(peer, Refusal.ServerFull);
        else if (peer.Origin is { } crowded && connectionsFrom[crowded] > ConnectionsPerAddress) TurnAway(peer, crowded);
    }

    public void Receive(HubPeer peer, ReadOnlySpan<byte> message)
    {
        if (!peer.IsConnected) return;

        peer.Allowance -= 1 + message.Length / BytesPerMessage;
        try
        {
            if (message.Length > RoomLimits.MessageBytes) throw new MalformedMessageException("the message is too long");

            if (peer.Allowance < 0) Expel(peer, Refusal.Flooding);
            else Handle(peer, new WireReader(message));
        }
        catch (MalformedMessageException fault)
        {
            Expel(peer, Refusal.Malformed, fault.Message);
        }
    }

    /// <summary>Forgets a client whose connection has ended.</summary>
    public void Disconnect(HubPeer peer)
    {
        if (!peer.IsConnected) return;

        peer.IsConnected = false;
        peers.Remove(peer);
        if (peer.Origin is { } origin) CountLeaving(origin);
        LeaveRoom(peer);
        if (peer.Lobby is not { } lobby) return;

        lobby.Peers.Remove(peer);
        lobby.Changed = true;
        if (lobby.Peers.Count == 0) lobbies.Remove(lobby.Key);
    }

    /// <summary>Lets time pass: allowances refill, laggards are dropped and the lobbies hear the news.</summary>
    public void Advance(double seconds)
    {
        now += seconds;
        for (int i = peers.Count - 1; i >= 0; i--)
        {
            HubPeer peer = peers[i];
            peer.Allowance = Math.Min(peer.Allowance + MessagesPerSecond * seconds, MessagesPerSecond * BurstSeconds);
            bool neverGreeted = peer.Lobby is null && now - peer.ConnectedAt > RoomLimits.SilenceSeconds;
            if (neverGreeted || peer.Backlog > RoomLimits.Backlog) Expel(peer, Refusal.TooSlow);
        }

        if (now - lobbiesPublishedAt < LobbySeconds) return;

        lobbiesPublishedAt = now;
        foreach (HubLobby lobby in lobbies.Values) lobby.Publish(writer);
    }

    private void Handle(HubPeer peer, WireReader reader)
    {
        MessageKind kind = reader.Kind();
        if (peer.Lobby is not { } lobby)
        {
            if (kind != MessageKind.Hello) throw new MalformedMessageException("no greeting");
            Greet(peer, ref reader);
            return;
        }

        Refusal? refusal = (kind, peer.Room) switch
        {
            (MessageKind.Join, null) => Join(peer, lobby, ref reader),
            (MessageKind.Join, _) => Refusal.AlreadyInRoom,
            (MessageKind.Leave, _) => Leave(peer),
            (MessageKind.State, null) => null, // overtaken by the sender's own leaving
            (MessageKind.Write, { } room) => Write(peer, room, ref reader),
            (MessageKind.Scene, { } room) => ChangeScene(peer, room, reader.Int()),
            (MessageKind.Create or MessageKind.Destroy or MessageKind.Call or MessageKind.State, { } room) =>
                Relay(kind, peer, room, ref reader),
            _ => throw new MalformedMessageException($"message {(byte)kind} is out of place"),
        };
        if (refusal is { } reason) peer.Send(writer.Begin(MessageKind.Refused).Byte((byte)kind).Byte((byte)reason).Written);
    }

    /// <summary>Refuses one connection too many, and logs only the first of a crowd, which may be thousands.</summary>
    private void TurnAway(HubPeer peer, IPAddress origin)
    {
        if (crowds.Add(origin)) Log($"{origin} holds {ConnectionsPerAddress} connections; more from there are turned away");
        Disconnect(peer);
        peer.Close(Refusal.LimitReached);
    }

    private void CountLeaving(IPAddress origin)
    {
        int left = --connectionsFrom[origin];
        if (left < ConnectionsPerAddress) crowds.Remove(origin);
        if (left == 0) connectionsFrom.Remove(origin);
    }

    private void Expel(HubPeer peer, Refusal reason, string? detail = null)
    {
        Log($"Disconnected {peer}: {reason}{(detail is null ? "" : $" ({detail})")}");
        Disconnect(peer);
        peer.Close(reason);
    }
}
