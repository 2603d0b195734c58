namespace Varnu.Net;

public enum RoomClientState { Disconnected, Connecting, InLobby, InRoom, Leaving }

/// <summary>One player's end of the room service. Nothing is heard until <see cref="Deliver"/> is called.</summary>
public sealed partial class RoomClient
{
    private readonly IRoomListener listener;
    private readonly WireWriter writer = new();

    /// <summary>News that the client has for itself; it waits for the next delivery like any other.</summary>
    private readonly Queue<Action> ownNews = new();

    private RoomLink? link;
    private bool isJoining;

    public RoomClient(IRoomListener listener)
    {
        this.listener = listener;
        LocalPlayer = new RoomPlayer(this) { Actor = 1, IsLocal = true };
        Room = new Room(this) { Players = { LocalPlayer } };
    }

    public RoomClientState State { get; private set; }
    public LobbyNews Lobby { get; private set; } = LobbyNews.Empty;

    /// <summary>Lasts across rooms, and takes its name and properties along into each.</summary>
    public RoomPlayer LocalPlayer { get; }

    /// <summary>Outside a room: the last room's properties, and the local player alone.</summary>
    public Room Room { get; private set; }

    public bool InRoom => State is RoomClientState.InRoom or RoomClientState.Leaving;
    public bool IsMaster => InRoom && Room.Players[0].IsLocal;

    /// <summary>Holds back what arrives, in order. Leaving the room or the service ends the pause.</summary>
    public bool Paused { get; set; }

    /// <summary>Connects over a link, which is the client's from now on. An earlier connection ends without a word.</summary>
    public void Connect(RoomLink newLink, Credentials credentials)
    {
        HangUp();
        ownNews.Clear();
        link = newLink;
        State = RoomClientState.Connecting;
        Send(credentials.Write(writer));
    }

    public void Disconnect()
    {
        if (link is null) return;

        bool wasLeaving = State == RoomClientState.Leaving;
        HangUp();
        if (wasLeaving) ownNews.Enqueue(listener.LeftRoom);
        ownNews.Enqueue(() => listener.Disconnected(Refusal.Requested));
    }

    /// <summary>
    /// Asks for a room. It may be called while still connecting; while another request is under way it does nothing.
    /// </summary>
    public void Join(JoinMode mode, string name, RoomOptions options)
    {
        if (isJoining) return;

        var request = new JoinRequest(mode, RoomLimits.Clip(name), options, LocalPlayer.Snapshot());
        Refusal? refusal = link is null ? Refusal.NotConnected
            : InRoom ? Refusal.AlreadyInRoom
            : request.Write(writer).Length > RoomLimits.MessageBytes ? Refusal.LimitReached
            : null;
        if (refusal is { } reason)
        {
            ownNews.Enqueue(() => listener.JoinRefused(reason));
            return;
        }

        isJoining = true;
        Send(writer);
    }

    /// <summary>
    /// Leaves the room. The news comes once the hub has all that was sent before, so it is safe to disconnect then; and it
    /// comes even when the room is already lost, so that a way out always works.
    /// </summary>
    public void Leave()
    {
        Paused = false;
        if (!InRoom) ownNews.Enqueue(listener.LeftRoom);
        if (State != RoomClientState.InRoom) return;

        State = RoomClientState.Leaving;
        Send(writer.Begin(MessageKind.Leave));
    }

    /// <summary>Sends what is waiting now, without waiting for the transport's own beat.</summary>
    public void Flush() => link?.Flush();

    private bool Send(WireWriter message, bool reliable = true)
    {
        bool fits = message.Length <= (reliable ? RoomLimits.MessageBytes : RoomLimits.StateBytes);
        if (fits) link?.Send(message.Written, reliable);
        else ReportTooLarge((MessageKind)message.Written[0]);
        return fits;
    }

    private void ReportTooLarge(MessageKind request) => ownNews.Enqueue(() => listener.Refused(request, Refusal.LimitReached));

    private void HangUp()
    {
        link?.Dispose();
        link = null;
        isJoining = false;
        Lobby = LobbyNews.Empty;
        StepOutOfRoom(RoomClientState.Disconnected);
    }

    private void StepOutOfRoom(RoomClientState state)
    {
        State = state;
        Paused = false;
        Room.Players.RemoveAll(player => !player.IsLocal);
    }
}
