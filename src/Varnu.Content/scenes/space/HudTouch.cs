using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>
/// The controls of a touch screen, which a mouse works as well: a stick for one thumb, the weapon slots for the other, the
/// speed steps beside the stick, and in a game the button that holds the score table open.
/// </summary>
internal static class HudTouch
{
    private const float RingSize = 236f;
    private const float KnobSize = 92f;
    private const float StepSize = 60f;
    private const float Margin = 48f;

    /// <summary>The stick stands this high, clear of the message log under it.</summary>
    private const float StickLift = HudNotices.LogTop + Gap;

    /// <summary>The weapon slots stand this high, clear of the screen's edge that a hand rests on.</summary>
    private const float SlotsLift = 64f;

    /// <summary>Moves the weapon slots to the side of the fire, and builds the rest.</summary>
    /// <param name="slots">The row of weapon slots. Their keys mean nothing to a finger, and go.</param>
    /// <param name="fireRight">The slots are on the right, and the stick on the left.</param>
    public static SceneObject Build(SceneObject slots, bool fireRight)
    {
        Vector2 stickCorner = fireRight ? Anchor.BottomLeft : Anchor.BottomRight;
        // On the left they would stand on the message log.
        slots.Pin(fireRight ? Anchor.BottomRight : Anchor.BottomLeft, Margin, fireRight ? SlotsLift : StickLift, 420f, 54f)
            .Aligned(fireRight ? Anchor.Right : Anchor.Left);
        foreach (SceneObject slot in slots.Children) Pressable(slot).Child("Key").Active = false;
        HudSights.StepsBackUnderWindows(slots);

        SceneObject scores = Key("Scores", Glyphs.Ranking, 52f).Pin(Anchor.Left, 2f * Gap, 0f)
            .With(new KeyController(ControlRole.Scores));
        scores.Active = Main_menu.mselect != GameMode.Story && Main_menu.outpost == OutpostMode.None;

        // The stick, the steps and the slots stand low on the screen, where the windows of the story reach down over them.
        return Area("TouchControls",
                HudSights.StepsBackUnderWindows(Stick().Pin(stickCorner, Margin, StickLift)),
                HudSights.StepsBackUnderWindows(SpeedSteps(stickCorner)), scores, TopBar())
            .Fill();
    }

    /// <summary>
    /// A bar that hangs from the top of the screen beside the pilot's plate, and slides out at a tap with the keys that a
    /// touch screen lacks: the console in the story, and the way out.
    /// </summary>
    private static SceneObject TopBar()
    {
        const float KeySize = 56f, TabHeight = 22f, BesidePlate = 3f * Gap + 204f;
        SceneObject console = Key("ConsoleKey", Glyphs.Quest, KeySize, () => WinManager.Of(WindowId.Console)?.OpenWin());
        console.Active = Main_menu.mselect == GameMode.Story;
        float width = (console.Active ? 2f : 1f) * (KeySize + Gap) + Gap;

        // The story has no pilot's plate in the corner.
        float left = console.Active ? 2f * Gap : BesidePlate;
        SceneObject keys = Row("Image",
                console,
                Key("ExitKey", Glyphs.Exit, KeySize, () => WinManager.Of(WindowId.Exit)?.OpenWin()))
            .Spaced(Gap).Padded(Gap, Gap).With(new UiImage { Sprite = Skin.Plate })
            .Pin(Anchor.Top, 0f, 0f, width, KeySize + 2f * Gap);

        SceneObject symbol = Icon("Symbol", Glyphs.Down, 16f).Tinted(Cyan).Pin(Anchor.Center);
        SceneObject tab = Picture("Tab", Skin.Plate).Holding(symbol).Pin(Anchor.Bottom, 0f, 0f, 64f, TabHeight);
        float hidden = KeySize + 2f * Gap;
        SceneObject bar = Area("TopBar", keys, tab).Pin(Anchor.TopLeft, left, -hidden, width, hidden + TabHeight);
        UiRect place = bar.Get<UiRect>();
        return bar.With(new HornaLista(), new Follower(() =>
            symbol.Get<UiImage>().Sprite = place.AnchoredPosition.Y < hidden / 2f ? Glyphs.Up : Glyphs.Down));
    }

    private static SceneObject Stick()
    {
        SceneObject knob = Icon("Padle", HudArt.Disc, KnobSize).Tinted(Cyan.WithAlpha(0.3f)).Pin(Anchor.Center)
            .Holding(
                Icon("Rim", HudArt.ThickRing).Tinted(Cyan.WithAlpha(0.9f)).Fill(),
                Icon("Dot", HudArt.SteeringDot, 30f).Tinted(Bright).Pin(Anchor.Center));
        knob.Get<UiImage>().CatchesPointer = false;

        SceneObject ring = Picture("TouchStick", HudArt.Disc).Tinted(Night.WithAlpha(0.45f)).Sized(RingSize, RingSize)
            .Holding(
                Icon("Rim", HudArt.Ring).Tinted(Cyan.WithAlpha(0.45f)).Fill(),
                Icon("Ticks", HudArt.AimTicks).Tinted(Cyan.WithAlpha(0.3f)).Fill(18f),
                knob);
        return ring.With(new KeyController(ControlRole.TouchStickWithKnob) { padle = knob });
    }

    // A tap is one step, as a tap of the speed keys is, and it is taken as the finger lands: in a fight the ship must
    // answer at once, and a finger that slides off the key on the way up has still asked for it.
    private static SceneObject SpeedSteps(Vector2 stickCorner)
    {
        var steps = new SetSpeed();
        float beside = Margin + RingSize + 1.5f * Gap;
        return Column("SpeedButtons",
                Key("Faster", Glyphs.Up, StepSize).With(new PressHandler { OnPress = () => steps.ChangeSpeed(SpeedStep.Full) }),
                Key("Slower", Glyphs.Down, StepSize).With(new PressHandler { OnPress = () => steps.ChangeSpeed(SpeedStep.Stop) }))
            .Spaced(Gap).Pin(stickCorner, beside, StickLift + (RingSize - 2f * StepSize - Gap) / 2f, StepSize, 2f * StepSize + Gap)
            .With(steps);
    }

    /// <summary>A weapon slot that rings itself while a finger is on it, and more faintly under the mouse.</summary>
    private static SceneObject Pressable(SceneObject slot)
    {
        var control = new UiControl { Navigable = false, Colors = new ByState<Color>(Color.White) };
        SceneObject touched = Icon("Touched", HudArt.Ring).Tinted(Bright).Fill(-5f).Keep(out UiImage ring);
        ring.CatchesPointer = false;
        return slot.With(control).Holding(touched).With(new Follower(() => ring.Opacity = control.State switch
        {
            ControlState.Pressed => 1f,
            ControlState.Hovered => 0.35f,
            _ => 0f,
        }));
    }

    /// <summary>A key of the kit's cards, which lights up under the finger. A finger, not a gamepad, works it.</summary>
    private static SceneObject Key(string name, Sprite glyph, float size, Action? pressed = null) =>
        Control(name, Skin.Card, pressed is null ? new UiControl() : new UiButton { Clicked = pressed })
            .PointerOnly().Sized(size, size)
            .Holding(Icon("Symbol", glyph, size * 0.5f).Tinted(Cyan).Pin(Anchor.Center));
}
