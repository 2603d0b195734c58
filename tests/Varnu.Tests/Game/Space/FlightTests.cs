/*
 * Checks how steering and throttle move the player's ship, and how the view and the weapons
 * follow. Each test enters the cockpit inside Fresh.Run, feeds input or sets static state, steps
 * the clock by frames or seconds, and then reads the static fields of the game. Input needs frames
 * to reach the ship, so the asserts come after a step of the clock.
 */
namespace Varnu.Tests;

public class FlightTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_control_moved_last_has_the_ship(bool inverted) => Fresh.Run(() =>
    {
        Cockpit.Enter();
        Main_menu.invertY = inverted;
        // Without inversion, moving the mouse by a positive Y must give a negative vertical speed,
        // so the expected sign is -1; inversion flips it.
        int up = inverted ? 1 : -1;
        Assert.Equal((0, 0), Turning());

        InputFeed.MoveMouseBy(new Vector2(200f, 150f));
        Assert.Equal((1, up), Turning());

        // The keys turn the ship against the mouse on both axes, so a mouse that still had the
        // ship would show in both signs.
        InputFeed.Set(Key.Left, true);
        InputFeed.Set(Key.Down, true);
        Assert.Equal((-1, -up), Turning());

        // The cursor has gone back to the aim circle, so neither letting go nor a nudge brings the old turn back.
        InputFeed.Set(Key.Left, false);
        InputFeed.Set(Key.Down, false);
        InputFeed.MoveMouseBy(new Vector2(5f, 0f));
        Assert.Equal((0, 0), Turning());

        InputFeed.Set(Analog.PadLeftY, 0.8f);
        Assert.Equal((0, up), Turning());

        static (int, int) Turning()
        {
            // Only the direction is compared. MathF.Sign gives 0 for exactly 0 alone, so a
            // remainder of the old turn would fail the test.
            Fresh.Frames(6);
            return (MathF.Sign(Ship.moveSpeedx), MathF.Sign(Ship.moveSpeedy));
        }
    });

    [Fact]
    public void A_press_is_one_speed_step_and_a_held_throttle_waits_for_the_ship() => Fresh.Run(() =>
    {
        Cockpit.Enter();
        // The third W finds the top step and leaves it at 2; the two S presses then lead down to
        // 0.
        foreach ((Key key, int step) in new[] { (Key.W, 1), (Key.W, 2), (Key.W, 2), (Key.S, 1), (Key.S, 0) })
        {
            InputFeed.Tap(key);
            Fresh.Frames(3);
            Assert.Equal(step, Camera_move.setSpeed);
        }

        InputFeed.Set(Analog.PadRightY, 1f);
        Fresh.Seconds(0.3f);
        Assert.Equal(SpeedStep.Cruise, Camera_move.setSpeed);
        Fresh.Seconds(0.7f);
        Assert.Equal(SpeedStep.Full, Camera_move.setSpeed);
    });

    [Theory]
    [InlineData(SpeedStep.Stop, 60)]
    [InlineData(SpeedStep.Cruise, 144)]
    [InlineData(SpeedStep.Full, 60)]
    public void The_nose_points_at_the_aim_circle_and_the_ship_stands_still_on_the_screen(int step, int hertz) => Fresh.Run(() =>
    {
        Cockpit.Enter();
        (Camera_move.setSpeed, Camera_move.shake_time) = (step, 0.5f);
        // Four seconds at either frame rate: 240 frames of 1/60 or 576 of 1/144.
        Fresh.Frames(4 * hertz, 1f / hertz);

        Camera camera = Camera.Main!;
        Vector2 farAhead = camera.ToScreen(Cockpit.Ship.ToWorld(Vector3.Forward * 5000f)).XY;
        Assert.InRange(Vector2.Distance(farAhead, Steering.Centre), 0f, 16f);

        // Later frames are compared with this one sample, not with the frame before, so a slow
        // drift adds up and shows.
        Vector2 seen = camera.ToScreen(Cockpit.Ship.Position).XY;
        for (int frame = 0; frame < 30; frame++)
        {
            Fresh.Frames(1, 1f / hertz);
            Assert.InRange(Vector2.Distance(seen, camera.ToScreen(Cockpit.Ship.Position).XY), 0f, 0.1f);
        }
    });

    [Theory]
    [InlineData(GameMode.Multiplayer, WindowId.Exit, true)]
    [InlineData(GameMode.Multiplayer, WindowId.Dialogue, false)]
    [InlineData(GameMode.Story, WindowId.Dialogue, true)]
    public void A_window_that_needs_the_cursor_frees_it_and_holds_fire(byte mode, int window, bool freed) => Fresh.Run(() =>
    {
        Cockpit.Enter();
        (Main_menu.mselect, Main_menu.WinOpen[window]) = (mode, true);
        Fresh.Frames(1);
        // Space goes down only after a frame with the window open.
        InputFeed.Set(Key.Space, true);
        Fresh.Frames(1);
        Assert.Equal((freed, freed), (!Input.CursorLocked, !Main.vystrel));
    });
}
