/*
 * Receives what the hub sends and passes it on. Deliver runs the client's own queued news, polls
 * the link and opens one packet at a time; Handle sorts the messages, and those about a room go on
 * to HandleInRoom and HandleView. The epoch, shared with the sending side, tells the current
 * scene's view messages from an older scene's, and latestStates drops states that arrive late.
 */
namespace Varnu.Net;

public sealed partial class RoomClient
{
    /// <summary>
    /// Reused for each call and state, so a listener must copy what it wants to keep.
    /// </summary>
    private readonly NetValue[] values = new NetValue[RoomLimits.Values];
    /// <summary>
    /// By view, the sender and serial of the last state let through; EnterScene empties it.
    /// </summary>
    private readonly Dictionary<int, (int Sender, int Serial)> latestStates = [];

    /// <summary>Holds back what arrives while a scene loads, apart from any pause that the game asks for.</summary>
    public bool Loading { get; set; }

    /// <summary>Tells the listener all that has arrived, until a pause begins.</summary>
    public void Deliver()
    {
        // The count is taken beforehand, so news that a callback queues waits for the next
        // Deliver.
        for (int count = ownNews.Count; count > 0 && ownNews.TryDequeue(out Action? news); count--) news();

        link?.Poll();
        // Checked again before each packet, because a callback may pause, start loading or drop
        // the link.
        while (!Paused && !Loading && link is not null)
        {
            if (link.TryReceive(out Packet packet)) Open(packet);
            else if (link.ClosedBecause is { } reason) Lose(reason);
            else return;
        }
    }

    private void Open(Packet packet)
    {
        try
        {
            Handle(new WireReader(packet.Bytes));
        }
        catch (MalformedMessageException)
        {
            Lose(Refusal.Malformed);
        }
        finally
        {
            packet.Recycle();
        }
    }

    private void Lose(Refusal reason)
    {
        // Kept from before the hang-up, as it decides which callbacks follow: a loss while leaving
        // brings Disconnected and then LeftRoom.
        RoomClientState before = State;
        HangUp();
        if (before == RoomClientState.Connecting) listener.ConnectFailed(reason);
        else listener.Disconnected(reason);
        if (before == RoomClientState.Leaving) listener.LeftRoom();
    }

    private void Handle(WireReader reader)
    {
        switch (reader.Kind())
        {
            case MessageKind.Welcome:
                State = RoomClientState.InLobby;
                listener.Connected();
                break;
            case MessageKind.Lobby:
                HearLobby(ref reader);
                break;
            case MessageKind.Joined:
                EnterRoom(ref reader);
                break;
            case MessageKind.Refused:
                HearRefusal(reader.Kind(), (Refusal)reader.Byte());
                break;
            case MessageKind.Leave:
                StepOutOfRoom(RoomClientState.InLobby);
                listener.LeftRoom();
                break;
            // In any other state, such as Leaving, messages about a room are ignored.
            case var kind when State == RoomClientState.InRoom:
                HandleInRoom(kind, ref reader);
                break;
        }
    }

    private void HandleInRoom(MessageKind kind, ref WireReader reader)
    {
        switch (kind)
        {
            case MessageKind.PlayerJoined:
                listener.PlayerJoined(AddPlayer(reader.Short(), reader.Table()));
                break;
            case MessageKind.PlayerLeft:
                RemovePlayer(reader.Short());
                break;
            case MessageKind.Written:
                HearWrite(ref reader);
                break;
            case MessageKind.Scene:
                // The message carries no epoch, so this end counts on by one, just as ChangeScene
                // does. After a step from 4 to 5, a view message stamped 4 is dropped below.
                EnterScene(epoch + 1, reader.Int());
                listener.SceneChanged(Room.Scene);
                break;
            default:
                ViewHeader header = reader.Header();
                if (header.Epoch == epoch) HandleView(kind, header, ref reader);
                break;
        }
    }

    private void HandleView(MessageKind kind, ViewHeader header, ref WireReader reader)
    {
        RoomPlayer? sender = Room.Find(header.Sender);
        switch (kind)
        {
            case MessageKind.Create:
                ObjectCreation creation = ObjectCreation.Read(ref reader);
                listener.ObjectCreated(header.View, creation.ForRoom ? null : sender, creation);
                break;
            case MessageKind.Destroy:
                // Lets a later object with the same view number start from any serial.
                latestStates.Remove(header.View);
                listener.ObjectDestroyed(header.View);
                break;
            case MessageKind.Call when sender is not null:
                // Skips the target, which Call writes ahead of the method's name.
                reader.Short();
                listener.Called(header.View, sender, reader.Text(RoomLimits.MessageBytes), reader.Values(values));
                break;
            // The sender is checked first because IsLatest also records the serial.
            case MessageKind.State when sender is not null && IsLatest(header, reader.Int()):
                listener.StateReceived(header.View, reader.Values(values));
                break;
        }
    }

    private bool IsLatest(ViewHeader header, int serial)
    {
        // Each sender counts for itself, so a new master's first state is the latest whatever its number.
        (int sender, int latest) = latestStates.GetValueOrDefault(header.View);
        // States travel unreliably and can overtake each other. After serial 7 from actor 2, its 6
        // or a second 7 is dropped, while a 1 from actor 3 passes.
        if (sender == header.Sender && serial <= latest) return false;

        latestStates[header.View] = (header.Sender, serial);
        return true;
    }
}
