/*
 * Starts at full opacity on each showing and fades evenly over FadeSeconds: a frame of 0.1 s takes
 * off 0.2.
 */
namespace Varnu.Game;

/// <summary>Flashes an image each time its window is shown.</summary>
public sealed class WinFlashScript : Behaviour
{
    private const float FadeSeconds = 0.5f;

    public required SceneObject flash;

    private float opacity;

    protected override void OnEnable() => Show(1f);

    protected override void OnFrame()
    {
        if (opacity > 0f) Show(opacity - Clock.Delta / FadeSeconds);
    }

    private void Show(float strength)
    {
        flash.Get<UiImage>().Opacity = opacity = strength;
        // The last step may land below zero, which hides the image too.
        flash.Active = opacity > 0f;
    }
}
