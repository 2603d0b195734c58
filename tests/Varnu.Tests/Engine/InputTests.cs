/*
 * Feeds raw key and gamepad events in between frames and checks what the game's actions report
 * after the next frame, which is when the events take effect.
 */
namespace Varnu.Tests.Engine;

public class InputTests
{
    [Fact]
    public void A_tap_shorter_than_a_frame_is_held_for_one() => Fresh.Run(() =>
    {
        GameContent.Install();
        // Press and release both come before the next frame, so reading only the latest key state
        // would miss the tap.
        InputFeed.Tap(Key.Space);
        Fresh.Frames(1);
        Assert.True(Input.WasPressed(Inputs.Guns) && Input.IsHeld(Inputs.Guns));
        Fresh.Frames(1);
        Assert.True(Input.WasReleased(Inputs.Guns) && !Input.IsHeld(Inputs.Guns));
    });

    [Fact]
    public void Nothing_stays_held_when_the_focus_or_the_gamepad_goes() => Fresh.Run(() =>
    {
        GameContent.Install();
        InputFeed.SetGamepadPresent(true);
        InputFeed.Set(Key.W, true);
        InputFeed.Set(Analog.PadLeftX, -0.8f);
        Fresh.Frames(1);
        Assert.Equal(-0.8f, Input.Axis(Inputs.Horizontal));

        // No release of W and no centred stick is ever fed; the loss of focus and gamepad alone
        // must clear them.
        InputFeed.SetFocus(false);
        InputFeed.SetGamepadPresent(false);
        Fresh.Frames(1);
        Assert.False(Input.IsHeld(Inputs.SpeedUp));
        Assert.Equal(0f, Input.Axis(Inputs.Horizontal));
    });

    [Fact]
    public void The_key_that_leaves_a_text_field_reaches_nobody_else() => Fresh.Run(() =>
    {
        GameContent.Install();
        Input.KeyboardCaptured = true;
        InputFeed.Tap(Key.Escape);
        Fresh.Frames(1);
        // The capture ends after the frame took in the key, so it must be judged at that moment
        // and not when WasPressed is asked.
        Input.KeyboardCaptured = false;
        Assert.False(Input.WasPressed(Inputs.Cancel));
    });
}
