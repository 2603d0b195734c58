using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Players who come and go, ourselves included.
public sealed partial class NetworkManagerScript2
{
    private const int PlayerSlots = 10;

    /// <summary>A self-bot leaves a full room to people, unless it has thinned out by the time it would go.</summary>
    private const int CrowdedRoom = 10, RoomyRoom = 7;

    private const float SelfBotPatience = 5f;

    /// <summary>The self-bot is about to leave.</summary>
    private bool bbutton;

    public bool HasLostConnection { get; private set; }

    /// <summary>Leaves the match for the hangar.</summary>
    public void RealExitMultak()
    {
        ResumeExitMultak();
        stop_rotation = false;
        Network.Room.MarkSlot(Network.LocalPlayer.SpawnNum, taken: false);
        Network.LeaveRoom();
    }

    /// <summary>Opens the exit panel, or closes it if it is open.</summary>
    public void ExitMultak() => exitpanel.Active = WinOpen[WindowId.Exit] = !WinOpen[WindowId.Exit];

    /// <summary>Closes the exit panel.</summary>
    public void ResumeExitMultak() => exitpanel.Active = WinOpen[WindowId.Exit] = false;

    /// <summary>Drops out of the match without a word to the room.</summary>
    public void hardexit()
    {
        CloseMatch();
        Network.SyncScenes = false;
        if (CrossThis != 1) return;

        Log.Line("hard exit");
        Stage.Load(SceneId.Outpost);
    }

    protected override void OnLeftRoom()
    {
        Log.Line("left from actual game");
        CloseMatch();
        Network.Disconnect();
        (CrossThis, VERSION, space_type, mselect) = (1, VERSIONCROSS, MenuScript.HangarSpace, GameMode.Multiplayer);
        Stage.Load(SceneId.Hangar);
    }

    protected override void OnPlayerJoined(RoomPlayer player)
    {
        newplayer = player.Actor;
        MessageLog.Add(Lang.Coloured("#A7FFAAFF", $"{player.Name} {Lang.Text(Txt.PlayerJoined)}."));
        if (!Network.IsMaster) return;

        // One player's coming and another's going can fall into the same frame, and leave the count as it was.
        lastSeen = default;
        if (Network.Room.FreeSlot(PlayerSlots) is not { } slot) return;

        Network.Room.MarkSlot(slot, taken: true);
        player.SpawnNum = slot;
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        Log.Line($"{player.Name} left the room");
        MessageLog.Add(Lang.Coloured("#FFAAAAFF", $"{player.Name} {Lang.Text(Txt.PlayerLeft)}."));
        if (!Network.IsMaster) return;

        Network.Room.MarkSlot(player.SpawnNum, taken: false);
        foreach (byte flag in Flags.Both)
        {
            if (!FlagsMap || Network.Room.CarrierOf(flag) != player.Actor) continue;

            Flags.SendHome(flag);
            Main.main_ship.OrNull()?.Get<Ship>().dropsetflag(flag);
        }
    }

    // The clock and the vote need no handing over: every player holds the last second and all the votes.
    protected override void OnMasterChanged(RoomPlayer master)
    {
        Log.Line($"{master.Name} is the master now");
        if (!master.IsLocal) return;

        // The bonuses were the old master's, and go with it.
        (numofbonus, lastSeen) = (0, default);
        Flags.TakeStock();
        if (game_state == MatchPhase.MatchJoining && !waittoload) game_state = MatchPhase.MatchWaiting;
    }

    protected override void OnDisconnected(Refusal reason)
    {
        if (reason == Refusal.Requested) return;

        HasLostConnection = true;
        if (!WinOpen[WindowId.Exit]) ExitMultak();
    }

    private void CloseMatch()
    {
        (newplayer, shopbutton, multakfade) = (0, 0, false);
        Gear.StoreShip(p_shipm);

        // A game that is left unfinished earns nothing.
        if (game_state == MatchPhase.MatchRunning) (zalmoney, p_expm_buffer, zalmoneym2, zalexpm2) = (zalmoneym2, zalexpm2, 0, 0);
        (outpost, training, game_state) = (OutpostMode.None, false, MatchPhase.MatchIdle);
        Enabled = false;
    }

    private void LeaveCrowdedRoomAsSelfBot()
    {
        if (!demo || battleplayerscount < CrowdedRoom || bbutton) return;

        bbutton = true;
        After(demo_typ * SelfBotPatience, odpojsa);
    }

    /// <summary>The self-bot leaves, if the room is still crowded.</summary>
    private void odpojsa()
    {
        if (battleplayerscount > RoomyRoom) RealExitMultak();
        else bbutton = false;
    }
}
