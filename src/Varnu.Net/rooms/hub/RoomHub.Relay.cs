/*
 * Checks what players send within a room and passes it on. Relay stamps the header, copies the
 * message into the hub's shared writer and hands over to the method for its kind, which reads the
 * rest, checks rights and limits, and sends the copy. Nothing may begin another message in the
 * writer between those steps. A returned refusal goes to the sender alone, while null also covers
 * messages that are dropped in silence.
 */
namespace Varnu.Net;

public sealed partial class RoomHub
{
    private const int ObjectsPerRoom = RoomLimits.ObjectsPerPlayer * RoomLimits.PlayersPerRoom;

    private readonly NetValue[] values = new NetValue[RoomLimits.Values];
    private readonly PropertyChange[] changes = new PropertyChange[RoomLimits.Keys];

    /// <summary>
    /// Every write is answered with the resulting values, even a refused one: that is what corrects the writer's guess.
    /// </summary>
    private Refusal? Write(HubPeer peer, HubRoom room, ref WireReader reader)
    {
        int actor = reader.Short();
        Span<PropertyChange> write = changes.AsSpan(0, reader.KeyCount());
        foreach (ref PropertyChange change in write) change = PropertyChange.Read(ref reader);

        // Actor 0 stands for the room's own table, any other number for that player's.
        Dictionary<string, NetValue>? table = actor == 0 ? room.Properties : room.Find(actor)?.Properties;
        if (table is null) return null; // that player has just left

        // Others change what is there, as a victim counts the assists of those who helped; only the table's own player and
        // the master add keys, so that nobody can use up the keys of a table that is not theirs.
        bool mayAdd = actor == peer.Actor || peer == room.Master;
        Refusal? refusal = null;
        writer.Begin(MessageKind.Written).Short(peer.Actor).Short(actor).Byte((byte)write.Length);
        // Each change is judged by itself, so one refusal does not stop the others; if several are
        // refused, the last reason is returned. A refused key goes out with the value it has now,
        // or the default if the table lacks it.
        foreach (PropertyChange change in write)
        {
            bool isKnown = table.TryGetValue(change.Key, out NetValue value);
            if ((change.Key == RoomPlayer.NameKey && actor != peer.Actor) || (!isKnown && !mayAdd)) refusal = Refusal.NotAllowed;
            else if (!change.Value.IsFinite || (!isKnown && table.Count == RoomLimits.Keys)) refusal = Refusal.LimitReached;
            else table[change.Key] = value = change.ApplyTo(value);

            writer.Text(change.Key).Value(value);
            if (actor == 0 && room.Options.LobbyKeys.Contains(change.Key)) peer.Lobby!.Changed = true;
        }

        room.Broadcast(writer);
        return refusal;
    }

    private Refusal? ChangeScene(HubPeer peer, HubRoom room, int scene)
    {
        if (peer != room.Master) return Refusal.NotAllowed;

        // This raises the epoch and forgets the objects, so messages still under way from the old
        // scene fail the epoch check in Relay.
        room.ChangeScene(scene);
        room.Broadcast(writer.Begin(MessageKind.Scene).Int(scene), except: peer);
        return null;
    }

    /// <summary>
    /// Passes on a message about a view. It is read to its end first, so that only its sender suffers from a bad one.
    /// </summary>
    private Refusal? Relay(MessageKind kind, HubPeer peer, HubRoom room, ref WireReader reader)
    {
        // The hub fills in the sender itself, so no client can speak in another's name.
        ViewHeader header = reader.Header() with { Sender = peer.Actor };
        if (header.Epoch != room.Epoch) return null;

        writer.Begin(kind, header).Bytes(reader.Rest);
        return kind switch
        {
            MessageKind.Call => RelayCall(peer, room, ref reader),
            MessageKind.State => RelayState(peer, room, header.View, ref reader),
            MessageKind.Create => RelayCreation(peer, room, header.View, ref reader),
            _ => RelayDestruction(peer, room, header.View),
        };
    }

    private Refusal? RelayCall(HubPeer peer, HubRoom room, ref WireReader reader)
    {
        // The target is Others, Master or an actor number. A number that is no longer in the room
        // finds nobody, and the call is dropped.
        int target = reader.Short();
        reader.SkipText();
        reader.Values(values);
        if (!reader.AllFinite) return null;

        if (target == CallTarget.Others) room.Broadcast(writer, except: peer);
        else (target == CallTarget.Master ? room.Master : room.Find(target))?.Send(writer.Written);
        return null;
    }

    private Refusal? RelayState(HubPeer peer, HubRoom room, int view, ref WireReader reader)
    {
        // The writer holds the whole outgoing message, header included, so that is what is
        // measured. Throwing costs the sender its connection, by way of Receive.
        if (writer.Length > RoomLimits.StateBytes) throw new MalformedMessageException("the state is too long");

        reader.Int();
        reader.Values(values);
        if (!reader.AllFinite || !Exists(room, view, out HubPeer? owner)) return null;
        // Room objects and scene views have a null owner, which no peer equals, so only the master
        // may move them.
        if (peer != owner && peer != room.Master) return Refusal.NotAllowed;

        room.Broadcast(writer, except: peer, reliable: false);
        return null;
    }

    private Refusal? RelayCreation(HubPeer peer, HubRoom room, int view, ref WireReader reader)
    {
        HubPeer? owner = ObjectCreation.Read(ref reader).ForRoom ? null : peer;
        if (!reader.AllFinite) return null;
        if (ViewIds.Creator(view) != peer.Actor || room.Objects.ContainsKey(view)) return Refusal.NotAllowed;
        if (owner is null && peer != room.Master) return Refusal.NotAllowed;
        // Objects made for the room share the null owner, so together they have the same quota as
        // one player.
        if (room.Objects.Values.Count(other => other.Owner == owner) >= RoomLimits.ObjectsPerPlayer) return Refusal.LimitReached;

        // The writer is soon used again, hence the copy. Admit replays it to late joiners.
        room.Objects[view] = (owner, writer.Written.ToArray());
        room.Broadcast(writer, except: peer);
        return null;
    }

    private Refusal? RelayDestruction(HubPeer peer, HubRoom room, int view)
    {
        if (!Exists(room, view, out HubPeer? owner)) return null; // owner and master both had the idea
        if (peer != owner && peer != room.Master) return Refusal.NotAllowed;
        // A created object only has to be forgotten, as late joiners then never hear of it. A view
        // that belongs to the scene is not in Objects, so its end is written down for Admit to
        // tell.
        if (!room.Objects.Remove(view))
        {
            if (room.DestroyedSceneViews.Count == ObjectsPerRoom) return Refusal.LimitReached;
            room.DestroyedSceneViews.Add(view);
        }

        room.Broadcast(writer, except: peer);
        return null;
    }

    private static bool Exists(HubRoom room, int view, out HubPeer? owner)
    {
        bool wasCreated = room.Objects.TryGetValue(view, out var created);
        owner = created.Owner;
        return wasCreated || (ViewIds.IsPartOfScene(view) && !room.DestroyedSceneViews.Contains(view));
    }
}
