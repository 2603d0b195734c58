namespace Varnu.Game;

/// <summary>The controller of a space scene. Its statics are the mailbox between input, HUD, ship and match.</summary>
public sealed partial class Main : Behaviour
{
    private MatchPhase? lastPhase;

    /// <summary>What turns the view around the own outpost; it runs there in this controller's place.</summary>
    public Behaviour? OutpostOrbit { get; set; }

    /// <summary>The player flies: a game is running, the ship is whole and no wait screen is up.</summary>
    public static bool IsFlying => Main_menu.game_state == MatchPhase.MatchRunning && !IsHeld && !Demo.IsPlaying;

    protected override int UpdateOrder => UpdateOrders.Controller;

    private static bool IsHeld => Main_menu.game_state == MatchPhase.MatchGameEnd || Main_menu.multakfade || !isAlive;

    protected override void OnCreate()
    {
        ForgetLastScene();
        if (Main_menu.outpost != OutpostMode.Building) return;

        Enabled = false;
        OutpostOrbit?.Enabled = true;
    }

    protected override void OnStart()
    {
        armed = true;
        ClearLog();
        (addtext, playfx) = ("", Cue.None);
        FindPools();
        ChooseWeaponLayout();
        SetUpAim();
    }

    protected override void OnFrame()
    {
        bool running = Main_menu.game_state == MatchPhase.MatchRunning;
        ReadScoresButton();
        if (running) CaptureCursor();
        RunCounters(running);
        if (IsHeld) HoldShip();
        PlayAmbience();
        if (lastPhase != Main_menu.game_state) EnterPhase(Main_menu.game_state);
        ShowWeaponMounts();
        ShowScoreTable(running && boltab);
        if (!running) return;

        Aim();
        PlayCue();
        DrawBeams();
        StepSpeed();
        PlayEngine();
        ShowMessages();
        ReadTorpedoKeys();
        UseDevices();
    }

    // A trigger that was held or a beam that was on when the last scene ended has nobody left to switch it off.
    private static void ForgetLastScene()
    {
        isAlive = vystrel = boltab = speedKeyUp = speedKeyDown = scanning = minning = hacking = false;
        jelocknuty = destroylock = slow_aim = false;
        (rocket, Joy, zamerany_obj, openTable) = (0, Vector2.Zero, null, null);
        Array.Clear(isShot);
    }

    private static void FindPools()
    {
        audioBlast = FindPool("AudioPooler");
        strela3Shot = FindPool("ObjectPooler2");
        endBlast = FindPool("EndBlastPooler");
        textpooler = FindPool("TextPooler");
        textpooler2 = FindPool("TextPooler2");

        static NewObjectPoolerScript? FindPool(string name) => Stage.Find(name)?.Get<NewObjectPoolerScript>();
    }

    private void HoldShip()
    {
        (Camera_move.setSpeed, Camera_move.Speed, vystrel) = (SpeedStep.Stop, 0f, false);
        Main_menu.spawn_counter = ImmunitySeconds - 1;
        Audio.audioShip.Stop();
        Audio.audioShipAccelerate.Stop();
        Audio.audioLevelAmbient.Stop();
        Audio.audioLevelStart.Stop();
    }

    private void EnterPhase(MatchPhase phase)
    {
        bool afterAPause = lastPhase is MatchPhase.MatchCountdown or MatchPhase.MatchGameEnd;
        lastPhase = phase;
        Audio.flyMusic2.Stop();
        switch (phase)
        {
            case MatchPhase.MatchCountdown when Main_menu.Setting_music: Audio.audioLevelStart.Play(); break;
            case MatchPhase.MatchRunning: BeginGame(afterAPause); break;
            case MatchPhase.MatchGameEnd: EndGame(); break;
        }
    }

    private void BeginGame(bool afterAPause)
    {
        if (Gear.ItemIn(Slots.Device) is { } device) FitDevice(device).ProgressTime = device.speed;
        lastStepWasUp = false;
        Main_menu.in_station = 0;
        space_name = Lang.Text(Txt.OpenSpace);
        Beams.Sparks.Stop();
        Beams.Sparks.Clear();
        if (afterAPause && !Main_menu.WinOpen[WindowId.Exit]) PlaySound(Audio.audioSlider);
        if (Main_menu.mselect == GameMode.Multiplayer) return;

        Log.Line("welcome1");

        // A ship that has just been made asks for the same greeting, and one is enough.
        playfx = Cue.Welcome;
    }

    private void EndGame()
    {
        if (Main_menu.headset_on) Main_menu.headset_circle = true;
        else (Input.CursorLocked, Input.CursorVisible) = (false, true);

        Main_menu.double_kill = Main_menu.spawn_immnunity = Main_menu.double_active = false;
        ClearLog();
        if (Main_menu.Setting_music) Audio.flyMusic2.Play();
    }
}
