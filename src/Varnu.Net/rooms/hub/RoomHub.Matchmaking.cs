/*
 * Sorts clients into lobbies and moves them in and out of rooms. Greet must come first: it puts a
 * peer in the lobby of its application, version and region, where Join finds a room or has Open
 * make one. Whatever alters a lobby's counts or rooms sets its Changed flag, which the next
 * Publish acts on.
 */
namespace Varnu.Net;

public sealed partial class RoomHub
{
    private int roomsOpened;

    private void Greet(HubPeer peer, ref WireReader reader)
    {
        if (reader.Byte() != Credentials.Protocol)
        {
            Expel(peer, Refusal.WrongProtocol);
            return;
        }

        Credentials credentials = Credentials.Read(ref reader);
        if (Gate(credentials) is { } reason)
        {
            Expel(peer, reason);
            return;
        }

        var key = (credentials.ApplicationId, credentials.GameVersion, credentials.Region);
        if (!lobbies.TryGetValue(key, out HubLobby? lobby)) lobbies[key] = lobby = new HubLobby(key);

        peer.Lobby = lobby;
        peer.WantsRoomList = credentials.JoinLobby;
        lobby.Peers.Add(peer);
        lobby.Changed = true;
        peer.Send(writer.Begin(MessageKind.Welcome).Written);
    }

    private Refusal? Join(HubPeer peer, HubLobby lobby, ref WireReader reader)
    {
        JoinRequest request = JoinRequest.Read(ref reader);
        if (!Enum.IsDefined(request.Mode)) throw new MalformedMessageException("no such way to join");
        if (!reader.AllFinite || request.Options.MaxPlayers is < 1 or > RoomLimits.PlayersPerRoom) return Refusal.LimitReached;

        // A random join takes the oldest room that matches and is refused if there is none; a name
        // that finds nothing goes on to Open.
        HubRoom? room = request.Mode == JoinMode.Random
            ? lobby.Rooms.Values.FirstOrDefault(candidate => candidate.Matches(request.Options))
            : lobby.Rooms.GetValueOrDefault(request.Name);
        if (room is null && request.Mode == JoinMode.Random) return Refusal.NoMatch;
        if (room is not null && request.Mode == JoinMode.Create) return Refusal.NameTaken;
        if (room?.Obstacle is { } obstacle) return obstacle;

        // Set only when nothing can refuse the join any more, and before Admit, which sends them
        // out.
        peer.Properties = request.PlayerProperties;
        (room ?? Open(lobby, request)).Admit(peer, writer);
        lobby.Changed = true;
        return null;
    }

    private HubRoom Open(HubLobby lobby, JoinRequest request)
    {
        string name = request.Name;
        // An unnamed room is called after the count: if a player has already taken #7, the loop
        // goes round again and tries #8. A given name was looked up in Join, so one pass does.
        do
        {
            roomsOpened++;
            if (request.Name.Length == 0) name = $"#{roomsOpened}";
        }
        while (lobby.Rooms.ContainsKey(name));

        // Rooms start far apart in epochs, so that a stray state from the last room means nothing in the next.
        return lobby.Rooms[name] = new HubRoom(name, request.Options, epoch: roomsOpened << 16);
    }

    private Refusal? Leave(HubPeer peer)
    {
        LeaveRoom(peer);
        peer.Send(writer.Begin(MessageKind.Leave).Written);
        return null;
    }

    private void LeaveRoom(HubPeer peer)
    {
        // Disconnect comes here for peers without a room too.
        if (peer is not { Room: { } room, Lobby: { } lobby }) return;

        room.Remove(peer, writer);
        if (room.Players.Count == 0) lobby.Rooms.Remove(room.Name);
        lobby.Changed = true;
    }
}
