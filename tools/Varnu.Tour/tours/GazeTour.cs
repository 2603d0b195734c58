using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>A player in a headset who puts the hands away and takes a gamepad, and works the menu and the hangar by looking.</summary>
internal sealed class GazeTour : ITour
{
    public void Play(Director director) =>
        director.Start("pilot", new Launch { InHeadset = true }).Does(() =>
        {
            Seconds(2.2f);
            Click("OptionsButton");
            Click(OptionsScript.VrHands);
            Click("Setting/Close");
            Expect(!Main_menu.useVRhands);
            InputFeed.SetGamepadPresent(true);

            LookAt("Multiplayer");
            Photo("menu by gaze");
            Tap(Key.PadRightTrigger);
            Until(() => Stage.Current == SceneId.Hangar);

            Seconds(9f);
            LookAt("ShopButton");
            Photo("hangar by gaze");
            Tap(Key.PadRightTrigger);
            Expect(IsVisible("MultakShop"), "the trigger to open what the gaze rests on");
            Frames(2);
            Expect(IsVisible("MultakShop"), "one pull to press once, and not to close it again");
        });

    /// <summary>Turns the head until the middle of the view rests on a control of the screens' panel.</summary>
    private static void LookAt(string path)
    {
        Vector2 pixel = UiInspector.ClickPointOf(Visible(path)) ?? throw new TourFailedException($"Expected {path} in view");
        Vector3 point = Stage.Require("HeadsetCam").ToLocal(ScreenPanel.Current!.ToWorld(pixel));
        Worn.Head = Worn.Head with { Rotation = Quaternion.Facing(point - Worn.Head.Position) };
        Frames(2);
    }
}
