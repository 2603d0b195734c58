using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Asking for a room of each kind.
public sealed partial class NetworkManagerScript
{
    /// <summary>A new room starts on one of this many first maps; the rest are reached by the vote.</summary>
    private const int PublicStartMaps = 2, PrivateStartMaps = 3;

    private const int TrainingMap = 0;
    private const int OutpostMap = SceneId.Outpost - SceneId.FirstBattleMap;

    /// <summary>The room request that waits for the connection to come back.</summary>
    private static Action? afterReconnect;

    /// <summary>Joins any free-for-all battle.</summary>
    public void StartConnectRoom() => JoinAny(RoomKind.FreeForAll);

    /// <summary>Joins any team battle.</summary>
    public void StartConnectRoomTeam() => JoinAny(RoomKind.TeamBattle);

    /// <summary>Joins or opens the room named in <see cref="privateroom"/>.</summary>
    public void StartConnectRoomPrivate()
    {
        Prepare();
        RoomOptions room = NewRoom(RoomKind.Private, Dice.Roll(0, PrivateStartMaps), max_players);
        WhenOnline(() => Network.JoinOrCreateRoom(privateroom, room));
    }

    public void StartConnectRoomTraining() => OpenSolo(TrainingMap);

    public void StartConnectRoomOutpost() => OpenSolo(OutpostMap);

    protected override void OnNoRoomFound() => Network.CreateRoom(
        NewRoom(TeamBattle ? RoomKind.TeamBattle : RoomKind.FreeForAll, Dice.Roll(0, PublicStartMaps), max_players));

    private static void JoinAny(int kind)
    {
        Prepare();
        WhenOnline(() => Network.JoinRandomRoom(RoomKey.Kind, kind, max_players));
    }

    // A hangar that lost its server has gone on offline, where no other pilot would ever join: a battle with others
    // first asks for the connection again, and a second failure is told and leaves the player in the hangar.
    private static void WhenOnline(Action request)
    {
        if (!Network.Offline || mselect != GameMode.Multiplayer)
        {
            request();
            return;
        }

        afterReconnect = request;
        Network.Offline = false;
        Connect();
    }

    private static void OpenSolo(int map)
    {
        Prepare();
        Network.CreateRoom(NewRoom(RoomKind.Solo, map, players: 1));
    }

    private static void Prepare()
    {
        Array.Clear(WinOpen, 0, WindowId.LastScanned + 1);
        ChangeSign = false;

        RoomPlayer player = Network.LocalPlayer;
        player.Name = NameInRoom;
        player.ClearTally();
        player.Set((PlayerKey.Rank, (byte)p_levelm), (PlayerKey.Map, (byte)0), (PlayerKey.Team, Teams.None),
            (PlayerKey.SpawnNum, (byte)0));

        WaitForPlayersScript.ResetClocks();
        game_state = MatchPhase.MatchJoining;
    }

    private static RoomOptions NewRoom(int kind, int map, int players) => new()
    {
        MaxPlayers = players,
        LobbyKeys = [RoomKey.Kind],
        Properties =
        {
            [RoomKey.Kind] = kind,
            [RoomKey.SpaceType] = (byte)map,
            [RoomKey.GState] = (byte)MatchPhase.MatchJoining,
            [RoomKey.ScoreB] = (byte)0,
            [RoomKey.ScoreR] = (byte)0,
            [RoomKey.FlagB] = 0,
            [RoomKey.FlagR] = 0,
            [RoomKey.Group1] = Set32Bool(0, true, 0),
            [RoomKey.Group2] = 0,
        },
    };
}
