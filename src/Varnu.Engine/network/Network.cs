namespace Varnu.Engine;

/// <summary>
/// The game's way to the room service. Answers come between frames, to every running <see cref="NetworkBehaviour"/>.
/// </summary>
public static partial class Network
{
    internal static readonly RoomClient Client = new(new RoomNews());

    /// <summary>The private hub of the offline mode.</summary>
    private static MemoryNetwork? offlineNetwork;

    /// <summary>Opens the connection. A test or a tour puts a <see cref="MemoryNetwork"/>'s Open here.</summary>
    public static Func<RoomLink> OpenLink { get; set; } = () => new UdpLink(Runtime.Settings.RoomHost, Runtime.Settings.RoomPort);

    public static string ApplicationId { get; set; } = "";
    public static string Region { get; set; } = "eu";

    /// <summary>The one parameter of custom authentication, or null for none.</summary>
    public static (string Name, string Value)? Authentication { get; set; }

    /// <summary>The next connection receives the room list.</summary>
    public static bool JoinLobby { get; set; }

    /// <summary>A connection, online or offline, has been asked for since the program started.</summary>
    public static bool WasEverConnected { get; private set; }

    /// <summary>Switching it on trades the connection for one to a hub of our own, which behaves the same.</summary>
    public static bool Offline
    {
        get => offlineNetwork is not null;
        set
        {
            if (value == Offline) return;

            if (value) GoOffline();
            else Disconnect();
        }
    }

    /// <summary>Holds back everything that arrives, in order. Leaving the room ends the pause.</summary>
    public static bool Paused
    {
        get => Client.Paused;
        set => Client.Paused = value;
    }

    /// <summary>Connected to the room service itself: not to the offline hub, and no longer only connecting.</summary>
    public static bool IsOnline =>
        !Offline && Client.State is RoomClientState.InLobby or RoomClientState.InRoom or RoomClientState.Leaving;

    public static LobbyNews Lobby => Client.Lobby;
    public static bool InRoom => Client.InRoom;

    /// <summary>Never null: outside a room it holds the last room's properties.</summary>
    public static Room Room => Client.Room;

    public static RoomPlayer LocalPlayer => Client.LocalPlayer;

    /// <summary>In join order; outside a room, the local player alone. Only read it.</summary>
    public static List<RoomPlayer> Players => Room.Players;

    public static RoomPlayer Master => Players[0];

    /// <summary>Offline that is always so, in a room or not.</summary>
    public static bool IsMaster => Client.IsMaster || Offline;

    /// <summary>
    /// Connects with the application id, region and authentication set before. In offline mode it stays offline.
    /// </summary>
    public static void Connect(string gameVersion)
    {
        if (Offline) return;

        var credentials = new Credentials(ApplicationId, gameVersion, Region);
        Connect(OpenLink(), credentials with { Authentication = Authentication, JoinLobby = JoinLobby });
    }

    /// <summary>Ends the connection, or the offline mode.</summary>
    public static void Disconnect()
    {
        offlineNetwork = null;
        Client.Disconnect();
    }

    /// <summary>Joins an open room of that size whose lobby property has that value.</summary>
    public static void JoinRandomRoom(string key, NetValue value, int maxPlayers) =>
        Client.Join(JoinMode.Random, "", new RoomOptions { MaxPlayers = maxPlayers, Properties = { [key] = value } });

    public static void JoinOrCreateRoom(string name, RoomOptions options) => Client.Join(JoinMode.JoinOrCreate, name, options);

    public static void CreateRoom(RoomOptions options) => Client.Join(JoinMode.Create, "", options);

    /// <summary>Always answered with OnLeftRoom, even when the connection is already lost.</summary>
    public static void LeaveRoom() => Client.Leave();

    /// <summary>Before a frame: takes in what has arrived.</summary>
    internal static void Deliver()
    {
        offlineNetwork?.Advance(Clock.Delta);
        Client.Loading = Stage.IsLoadPending;
        RemoteCalls.BetweenFrames(static () => Client.Deliver());
    }

    /// <summary>After a frame: runs the calls that it made to this player, and sends the states that are due.</summary>
    internal static void FinishFrame()
    {
        RemoteCalls.RunOwn();
        StateStream.SendDue();
        Client.Flush();
    }

    private static void GoOffline()
    {
        // Alone at its own hub, a game cannot flood anybody.
        offlineNetwork = new MemoryNetwork(new RoomHub { MessagesPerSecond = int.MaxValue });
        Connect(offlineNetwork.Open(), new Credentials("", "", ""));
    }

    private static void Connect(RoomLink link, Credentials credentials)
    {
        WasEverConnected = true;
        Client.Connect(link, credentials);
    }
}
