using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The hangar's side of the room service, on "_Manager". Without a service the hangar goes on offline.</summary>
public sealed partial class NetworkManagerScript : NetworkBehaviour
{
    /// <summary>No amount of honest play comes near this much experience, or this many loot points.</summary>
    private const int MostPlausible = 1_000_000_000;

    /// <summary>The window that asks whether to leave the hangar.</summary>
    public SceneObject? exitpanel;
    /// <summary>The panel that tells of the connection.</summary>
    public SceneObject? panelinfo;
    /// <summary>Its lines: the player's name, the region and server, the versions.</summary>
    public UiText? t1, t2, t3;

    /// <summary>A hangar without its server asks again after this long, and waits twice as long after each failure.</summary>
    private const float FirstRetrySeconds = 5f, LongestRetrySeconds = 30f;

    private (string? Name, string? Region, bool Open, string? Version) shownInfo;

    private static float retryDelay = FirstRetrySeconds;
    private static double nextRetryAt;

    /// <summary>The connection under way was asked for by the hangar itself, so its failure is not news.</summary>
    private static bool isRetrying;

    private static bool IsProfilePlausible =>
        p_levelm is >= 0 and <= TopRank && p_expm is >= 0 and <= MostPlausible && p_lootpoints <= MostPlausible;

    /// <summary>Connects, with the server and region that the login chose.</summary>
    public static void StartMultak()
    {
        zalmoneym2 = zalexpm2 = 0;
        Log.Line(serverfull ? "lirks" : "quorvels");
        Network.Region = serverregion == "us" ? "us" : "eu";
        Connect();
    }

    /// <summary>Leaves the hangar for the menu.</summary>
    public void RealExitMultak()
    {
        if (MenuScript.IsDeparting) MenuScript.CancelDeparture();
        HangarScript.SaveData();
        (CloseAllWin, game_state) = (true, MatchPhase.MatchLeaving);
        Network.Disconnect();
        Stage.Load(SceneId.Menu);
    }

    /// <summary>Closes the exit panel.</summary>
    public void ResumeExitMultak()
    {
        WinOpen[WindowId.Exit] = false;
        exitpanel?.Active = false;
    }

    /// <summary>Everything that the hangar does on opening.</summary>
    public void hangarstart()
    {
        Log.Line("hangar start");
        skip_intro = false;
        afterReconnect = null;
        (retryDelay, isRetrying) = (FirstRetrySeconds, false);
        if (mselect == GameMode.Story) hangar_connected = true;
        if (mselect == GameMode.Multiplayer) Network.Offline = false;
        Network.SyncScenes = Network.JoinLobby = true;
        if (!headset_on) (Input.CursorLocked, Input.CursorVisible) = (false, true);
        StartMultak();

        if (Stage.Find("cam_ph_start") is { } start) Camera.Main?.Object.Place(start.Position, start.Rotation);
        if (!IsProfilePlausible) ResetProfile();
        Stage.Find("GameController")?.TryGet<Menu_selectship>()?.StartSelect();
    }

    internal static void Connect()
    {
        Network.ApplicationId = serverfull ? Runtime.Settings.OpenAppId : Runtime.Settings.GuardedAppId;
        Network.Authentication = serverfull ? null : ("version", Decrypt(hoptam));
        Network.Connect(VERSION);
    }

    // Window flags outlive their scene, but its windows do not: the hangar opens with every window closed, so that
    // no flag that the scene before left set can keep a window's key or button from answering here.
    protected override void OnCreate()
    {
        Network.Offline = true;
        Array.Clear(WinOpen);
        inwin = WindowId.None;
    }

    protected override void OnStart() => hangarstart();

    protected override void OnFrame()
    {
        ShowInfo();
        RetryWhileOffline();
    }

    protected override void OnConnected()
    {
        hangar_connected = true;
        (retryDelay, isRetrying) = (FirstRetrySeconds, false);
        if (afterReconnect is not { } request) return;

        afterReconnect = null;
        request();
    }

    protected override void OnConnectFailed(Refusal reason) => FallBackOffline(reason);

    protected override void OnDisconnected(Refusal reason)
    {
        // Whoever hangs up on purpose has already chosen what comes next.
        if (reason != Refusal.Requested) FallBackOffline(reason);
    }

    protected override void OnJoinRefused(Refusal reason) => GiveUpRoom(reason);

    protected override void OnJoinedRoom()
    {
        if (!Network.IsMaster) return;

        Log.Line($"Opened a room on map {Network.Room.SpaceType}");
        Network.LoadScene(Math.Min(SceneId.FirstBattleMap + Network.Room.SpaceType, SceneId.Outpost));
    }

    // Training and the outposts go on offline, but the player must know that nobody else can come.
    private static void FallBackOffline(Refusal reason)
    {
        Network.Offline = hangar_connected = true;
        nextRetryAt = Clock.Exact + retryDelay;
        retryDelay = Math.Min(2f * retryDelay, LongestRetrySeconds);
        if (game_state == MatchPhase.MatchJoining) GiveUpRoom(reason);
        else if (!isRetrying) Notice.Show(TextOf(reason));
    }

    // While the player stays in the hangar it keeps looking for the server, more seldom each time, so that the battles
    // with others come back as soon as the server does, without a flood of attempts while it is down.
    private static void RetryWhileOffline()
    {
        if (mselect != GameMode.Multiplayer || !Network.Offline || game_state != MatchPhase.MatchIdle
            || MenuScript.IsDeparting || Clock.Exact < nextRetryAt) return;

        isRetrying = true;
        Network.Offline = false;
        Connect();
    }

    private static void GiveUpRoom(Refusal reason)
    {
        afterReconnect = null;
        game_state = MatchPhase.MatchIdle;
        MenuScript.CancelDeparture();
        Notice.Show(TextOf(reason));
    }

    private static int TextOf(Refusal reason) => reason switch
    {
        Refusal.Unreachable or Refusal.ConnectionLost or Refusal.ServerStopped or Refusal.NotConnected => Txt.RoomsUnreachable,
        Refusal.RoomFull => Txt.RoomIsFull,
        Refusal.RoomClosed => Txt.RoomIsClosed,
        Refusal.ServerFull or Refusal.LimitReached => Txt.ServerIsFull,
        Refusal.WrongProtocol => Txt.ServerOfOtherVersion,
        Refusal.UnknownApplication or Refusal.AuthenticationFailed => Txt.ServerRefusedGame,
        _ => Txt.RoomRefused,
    };

    private static void ResetProfile()
    {
        Preferences.KeepCopy("implausible");
        ClearAll();
        GiveStarterKit();
    }

    private void ShowInfo()
    {
        panelinfo?.Active = true;
        var info = (Network.LocalPlayer.Name, Network.Region, serverfull, VERSION);
        if (info == shownInfo) return;

        shownInfo = info;
        t1?.Text = info.Name;
        t2?.Text = $"region: {info.Region} {(serverfull ? "lirk server" : "quorvel server")}";
        t3?.Text = $"{VERSION}   this: {VERSIONTHIS} cross: {VERSIONCROSS}";
    }
}
