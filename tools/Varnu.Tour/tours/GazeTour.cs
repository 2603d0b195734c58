using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>
/// A player in a headset who puts the hands away and takes a gamepad, types the point at which the gaze aims in space, works
/// the menu and the hangar by looking, and leaves a window in space by looking at its button through that point.
/// </summary>
internal sealed class GazeTour : ITour
{
    /// <summary>Left of the middle of a 1366 by 768 view, and well below it.</summary>
    private const int Across = 583, Up = 234;

    public void Play(Director director) =>
        director.Start("pilot", new Launch { InHeadset = true }).Does(() =>
        {
            Seconds(2.2f);
            Click("OptionsButton");
            Click(OptionsScript.VrHands);
            Click("Setting/Close");
            Expect(!Main_menu.useVRhands);
            InputFeed.SetGamepadPresent(true);

            SetGazePoint();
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
            Tap(Key.PadB);

            StayByGaze();
        });

    /// <summary>Types the point into the account page: the gaze picks the field, and the gamepad works the keys.</summary>
    private static void SetGazePoint()
    {
        PressByGaze("OptionsButton");
        PressByGaze("Pages/Choice2");
        Expect(Shows(Lang.Text(Txt.GazeMiddle)), "an unset gaze point to read as the middle");
        Photo("the gaze point on the account page");
        foreach ((string field, int value) in (ReadOnlySpan<(string, int)>)[("GazeX", Across), ("GazeY", Up)])
        {
            PressByGaze(field);
            TypeOnScreen($"{value}");
            if (field == "GazeY") Photo("the gaze point typed by gaze and gamepad");
            Tap(Key.PadStart);
        }

        ExpectEqual(((float)Across, (float)Up), (Main_menu.headset_width, Main_menu.headset_height));
        Tap(Key.PadB);
        Until(() => !Main_menu.WinOpen[WindowId.Options], what: "B to close the options");
    }

    private static void PressByGaze(string path)
    {
        LookAt(path);
        Tap(Key.PadRightTrigger);
    }

    /// <summary>
    /// In a training flight, the exit window is left by looking at its button through the gaze point. The middle of the view
    /// then rests on the words above the buttons, where a press does nothing.
    /// </summary>
    private static void StayByGaze()
    {
        LookAt("Training");
        Tap(Key.PadRightTrigger);
        Until(() => Main.IsFlying, within: 30f);
        Seconds(2f);
        Tap(Key.PadB);
        Until(() => Main_menu.WinOpen[WindowId.Exit], what: "B to open the exit window");

        LookAt("ExitWindow/Buttons/Resume", through: new Vector2(Across, Up));
        Photo("a window in space by gaze");
        Tap(Key.PadRightTrigger);
        Until(() => !Main_menu.WinOpen[WindowId.Exit], what: "the press through the gaze point to answer the window");
    }

    /// <summary>Turns the head until a point of the view, its middle unless told, rests on a control of the screens' panel.</summary>
    private static void LookAt(string path, Vector2? through = null)
    {
        Vector2 pixel = UiInspector.ClickPointOf(Visible(path)) ?? throw new TourFailedException($"Expected {path} in view");
        Vector3 point = Stage.Require("HeadsetCam").ToLocal(ScreenPanel.Current!.ToWorld(pixel));

        // The head turns so that the ray through that point of its view, rather than its forward, meets the control.
        Camera head = PlayerView.Camera!;
        Vector3 ray = head.Object.Rotation.Inverted * head.RayThrough(through ?? Screen.Size / 2f).Direction;
        Worn.Head = Worn.Head with
        {
            Rotation = Quaternion.Facing(point - Worn.Head.Position) * Quaternion.Facing(ray).Inverted,
        };
        Frames(2);
    }
}
