/*
 * Builds the cabin around a headset player and connects its controls to the game. The stick
 * follows the right hand and the throttle the left, each through a CockpitHandle and a probe
 * object placed in a scaled frame. The desk shows hull, shield, energy and speed, and its buttons
 * call the weapon, shield and window code directly. Build needs a controller with KeyController
 * and EnergyToShield, and a pilot whose hands already have their meshes.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>Where a player in a headset sits: cabin, stick, throttle, and a desk with instruments and finger buttons.</summary>
internal static class Cockpit
{
    private const float ButtonSize = 76f;

    /// <summary>Metres in one unit of the stick's offset and of the throttle's travel.</summary>
    private const float StickUnit = 0.035f, ThrottleUnit = 0.02f;

    /// <summary>The throttle travels askew in its own frame, so the frame is turned back by as much.</summary>
    private const float ThrottleSkew = 16.7f;

    public static SceneObject Build(HeadsetRig pilot, SceneObject controller)
    {
        SceneObject shield = Effects.ShieldBubble(new Vector3(2.6f, 2f, 3.8f), Cyan * 0.3f);
        shield.Name = "OknaShield";
        // The player sits inside the bubble, so its inner faces must be drawn too. The with
        // expression makes a changed copy, which leaves the material it came from as it was.
        shield.Set<Visual>(bubble => bubble.Material = bubble.Material with { TwoSided = true, EdgeFade = 0f });

        return Part("kokotpit", CockpitModel.Cabin).Holding(
            Stick(pilot.Hands[(int)Hand.Right]),
            Throttle(pilot.Hands[(int)Hand.Left]),
            Desk(controller.Get<KeyController>(), controller.Get<EnergyToShield>()),
            shield,
            new SceneObject("lokaldmg").At(0f, -0.3f, 1.7f),
            new SceneObject("CabinLight").At(0f, 0.15f, 0.1f).With(new Light { Range = 1.8f, Intensity = 0.9f, Color = Bright }));
    }

    private static SceneObject Part(string name, Mesh mesh) =>
        new SceneObject(name) { Layer = Layers.Cockpit }.With(new MeshVisual { Mesh = mesh, Material = CockpitModel.Metal });

    /// <summary>
    /// One script serves both controls, with Joystick and Fuel set as opposites. Each hand must
    /// have at least two mesh visuals, and their order decides which becomes mainhand.
    /// </summary>
    private static CockpitHandle Handle(SceneObject hand, SceneObject probe, bool isStick) => new()
    {
        Joystick = isStick,
        Fuel = !isStick,
        righthand = hand,
        _basic_for_joy = probe,
        mainhand = hand.GetAll<MeshVisual>()[0],
        mainhand2 = hand.GetAll<MeshVisual>()[1],
    };

    private static SceneObject Stick(SceneObject hand)
    {
        var probe = new SceneObject("Probe");
        // The frame shrinks everything by 0.035, so the model is enlarged by 1 / 0.035, about
        // 28.6, to come out at its true size. The probe is not enlarged, so its position reads in
        // stick units: 0.07 metres is 2.
        SceneObject stick = Part("Stick", CockpitModel.Stick).Scaled(1f / StickUnit).With(Handle(hand, probe, isStick: true));
        return new SceneObject("StickFrame").At(0.28f, -0.556f, 0.32f).Scaled(StickUnit).Holding(stick, probe);
    }

    private static SceneObject Throttle(SceneObject hand)
    {
        var probe = new SceneObject("Probe");
        // The turns add up: the frame's -16.7 and the lever's 16.7 cancel, so the lever stands
        // straight in the cabin while its local travel runs askew. ProbeFrame turns back by -16.7,
        // which gives the probe the same heading as the outer frame. The lever's mesh is enlarged
        // 50 times to undo the scale of 0.02.
        SceneObject lever = new SceneObject("Throttle").Turned(0f, ThrottleSkew).With(Handle(hand, probe, isStick: false))
            .Holding(
            Part("Lever", CockpitModel.Lever).Scaled(1f / ThrottleUnit),
            new SceneObject("ProbeFrame").Turned(0f, -ThrottleSkew).Holding(probe));
        return new SceneObject("ThrottleFrame").At(-0.3f, -0.47f, 0.2f).Turned(0f, -ThrottleSkew).Scaled(ThrottleUnit)
            .Holding(lever);
    }

    private static SceneObject Desk(KeyController weapons, EnergyToShield recharger)
    {
        // The game mode is read once, while the desk is built, and decides whether the first
        // button opens the console or toggles the scores. Where a window's manager does not exist,
        // the buttons that open it do nothing.
        SceneObject desk = WorldCanvas("Desk", new Vector2(840f, 200f), 0.84f,
            Instruments().Pin(Anchor.Center),
            Buttons(Anchor.Left,
                Main_menu.mselect == GameMode.Story
                    ? FingerButton("ConsoleKey", Glyphs.Quest, Txt.Console, () => WinManager.Of(WindowId.Console)?.OpenWin())
                    : FingerButton("ScoresKey", Glyphs.Ranking, Txt.DeskScores, () => Main.boltab = !Main.boltab),
                FingerButton("ShieldKey", Glyphs.Shield, Txt.DeskShield, recharger.GetEnergy),
                FingerButton("Torpedo2Key", Glyphs.Torpedo, Txt.DeskLeftTube, () => weapons.startracket(WeaponSlot.Torpedo2))),
            Buttons(Anchor.Right,
                FingerButton("Torpedo1Key", Glyphs.Torpedo, Txt.DeskRightTube, () => weapons.startracket(WeaponSlot.Torpedo1)),
                FingerButton("RecentreKey", Glyphs.Aim, Txt.DeskRecentre, Headset.Recentre),
                FingerButton("ExitKey", Glyphs.Exit, Txt.DeskExit, () => WinManager.Of(WindowId.Exit)?.OpenWin())));
        desk.Place(CockpitModel.Desk.Position, CockpitModel.Desk.Rotation);
        return desk;
    }

    /// <summary>
    /// Hull, shield and energy are kept on a scale of 100, so a hull of 50 fills half its bar;
    /// speed is passed on undivided.
    /// </summary>
    private static SceneObject Instruments() => Card("Instruments",
        Dial(Glyphs.Hull, Good, Readout.Hull, () => Main.gui_hull / 100f),
        Dial(Glyphs.Shield, Cyan, Readout.Shield, () => Main.gui_shield / 100f),
        Dial(Glyphs.Energy, Amber, Readout.Energy, () => Main.gui_energy / 100f),
        Dial(Glyphs.Speed, Bright, Readout.Speed, () => Camera_move.Speed)).Wide(300f);

    /// <summary>
    /// Bar and number have separate sources, fraction and readout, so a new dial must be given a
    /// pair that belongs together.
    /// </summary>
    private static SceneObject Dial(Sprite glyph, Color color, Readout readout, Func<float> fraction) => Row("Dial",
        Icon("Symbol", glyph, 24f).Tinted(color),
        Bar("Bar", color, fraction),
        Label("Text").Font(18f, bold: true).Aligned(Anchor.Right).Wide(96f).With(new GUI_text(readout)));

    /// <summary>
    /// The width allows for exactly three buttons and the two gaps between them; a fourth needs a
    /// wider row.
    /// </summary>
    private static SceneObject Buttons(Vector2 side, params SceneObject[] buttons) =>
        Row("Buttons", buttons).Pin(side, 2f * Gap, Gap).Wide(3f * ButtonSize + 2f * Gap);

    /// <summary>
    /// The touch area is a Gap narrower than the button on each side, so that a finger between two
    /// neighbours does not press both. It reaches 30 units in depth, so a fingertip need not meet
    /// the flat face exactly, and as a trigger it detects the finger without blocking it. The
    /// caption hangs below the button, outside the touch area.
    /// </summary>
    private static SceneObject FingerButton(string name, Sprite glyph, int caption, Action clicked)
    {
        const float depth = 30f;
        SceneObject button = Control(name, Skin.Card, new UiButton { Clicked = clicked, Navigable = false })
            .Sized(ButtonSize, ButtonSize)
            .With(new BoxCollider(new Vector3(ButtonSize - 2f * Gap, ButtonSize, depth)) { IsTrigger = true })
            .Holding(
                Icon("Symbol", glyph, 44f).Tinted(Cyan).Pin(Anchor.Center),
                Label("Caption", caption).Font(15f, bold: true).Aligned(Anchor.Center)
                    .Pin(Anchor.Bottom, 0f, -28f, ButtonSize + Gap, 24f));
        button.Layer = Layers.Cockpit;
        return button;
    }
}
