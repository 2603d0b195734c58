/*
 * Works the gallery's widgets by mouse and then by gamepad, and compares the gallery's own fields
 * with what the gestures should have left in them. The gamepad pass starts from the values of the
 * mouse pass, so the two cannot be swapped. Both begin by opening the windows and end by making
 * sure they are closed.
 */
using static Varnu.Tour.Script;

namespace Varnu.Tour;

public sealed partial class WidgetGallery
{
    /// <summary>Opens the gallery of the loaded scene, works it by mouse and by gamepad, and closes it.</summary>
    public static void WorkEveryWidget()
    {
        WidgetGallery gallery = Stage.Require<WidgetGallery>(nameof(WidgetGallery));
        gallery.WorkByMouse();
        gallery.WorkByGamepad();
    }

    private void WorkByMouse()
    {
        Tap(Key.Escape);
        Click("Page1");
        Type("Pilot", "Kestrel");
        Type("Password", "hush");
        Click("Quality/Choice3");
        Drag(Visible("Volume/Track/Handle"), Vector2.Zero);
        Click("Volume");
        Click("Invert");
        // Locked would raise launches too, so a count of 1 below shows that only Launch responded.
        Click("Locked");
        Click("Launch");
        Scroll("List", -10f);
        Click("Jade");
        ExpectEqual((1, "Kestrel", 3, 50f, true, 1, "Jade"), (page, pilot, quality, volume, inverted, launches, wing));
        Expect(!Shows("hush"));
        Photo("widgets-by-mouse");

        Click("Settings/Close");
        Expect(!windows.Active);
    }

    private void WorkByGamepad()
    {
        Tap(Key.PadB);
        PadPress("Page2");
        PadPress("Quality/Choice0");
        PadSelect(Visible("Volume"));
        // One step of 5 takes the volume from the mouse pass's 50 to the expected 55.
        Tap(Key.PadRight);
        PadPress("Music");
        PadPress("Launch");
        PadSelect(Stage.Require(Wings[0]));
        Tap(Key.PadA);
        ExpectEqual((2, 0, 55f, false, 2, Wings[0]), (page, quality, volume, music, launches, wing));
        PhotographAtTheExtremes("widgets-by-gamepad");

        PadPress("Scrap");
        PadSelect(Visible("Confirm"));
        Expect(!IsVisible("Launch"));
        Photo("question");
        // Confirm closes the windows along with the question.
        Tap(Key.PadA);
        Expect(!windows.Active);
    }

    private static void PhotographAtTheExtremes(string title)
    {
        (int width, int height) = (Screen.Width, Screen.Height);
        ResizeWindow(1280, 720);
        Photo($"{title}-720p");
        ResizeWindow(3840, 2160);
        Photo($"{title}-4k");
        ResizeWindow(width, height);
    }
}
