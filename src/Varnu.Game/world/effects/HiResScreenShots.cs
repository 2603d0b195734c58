namespace Varnu.Game;

/// <summary>Saves a picture of the screen when S is pressed. It belongs only in scenes where S does not fly the ship.</summary>
public sealed class HiResScreenShots : Behaviour
{
    private string lastName = "";
    private int shotsOfThatName;

    /// <summary>Goes into the file's name, as does <see cref="resHeight"/>; the picture has the screen's own size.</summary>
    public int resWidth { get; init; } = 1024;

    public int resHeight { get; init; } = 1024;

    public static string ScreenShotName(int width, int height) =>
        $"{DataFolder.Current?.Path ?? "."}/Screenshots/screen_{width}x{height}_{Clock.Date:yyyy-MM-dd_HH-mm-ss}.png";

    // A text field that has the focus keeps its keys, so typing an S takes no picture.
    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.S)) return;

        string name = ScreenShotName(resWidth, resHeight);
        (lastName, shotsOfThatName) = (name, name == lastName ? shotsOfThatName + 1 : 1);
        Screen.Capture(shotsOfThatName == 1 ? name : $"{name[..^".png".Length]}_{shotsOfThatName}.png");
    }
}
