using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// The manager of a match, on "_Manager". It brings the own ship in and keeps the phase in step with the master's. On the
/// master it also decides when to wait and when to start, and puts flags, bonuses and the training bot on the map.
/// </summary>
public sealed partial class NetworkManagerScript2 : NetworkBehaviour
{
    private const float SpawnDelay = 0.5f;
    private const float SpawnScatter = 15f;

    /// <summary>The window that asks whether to leave.</summary>
    public required SceneObject exitpanel;
    /// <summary>The wait screen.</summary>
    public SceneObject? fadewin;
    /// <summary>The teams as they stand before the start.</summary>
    public SceneObject? players_table;
    /// <summary>The teams' scores, in its children "ScoreB" and "ScoreR".</summary>
    public SceneObject? score_table;
    /// <summary>The canvas of a raid.</summary>
    public SceneObject? canv1;
    /// <summary>The canvas of building the own outpost.</summary>
    public SceneObject? canv2;

    /// <summary>The own ship has yet to be created.</summary>
    private bool waittoload = true;

    private Spawns Places => field ??= Stage.Require<Spawns>("LocalSpawns");

    /// <summary>Creates the own ship on its spawn slot.</summary>
    public void spawnmaster()
    {
        waittoload = false;
        RoomPlayer player = Network.LocalPlayer;
        if (!Network.InRoom || (TeamBattle && player.Team > Teams.Red)) return;

        SceneObject[] points =
            !TeamBattle ? Places.spawnPoint : player.Team == Teams.Blue ? Places.Team1spawnPoint : Places.Team2spawnPoint;
        SceneObject point = points[player.SpawnNum % points.Length];
        Network.Create($"Main_Ship{p_shipm}", TeamBattle ? point.Position : Near(point), point.Rotation);
        player.Map = Network.Room.SpaceType;
    }

    protected override void OnCreate()
    {
        // What the room says must not reach a scene that is not ready for it.
        if (!Network.IsMaster) Network.Paused = true;
        if (outpost != OutpostMode.None)
        {
            canv1?.Active = outpost == OutpostMode.Raid;
            canv2?.Active = outpost == OutpostMode.Building;
        }

        Stage.Loaded += onLevelChanged;
        Network.SyncScenes = true;
        game_state = MatchPhase.MatchJoining;
        if (!Network.WasEverConnected) NetworkManagerScript.Connect();
    }

    protected override void OnStart()
    {
        if (TeamBattle) Log.Line("start teambattle on");
        score_table?.Active = TeamBattle;
    }

    protected override void OnFrame()
    {
        LeaveCrowdedRoomAsSelfBot();
        if (Network.IsMaster) Lead();
        else FollowMaster();
        ShowTeams();
    }

    protected override void OnDestroy() => Stage.Loaded -= onLevelChanged;

    private static Vector3 Near(SceneObject point) => point.Position + Dice.InBall() * SpawnScatter;

    private void onLevelChanged(int scene)
    {
        if (scene is < SceneId.FirstBattleMap or > SceneId.Outpost) return;

        FlagsMap = TeamBattle && scene is >= SceneId.FirstFlagMap and <= SceneId.LastBattleMap;
        double_active = double_kill = minning_point = CloseAllWin = Camera_move.insphere = Camera_move.SetInOut = false;
        (double_counter, minning_counter, newplayer, numofbonus) = (double_static, minning_static, 0, 0);

        // What the hangar had not counted in yet, be it a gain or a debt, is not this game's to forfeit.
        (zalmoneym2, zalexpm2) = (zalmoney, p_expm_buffer);

        if (Network.IsMaster)
        {
            Flags.SendBothHome();
            WaitForPlayersScript.ResetClocks();
        }

        if (outpost == OutpostMode.Building) (waittoload, game_state) = (false, MatchPhase.MatchWaiting);
        else StartTask(Arrive());
    }

    private IEnumerator<Wait> Arrive()
    {
        yield return Wait.Seconds(SpawnDelay);

        // The slot and team that the master has given us are among the news held back, so those are let in first.
        Network.Paused = false;
        long frame = Clock.Frame;
        yield return Wait.Until(() => Clock.Frame > frame);
        spawnmaster();
    }
}
