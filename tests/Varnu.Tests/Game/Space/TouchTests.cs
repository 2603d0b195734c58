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
        Fresh.Frames(7);
        Assert.NotEqual(Vector2.Zero, Main.Joy);
        Fresh.Frames(1);
        Assert.Equal(Vector2.Zero, Main.Joy);
        Assert.Equal(middle, Stage.Require("TouchStick/Padle").Position.XY);
    });
}
