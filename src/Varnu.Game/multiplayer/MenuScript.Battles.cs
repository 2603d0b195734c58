using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The hangar's battle buttons: the doors open, and the room is asked for while they do.
public sealed partial class MenuScript
{
    /// <summary>The loot points that a raid on another player's outpost costs.</summary>
    public const int RaidPrice = 5;

    private const float DepartureSeconds = 2f;
    private const int HelpPointsAtBattle = 3;

    /// <summary>The one that is fetching an outpost or departing. Until it is done, the other buttons do nothing.</summary>
    private static MenuScript? busy;

    /// <summary>The loading indicator of a departure.</summary>
    public SceneObject? loadlevelobject;

    private bool paidForRaid;

    public static bool IsDeparting => busy.Exists();

    private static NetworkManagerScript Rooms => Stage.Require<NetworkManagerScript>("_Manager");

    private static OpenDoors? Doors => Stage.Find("SciFiDoorsSep")?.Get<OpenDoors>();

    /// <summary>Calls a departure off: the hangar is usable again, and no loot point is lost.</summary>
    public static void CancelDeparture()
    {
        multakfade = CloseAllWin = headset_fade = training = false;
        outpost = OutpostMode.None;
        if (Doors is { } doors) (doors.Open_Doors, doors.Close_Doors) = (false, true);
        if (!busy.Exists()) return;

        busy.CancelDeferred();
        busy.loadlevelobject?.Active = false;
        if (busy.paidForRaid) busy.SetRaidPaid(false);
        BaseScript.CollectEarnings();
        busy = null;
    }

    public static void PrivateButton(SceneObject panel)
    {
        panel.Active = WinOpen[WindowId.PrivateRoom] = true;
        inwin = WindowId.PrivateRoom;
    }

    public static void ClosePrivateButton(SceneObject panel) => panel.Active = WinOpen[WindowId.PrivateRoom] = false;

    /// <summary>A free-for-all battle.</summary>
    public void BattleButton()
    {
        if (IsDeparting) return;

        HangarScript.SaveData();
        if (FirstState == HelpPointsAtBattle) FirstState++;
        Depart(() => Rooms.StartConnectRoom());
    }

    public void TeamBattleButton()
    {
        if (!IsDeparting) Depart(() => Rooms.StartConnectRoomTeam(), teams: true);
    }

    /// <summary>A battle in the room whose name is typed on the panel.</summary>
    public void PrivateBatleButton(SceneObject panel)
    {
        if (IsDeparting || privateroom == "") return;

        ClosePrivateButton(panel);
        Depart(() => Rooms.StartConnectRoomPrivate());
    }

    public void TrainingBatleButton()
    {
        if (IsDeparting) return;

        training = true;
        GoOffline();
        Depart(() => Rooms.StartConnectRoomTraining(), trains: true);
    }

    /// <summary>Fetches an outpost and flies to it.</summary>
    /// <param name="op">An <see cref="OutpostMode"/>: the player's own outpost, or a raid on another's.</param>
    public void OutpostBatleButton(int op)
    {
        if (IsDeparting || op is not (OutpostMode.Building or OutpostMode.Raid) || !MayAfford(op)) return;

        (busy, load_outpost, load_outpost_error) = (this, true, false);
        if (op == OutpostMode.Raid) LoadAnyOutpost(this);
        else LoadOutpost(this);
        StartTask(AwaitOutpost(op));
    }

    protected override void OnQuit()
    {
        if (busy == this) CancelDeparture();
    }

    // A departure ends with the hangar, which is then no longer kept.
    protected override void OnDestroy()
    {
        if (busy == this) busy = null;
    }

    private static bool MayAfford(int op)
    {
        bool affords = op != OutpostMode.Raid || p_lootpoints >= RaidPrice;
        if (!affords) Notice.Show(Txt.NotEnoughLootPoints);
        return affords;
    }

    private static void GoOffline()
    {
        WinOpen[WindowId.PrivateRoom] = false;
        Network.Disconnect();
        Network.Offline = true;
    }

    private static void QuickBattle()
    {
        Gear.StoreShip(p_shipm);
        multakfade = true;
        Rooms.StartConnectRoom();
    }

    private IEnumerator<Wait> AwaitOutpost(int op)
    {
        yield return Wait.Until(() => !load_outpost);
        busy = null;

        // The points are counted again, because a loot box may have been opened meanwhile.
        if (load_outpost_error) Notice.Show(Txt.OutpostNotLoaded);
        else if (MayAfford(op)) oprun(op);
        load_outpost_error = false;
    }

    /// <summary>Departs for the outpost that has been fetched.</summary>
    private void oprun(int op)
    {
        (outpost, training) = (op, false);
        GoOffline();
        Depart(() => Rooms.StartConnectRoomOutpost(), outpostMode: op);
        if (op == OutpostMode.Raid) SetRaidPaid(true);
    }

    private void SetRaidPaid(bool paid)
    {
        paidForRaid = paid;
        p_lootpoints += paid ? -RaidPrice : RaidPrice;
        SaveAllLocall();
    }

    private void Depart(Action requestRoom, bool teams = false, bool trains = false, int outpostMode = OutpostMode.None)
    {
        busy = this;
        multakfade = CloseAllWin = true;
        headset_fade |= headset_on;
        Doors?.Open_Doors = true;
        Gear.StoreShip(p_shipm);
        loadlevelobject?.Active = true;
        After(DepartureSeconds, () =>
        {
            (TeamBattle, training, outpost) = (teams, trains, outpostMode);
            requestRoom();
        });
    }
}
