/*
 * Turns the hub's messages into changes to the lobby, the room and its players. Handle and
 * HandleInRoom call in with the reader just past the message kind, and the fields must be read in
 * wire order. Listeners are told after the copy has changed; HearWrite changes properties without
 * a callback.
 */
namespace Varnu.Net;

// Keeps the client's copies of the lobby, the room and its players in step with the hub.
public sealed partial class RoomClient
{
    private void HearLobby(ref WireReader reader)
    {
        List<RoomListing> rooms = [];
        var news = new LobbyNews(reader.Int(), reader.Int(), rooms);
        while (!reader.Rest.IsEmpty) rooms.Add(new RoomListing(reader.Text(), reader.Byte(), reader.Byte(), reader.Table()));

        Lobby = news;
        listener.LobbyChanged();
    }

    private void HearRefusal(MessageKind request, Refusal reason)
    {
        if (request == MessageKind.Join)
        {
            isJoining = false;
            listener.JoinRefused(reason);
        }
        else
        {
            listener.Refused(request, reason);
        }
    }

    private void EnterRoom(ref WireReader reader)
    {
        // Taken first, because AddPlayer resets the local player's table to the hub's values.
        Dictionary<string, NetValue> ownProperties = LocalPlayer.Snapshot();
        // Must be set before AddPlayer, which recognises the local player by this number.
        LocalPlayer.Actor = reader.Short();
        int roomEpoch = reader.Int();
        Room = new Room(this) { Name = reader.Text(), MaxPlayers = reader.Byte() };
        EnterScene(roomEpoch, reader.Int());
        Room.Reset(reader.Table());
        do AddPlayer(reader.Short(), reader.Table());
        while (!reader.Rest.IsEmpty);

        isJoining = false;
        // Set before the loop below, since SendWrite refuses anything outside a room.
        State = RoomClientState.InRoom;

        // The hub has not heard what the player changed while the request was under way.
        foreach ((string key, NetValue value) in ownProperties)
        {
            if (LocalPlayer[key] != value) LocalPlayer.Set(key, value);
        }

        // Read before the callback, which may leave the room; the state check then holds
        // SceneChanged back.
        int scene = Room.Scene;
        listener.JoinedRoom();
        if (scene != Room.NoScene && State == RoomClientState.InRoom) listener.SceneChanged(scene);
    }

    private RoomPlayer AddPlayer(int actor, Dictionary<string, NetValue> properties)
    {
        RoomPlayer player = actor == LocalPlayer.Actor ? LocalPlayer : new RoomPlayer(this) { Actor = actor };
        player.Reset(properties);
        Room.Players.Add(player);
        return player;
    }

    private void RemovePlayer(int actor)
    {
        if (Room.Find(actor) is not { IsLocal: false } player) return;

        // Asked before the removal, while the master is still first.
        bool wasMaster = Room.Players[0] == player;
        Room.Players.Remove(player);
        listener.PlayerLeft(player, wasMaster);
    }

    private void HearWrite(ref WireReader reader)
    {
        bool isOwnWrite = reader.Short() == LocalPlayer.Actor;
        PropertyTable? table = TableOf(reader.Short());
        // Each key of an own write takes the oldest unconfirmed change off its table, so answers
        // must come in the order of sending.
        for (int left = reader.KeyCount(); left > 0; left--) table?.Confirm(reader.Key(), reader.PropertyValue(), isOwnWrite);
    }
}
