using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// A player's ship. Its owner flies it, fires, and decides what each hit does to it; everybody else has a copy that shows
/// what the owner reports.
/// </summary>
/// <param name="shipClass">0 to 3.</param>
public sealed partial class Ship(int shipClass, ShipLook look, ShipFittings fittings) : NetworkBehaviour
{
    /// <summary>The ship's class: the index of the speed tables.</summary>
    public readonly int typlode = shipClass;

    /// <summary>One of <see cref="Teams"/>; only the owner knows it.</summary>
    public byte team;

    public bool isalive;

    public SceneObject ShieldObject => look.ShieldObject;

    private static int OwnActor => Network.LocalPlayer.Actor;

    protected override void OnStart()
    {
        isalive = true;
        if (View.IsMine) SetUpOwn();
        else SetUpCopy();
    }

    protected override void OnFrame()
    {
        FadeBeams();
        if (!View.IsMine)
        {
            look.Burn(isalive && Get<NetScript>().cspeed != SpeedStep.Stop);
            gui_sn?.AretfactOwner = CarriedFlag != Teams.None;
            return;
        }

        RunSelfBot();
        AnswerRequests();
        TellRoomWhatChanged();
        SendQuickMessages();
        RunTimers();
        FollowMatchPhase();
        GiveUpFlagOfAnother();
        AimHackingBeam();
        if (MayFly) Fly();
        else moveSpeedx = moveSpeedy = 0f;
    }

    protected override void OnDisable()
    {
        if (View.IsMine) game_state = MatchPhase.MatchIdle;
    }

    protected override void OnDestroy()
    {
        Markers.Remove(gui_sn);
        bolts.Release();
    }

    private static void PlaySound(SoundSource source)
    {
        if (Setting_sounds) source.Play();
    }

    private void SetUpOwn()
    {
        (moveSpeedx, moveSpeedy) = (0f, 0f);
        (Main.main_ship, Main.isAlive, viewID, myTeam) = (Object, true, View.Id, team);
        Network.LocalPlayer.Name = NameInRoom;
        if (Network.IsMaster && game_state == MatchPhase.MatchJoining) game_state = MatchPhase.MatchWaiting;
        Main.playfx = Cue.Welcome;

        DressOwn();
        Refit();
        SendFitting(null);
    }

    private void SetUpCopy()
    {
        Object.Layer = Layers.Friendly;
        Get<Body>().Enabled = false;
        look.Burn(false);
        Marker(TeamBattle ? MarkerType.Red : MarkerType.Rival);
    }
}
