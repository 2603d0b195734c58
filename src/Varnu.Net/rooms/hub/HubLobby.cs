namespace Varnu.Net;

/// <summary>The players and rooms of one application, version and region.</summary>
internal sealed class HubLobby((string, string, string) key)
{
    /// <summary>The room list is cut off here; joining does not depend on it.</summary>
    private const int ListBytes = 16 * 1024;

    public (string, string, string) Key => key;
    public List<HubPeer> Peers { get; } = [];

    /// <summary>Oldest first, so that random joins fill one room before the next.</summary>
    public OrderedDictionary<string, HubRoom> Rooms { get; } = [];

    /// <summary>Something in the counts or the list is news.</summary>
    public bool Changed { get; set; }

    /// <summary>Tells those outside a room what there is, if anything changed.</summary>
    public void Publish(WireWriter writer)
    {
        if (!Changed) return;

        Changed = false;
        writer.Begin(MessageKind.Lobby).Int(Peers.Count).Int(Rooms.Values.Sum(room => room.Players.Count));
        int countsOnly = writer.Length;
        foreach (HubRoom room in Rooms.Values)
        {
            if (!room.Options.IsVisible || writer.Length > ListBytes) continue;
            writer.Text(room.Name).Byte((byte)room.Players.Count).Byte((byte)room.Options.MaxPlayers);
            writer.Table(room.LobbyProperties());
        }

        foreach (HubPeer peer in Peers)
        {
            if (peer.Room is null) peer.Send(peer.WantsRoomList ? writer.Written : writer.Written[..countsOnly]);
        }
    }
}
