namespace Varnu.Game;

/// <summary>An overlay that counts seconds down and fills a bar. Closed, it stays active with its graphics off.</summary>
public sealed class CountdownScreen(string name, string secondsName, string barName)
{
    private SceneObject? root;
    private float length;
    private int shownSeconds;

    /// <summary>Seconds to go; 0 while it is closed.</summary>
    public float Left { get; private set; }

    /// <summary>Switches the graphics and controls on and under an object, if the scene has it.</summary>
    public static void Switch(SceneObject? screen, bool on)
    {
        if (screen is null) return;

        foreach (UiGraphic graphic in screen.GetAllBelow<UiGraphic>()) graphic.Enabled = on;
        foreach (UiControl control in screen.GetAllBelow<UiControl>()) control.Enabled = on;
    }

    public T Part<T>(string path) where T : class => (root ??= Stage.Require(name)).Child(path).Get<T>();

    public void Open(float seconds)
    {
        (Left, length, shownSeconds) = (seconds, seconds, -1);
        Switch(root ??= Stage.Require(name), true);
        Draw();
    }

    public void Close()
    {
        Left = 0f;
        Switch(root, false);
    }

    /// <summary>Lets a frame pass. True in the frame in which the time runs out.</summary>
    public bool RunsOut()
    {
        if (Left <= 0f) return false;

        Left -= Clock.Delta;
        if (Left > 0f) Draw();
        else Close();
        return Left <= 0f;
    }

    private void Draw()
    {
        Part<UiImage>(barName).Fill = 1f - Left / length;
        if ((int)Left != shownSeconds) Part<UiText>(secondsName).Text = $"{shownSeconds = (int)Left:00}";
    }
}
