namespace Varnu.Net;

/// <summary>A client's copy of the room that it is in.</summary>
public sealed class Room : PropertyTable
{
    /// <summary>The scene of a room whose master has not loaded one yet.</summary>
    public const int NoScene = -1;

    internal Room(RoomClient client) : base(client) { }

    public string Name { get; internal init; } = "";
    public int MaxPlayers { get; internal init; }
    public int Scene { get; internal set; } = NoScene;

    /// <summary>
    /// In join order, so the master comes first. A list, so that walking it each frame allocates nothing; only read it.
    /// </summary>
    public List<RoomPlayer> Players { get; } = [];

    public RoomPlayer? Find(int actor)
    {
        foreach (RoomPlayer player in Players)
        {
            if (player.Actor == actor) return player;
        }

        return null;
    }
}

/// <summary>A player, with the properties that the whole room can read and write.</summary>
public sealed class RoomPlayer : PropertyTable
{
    /// <summary>The name is a property too, the one that only its player may write.</summary>
    internal const string NameKey = "$name";

    internal RoomPlayer(RoomClient client) : base(client) { }

    /// <summary>The player's number in the room: from 1 to 32,767, and then from 1 again, skipping those in use.</summary>
    public int Actor { get; internal set; }

    public bool IsLocal { get; internal init; }

    public string Name
    {
        get => this[NameKey].Text ?? "";
        set => Set(NameKey, RoomLimits.Clip(value));
    }
}

/// <summary>A room as the lobby lists it.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int MaxPlayers, IReadOnlyDictionary<string, NetValue> Properties);

/// <summary>Who is about, as last heard while outside a room.</summary>
public sealed record LobbyNews(int PlayersOnline, int PlayersInRooms, IReadOnlyList<RoomListing> Rooms)
{
    public static LobbyNews Empty { get; } = new(0, 0, []);
}
