/*
 * Checks the controls on the screen, where several pointers and the keyboard act at once. The
 * first test calls the stick's pointer handlers itself, while the others go through InputFeed and
 * need frames before the game sees a touch. The stick's output is read from the static Main.Joy,
 * and the cockpit has to be entered with the touch screen before its controls are looked up.
 */
namespace Varnu.Tests;

public class TouchTests
{
    [Fact]
    public void The_stick_on_the_screen_holds_while_touched_and_springs_back_in_eight_frames() => Fresh.Run(() =>
    {
        Cockpit.Enter(Main_menu.TouchScreen);
        KeyController stick = Stage.Require("TouchStick").Get<KeyController>();
        Vector2 middle = Stage.Require("TouchStick/Padle").Position.XY;
        UiPointer finger = new(7), another = new(8);

        finger.Aim(middle);
        stick.OnPointerDown(finger);
        // Far beyond the reach of the stick, so the output must stop at 1.
        finger.Aim(middle + new Vector2(1000f, 0f));
        stick.OnDrag(finger);
        Assert.Equal(1f, Main.Joy.X, 3);

        // Another finger neither drags nor lets go of it, and the gamepad's stick at rest does not centre it.
        another.Aim(middle);
        stick.OnDrag(another);
        stick.OnPointerUp(another);
        Fresh.Frames(5);
        Assert.True(Vector2.Distance(new Vector2(1f, 0f), Main.Joy) < 1e-3f, $"the stick to stay at full right, not {Main.Joy}");

        stick.OnPointerUp(finger);
        // Seven frames must still leave a remainder and the eighth must reach exact zero, which
        // pins the length of the way back.
        Fresh.Frames(7);
        Assert.NotEqual(Vector2.Zero, Main.Joy);
        Fresh.Frames(1);
        Assert.Equal(Vector2.Zero, Main.Joy);
        Assert.Equal(middle, Stage.Require("TouchStick/Padle").Position.XY);
    });

    [Fact]
    public void One_finger_holds_the_stick_while_another_launches_a_torpedo_at_the_lock() => Fresh.Run(() =>
    {
        Cockpit.Enter(Main_menu.TouchScreen);
        // The speed of the fitted torpedo is a rate per second, so its inverse is the time one
        // charge takes.
        float chargeSeconds = 1f / Cockpit.Fit(Slots.Torpedo1).speed;
        Cockpit.Target(900f);
        Fresh.Seconds(2.5f + chargeSeconds);
        Assert.True(Main.jelocknuty, "the target ahead to be locked by touch");

        const int Thumb = 3, Finger = 5;
        Vector2 middle = Stage.Require("TouchStick/Padle").Position.XY;
        // The thumb touches the middle first and moves a frame later, so that the press lands on
        // the stick before the drag begins.
        InputFeed.Touch(Thumb, middle);
        Fresh.Frames(1);
        InputFeed.Touch(Thumb, middle + new Vector2(0f, 30f));
        Fresh.Frames(2);
        Vector2 steered = Main.Joy;
        Assert.True(steered.Y > 0.2f, $"the thumb to push the stick up, not {steered}");

        InputFeed.Touch(Finger, CentreOf(Stage.Require("Torpedo1")));
        Fresh.Frames(3);
        // Joy is compared for exact equality: the second finger may not disturb the thumb's
        // steering even slightly.
        Assert.Equal((1, steered), (Main_menu.STAT_RocketLaunch, Main.Joy));

        InputFeed.Lift(Finger);
        Fresh.Frames(3);
        Assert.Equal(steered, Main.Joy);
        InputFeed.Lift(Thumb);
        // Ten frames are enough for the eight that the stick needs to spring back.
        Fresh.Frames(10);
        Assert.Equal(Vector2.Zero, Main.Joy);
    });

    [Fact]
    public void A_tap_on_the_device_slot_scans_the_rock_that_the_circle_has_locked() => Fresh.Run(() =>
    {
        const int Scanner = 86;
        Cockpit.Enter(Main_menu.TouchScreen);
        Gear.Put(Slots.Device, new ItemStack(Scanner, 100, 1, 1));
        Cockpit.Target(300f, Tags.Asteroid, Layers.Scenery, MarkerType.Asteroid).With(new AAAProcessing());
        Fresh.Seconds(2.5f + 1f / Main_menu.item[Scanner].speed);
        Assert.True(Main.jelocknuty, "the rock ahead to be locked by touch");

        // Touch and lift come with no frame between them, so the tap is over before the game first
        // looks and must still count.
        InputFeed.Touch(1, CentreOf(Stage.Require("Device")));
        InputFeed.Lift(1);
        Fresh.Frames(4);
        Assert.True(Main.scanning, "the tap to start the scanner");
    });

    [Fact]
    public void Space_fires_and_ceases_while_the_mouse_holds_the_stick_on_the_screen() => Fresh.Run(() =>
    {
        Cockpit.Enter(Main_menu.TouchScreen);
        // The cursor goes to the stick before the button is pressed, so that the press takes hold
        // of it.
        InputFeed.MoveMouseTo(Stage.Require("TouchStick/Padle").Position.XY);
        InputFeed.Set(Key.MouseLeft, true);
        Fresh.Frames(2);
        InputFeed.Set(Key.Space, true);
        Fresh.Frames(2);
        Assert.True(Main.vystrel, "Space to fire the guns");

        InputFeed.Set(Key.Space, false);
        Fresh.Frames(2);
        Assert.False(Main.vystrel, "letting go of Space to cease fire, though the stick is still held");
    });

    /// <summary>
    /// Takes the middle of the control's rectangle, not the object's position, so the touch lands
    /// inside wherever the origin lies.
    /// </summary>
    private static Vector2 CentreOf(SceneObject control) => control.ToWorld(control.Get<UiRect>().Local.Center.WithZ(0f)).XY;
}
