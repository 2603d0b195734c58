/*
 * Checks headset play: looking at a target and pressing, holding the cockpit stick, fading the
 * view and taking screenshots. Each test feeds raw input through InputFeed or sets the static game
 * state, lets some frames or seconds pass and reads the outcome. The Witness component writes down
 * the pointer events it gets, so that their order and number can be compared as one string.
 */
namespace Varnu.Tests.Game;

public class HeadsetTests
{
    [Theory]
    [InlineData("look", "down click begin", "end drop up")]
    [InlineData("trigger", "down click begin", "end drop up")]
    [InlineData("submit", "submit", "up")]
    [InlineData("basic", "submit", "")]
    public void A_gaze_acts_at_the_press_and_once_only(string kind, string atPress, string atRelease) => Fresh.Run(() =>
    {
        GameContent.Install();
        // The target lies in the middle of the canvas, where the gaze falls without turning the
        // head.
        Witness witness = Kit.Block("Target", Color.White).Pin(Anchor.Center, 0f, 0f, 80f, 80f).Add<Witness>();
        Kit.ScreenCanvas("Canvas", witness.Object).Add<UiInputModule>(kind switch
        {
            "look" => new LookInputModule(),
            "trigger" => new LookInputModuleMain(),
            "submit" => new LookInputModule { mode = LookInputModule.Mode.Submit },
            _ => new BasicLookInputModule(),
        });

        Assert.Equal(atPress, After(pull: 0.5f));
        Assert.Equal(atRelease, After(pull: 0f));

        string After(float pull)
        {
            // Clearing the list separates press from release. The input is then held for five
            // frames, so an event sent again in each frame would show up as repeated words.
            witness.Seen.Clear();
            // Only this module listens to the analogue trigger; the other three are worked with
            // the space key.
            if (kind == "trigger") InputFeed.Set(Analog.RightHandTrigger, pull);
            else InputFeed.Set(Key.Space, pull > 0f);
            Fresh.Frames(5);
            return string.Join(' ', witness.Seen);
        }
    });

    [Fact]
    public void The_stick_stays_in_the_hand_until_the_grip_is_squeezed_and_rests_under_the_exit_panel() => Fresh.Run(() =>
    {
        GameContent.Install();
        (Main_menu.headset_on, Main_menu.game_state) = (true, MatchPhase.MatchRunning);
        SceneObject hand = new SceneObject("Hand").At(0.35f, 0f, 0f);
        new SceneObject("Stick").Add(new CockpitHandle
        {
            Joystick = true, righthand = hand, _basic_for_joy = new SceneObject("Probe"),
            mainhand = new SpriteVisual(), mainhand2 = new SpriteVisual(),
        });

        // A hand that has not moved from where it began gives no deflection, and a shift of 0.1
        // gives 0.1.
        Assert.Equal(Vector2.Zero, JoyWithHandAt(0.35f, 0f));
        Assert.Equal(new Vector2(0.1f, 0f), JoyWithHandAt(0.25f, 0f));
        // However far the hand goes, each axis is held to 1.6.
        Assert.Equal(new Vector2(1.6f, 1.6f), JoyWithHandAt(5f, -6f));
        Main_menu.WinOpen[WindowId.Exit] = true;
        Assert.Equal(Vector2.Zero, JoyWithHandAt(5f, -6f));
        Main_menu.WinOpen[WindowId.Exit] = false;
        // The same hand position gives a deflection again once the panel is shut. This shows that
        // the panel caused the zero before, and that the grip causes the one after.
        Assert.NotEqual(Vector2.Zero, JoyWithHandAt(5f, -6f));
        InputFeed.Set(Analog.RightHandGrip, 0.5f);
        Assert.Equal(Vector2.Zero, JoyWithHandAt(5f, -6f));

        Vector2 JoyWithHandAt(float x, float z)
        {
            // The frames after the move let the stick read the hand before Main.Joy is returned.
            hand.At(x, 0f, z);
            Fresh.Frames(2);
            return Main.Joy;
        }
    });

    [Fact]
    public void A_view_that_went_black_for_a_departure_comes_back_when_nothing_follows() => Fresh.Run(() =>
    {
        Visual shell = new SceneObject("Fade").With(new SpriteVisual(), new FadeHeadset()).Get<Visual>();
        // The view starts covered and clears within this time; the covering sprite is then
        // switched off, not just made transparent.
        Fresh.Seconds(2.1f);
        Assert.False(shell.Enabled);

        Main_menu.headset_fade = true;
        Fresh.Seconds(2.1f);
        Main_menu.game_state = MatchPhase.MatchJoining;
        // While a match is being joined the view has to stay black, however long that takes, so
        // the wait is far longer than a fade.
        Fresh.Seconds(10f);
        Assert.Equal(1f, shell.Material.Color.A);

        // Back in the idle state no scene change will come to lift the black, so the fade has to
        // undo itself.
        Main_menu.game_state = MatchPhase.MatchIdle;
        Fresh.Seconds(4f);
        Assert.False(shell.Enabled);
    });

    [Fact]
    public void Screenshots_within_a_second_get_names_of_their_own_and_typing_takes_none() => Fresh.Run(() =>
    {
        // With a fixed clock both pictures ask for the same file name, which forces the second to
        // take the ending _2.
        Clock.Date = new DateTime(2026, 3, 7, 9, 5, 0);
        new SceneObject("Camera").Add<HiResScreenShots>();
        foreach (bool typing in (bool[])[false, false, true])
        {
            // With the keyboard captured the S belongs to the text being typed, so the third press
            // must leave no capture to take.
            Input.KeyboardCaptured = typing;
            InputFeed.Tap(Key.S);
            Fresh.Frames(2);
        }

        Assert.EndsWith("/Screenshots/screen_1024x1024_2026-03-07_09-05-00.png", Screen.TakeCapture());
        Assert.EndsWith("09-05-00_2.png", Screen.TakeCapture());
        Assert.Null(Screen.TakeCapture());
    });

    private sealed class Witness : Behaviour, IOnPointerDown, IOnPointerUp, IOnClick, IOnDragBegin, IOnDragEnd, IOnDrop, IOnSubmit
    {
        /// <summary>
        /// Holds the events in the order they came, in the words that the test rows use.
        /// </summary>
        public List<string> Seen { get; } = [];

        public void OnPointerDown(UiPointer pointer) => Seen.Add("down");

        public void OnPointerUp(UiPointer pointer) => Seen.Add("up");

        public void OnClick(UiPointer pointer) => Seen.Add("click");

        public void OnDragBegin(UiPointer pointer) => Seen.Add("begin");

        public void OnDragEnd(UiPointer pointer) => Seen.Add("end");

        public void OnDrop(UiPointer pointer) => Seen.Add("drop");

        public void OnSubmit() => Seen.Add("submit");
    }
}
