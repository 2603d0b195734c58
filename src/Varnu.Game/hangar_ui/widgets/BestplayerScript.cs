namespace Varnu.Game;

/// <summary>Unrolls its banner sideways each time it is shown.</summary>
public sealed class BestplayerScript : UiElement
{
    private const float Seconds = 1f / 3f;

    /// <summary>The width that is added.</summary>
    public float newwidth = 200f;

    private float rolledWidth;
    private float progress;

    protected override void OnCreate() => rolledWidth = Rect.Width;

    protected override void OnEnable() => (Rect.Width, progress) = (rolledWidth, 0f);

    protected override void OnFrame()
    {
        progress += Clock.Delta / Seconds;
        Rect.Width = rolledWidth + newwidth * Maths.Saturate(progress);
    }
}
