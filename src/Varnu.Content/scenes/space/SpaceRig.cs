using static Varnu.Content.Kit;

namespace Varnu.Content;

/// <summary>
/// All that every scene in space has: the camera, the controller with its sounds and pools, and the flight HUD.
/// </summary>
public sealed partial class SpaceRig
{
    /// <summary>
    /// The height of the screen at which the nose points, from the chase camera at cruising speed. The aim circle is there.
    /// </summary>
    public const float AimHeight = 0.56f;

    private const float UsualShipWidth = 16f;

    /// <summary>The height of the purse and a story's task card at the top of the screen.</summary>
    private const float TopBand = 20f * Theme.Gap;

    private SpaceRig()
    {
        Camera = new SceneObject("Main Camera") { Tag = Engine.Camera.MainTag }
            .With(new Camera { Near = 0.5f, Layers = new LayerSet(unchecked((uint)Layers.WorldMask)) })
            .Holding(Dust.Cloud());
        Controller = new SceneObject("GameController").With(new EnergyToShield(), new KeyController(ControlRole.Sticks));

        var sights = new HudSights();
        var slots = new HudSlots();
        var notices = new HudNotices();
        (DeviceButton, MiningButton) = (slots.Buttons[WeaponSlot.Device], slots.Buttons[WeaponSlot.Mining]);
        Instruments = Area("Instruments", HudGauges.HitFlash(), sights.Root, HudGauges.Arcs(), slots.Root, HudGauges.Rank())
            .Fill();
        bool byTouch = Main_menu.typ_ovladania == Main_menu.TouchScreen;
        SceneObject? touch = byTouch ? HudTouch.Build(slots.Root, Main_menu.FireRight) : null;
        if (touch is not null) Instruments.Holding(touch);
        Instruments.With(new UiGroup { Opacity = 0f }, new Fading(() => Main.IsFlying));
        // Numbers of hits step back with the gauges, so that none reads through the score table or a window.
        SceneObject floating = HudSights.StepsBackForWindows(Area("FloatingTexts").Fill());
        Canvas = ScreenCanvas("Canvas", Instruments, floating, notices.Root);

        Main = Controller.Add(new Main
        {
            Audio = AddSounds(Controller),
            Beams = DeviceBeamsLook.Build(),
            AimCircle = sights.Circle,
            KITarget = sights.Rest,
            itarget = sights.Reticle,
            iTarget2 = sights.Ring,
            iTarget3 = sights.LockProgress,
            Marker_target = HudTemplates.LockMarker,
            Vyskakovaci_text = HudTemplates.PopUp,
            LogLines = notices.LogLines,
            questprogress = notices.QuestProgress,
            SpawnImmunity = notices.Immunity,
            MNPoint = notices.Mining,
            DoubleKill = notices.DoubleKill,
            DoubleActive = notices.DoubleRewards,
        });
        int layout = !byTouch ? Main.DesktopLayout : Main_menu.FireRight ? Main.RightHandedLayout : 0;
        foreach ((int slot, SceneObject button) in slots.Buttons) Main.Weapon[layout + slot] = button;
        notices.FadeLogBy(Main);
        Markers.EdgeBands = (TopBand, HudNotices.LogTop + Theme.Gap);
        Markers.EdgeCorners = touch is null ? [] : LowerCornersOf(touch);
        new SceneObject("TextPooler").With(new NewObjectPoolerScript(HudTemplates.FloatingText));
        if (Main_menu.headset_on) SeatInCockpit(sights);
    }

    public SceneObject Camera { get; }

    /// <summary>"GameController".</summary>
    public SceneObject Controller { get; }

    public Main Main { get; }

    /// <summary>"Canvas". Whatever is added to it lies over the HUD.</summary>
    public SceneObject Canvas { get; }

    /// <summary>Covers the canvas, and shows what it holds only while the player flies.</summary>
    public SceneObject Instruments { get; }

    /// <summary>The weapon slot of the special device.</summary>
    public SceneObject DeviceButton { get; }

    /// <summary>The weapon slot of the mining device.</summary>
    public SceneObject MiningButton { get; }

    public static SpaceRig Build()
    {
        var rig = new SpaceRig();
        rig.AddCombatEffects();
        rig.AddDevices();
        return rig;
    }

    /// <summary>
    /// The chase camera for a ship of some width. It shows the ship a fifth of the screen wide, and keeps the nose within a
    /// degree of <see cref="AimHeight"/> at any speed.
    /// </summary>
    public static Camera_move ChaseCamera(float shipWidth = UsualShipWidth)
    {
        float size = shipWidth / UsualShipWidth;
        return new Camera_move
            { zaldistance = 18f * size, speedDistance = -6.5f * size, lookHeight = 14.9f * size, damping = 10f };
    }

    /// <summary>How much of each lower corner of the screen the controls on the screen fill, in the canvas's units.</summary>
    private static (Vector2 Corner, Vector2 Size)[] LowerCornersOf(SceneObject controls) =>
    [
        .. controls.Children.ToArray().Select(control => control.Get<UiRect>())
            .Where(rect => rect.AnchorMin == rect.AnchorMax && rect.AnchorMin.Y == 0f && rect.AnchorMin.X != 0.5f)
            .GroupBy(rect => rect.AnchorMin)
            .Select(corner => (corner.Key, corner.Aggregate(Vector2.Zero,
                (reach, rect) => Vector2.Max(reach, Vector2.Abs(rect.AnchoredPosition) + rect.Size)))),
    ];

    private static SpaceAudio AddSounds(SceneObject controller)
    {
        SoundSource Of(Sound sound) => controller.Add(new SoundSource(sound));

        return new SpaceAudio
        {
            flyMusic1 = Of(Music.Combat),
            flyMusic2 = Of(Music.GameEnd),
            audioShip = Of(Sounds.Engine),
            audioShipAccelerate = Of(Sounds.Accelerate),
            audioCink = Of(Sounds.Coin),
            audioLoot = Of(Sounds.Loot),
            audioEnergy = Of(Sounds.Energy),
            audioJump = Of(Sounds.Jump),
            audioThunder = Of(Sounds.Thunder),
            audioSkillup = Of(Sounds.SkillUp),
            // A fanfare for the countdown, which comes and goes with the music.
            audioLevelStart = controller.Add(new SoundSource(Sounds.LevelStart) { Bus = SoundBus.Music }),
            audioLevelAmbient = Of(Sounds.Ambience),
            audioSlider = Of(Sounds.Slide),
            audioFPS = Of(Sounds.Cockpit),
            audioWelcome = Of(Voice.Welcome),
            audioShielddown = Of(Voice.ShieldDown),
            audioShipHitNormal = [.. Voice.Hit.Select(Of)],
            audioShipHitCritical = [.. Voice.CriticalHit.Select(Of)],
            audioPowerUp = [.. Voice.PowerUp.Select(Of)],
            audioEPB = Of(Voice.BluePoint),
            audioEPR = Of(Voice.RedPoint),
            audioBAS = Of(Voice.BlueFlagTaken),
            audioRAS = Of(Voice.RedFlagTaken),
            audioBAD = Of(Voice.BlueFlagHome),
            audioRAD = Of(Voice.RedFlagHome),
            audioBADR = Of(Voice.BlueFlagDropped),
            audioRADR = Of(Voice.RedFlagDropped),
        };
    }
}
