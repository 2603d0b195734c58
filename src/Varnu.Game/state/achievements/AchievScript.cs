namespace Varnu.Game;

/// <summary>An achievement's popup: its child "FlashAch" flashes, it stays to be read, then it rises away.</summary>
public sealed class AchievScript : Behaviour
{
    private const float FlashTime = 1f;
    private const float ReadingTime = 2f;
    /// <summary>Units a second, for each second of the popup's age.</summary>
    private const float RiseRate = 60f;
    private const float OutOfSight = 1000f;

    private UiRect rt = null!;
    private UiImage img = null!;
    /// <summary>Its age in seconds.</summary>
    private float f;

    protected override void OnStart()
    {
        rt = Get<UiRect>();
        img = Object.Child("FlashAch").Get<UiImage>();
    }

    protected override void OnFrame()
    {
        f += Clock.Delta;
        if (f < FlashTime)
            img.Opacity = 1f - f / FlashTime;
        else
            img.Enabled = false;

        if (f <= ReadingTime)
            return;

        rt.AnchoredPosition += Vector2.UnitY * (f * RiseRate * Clock.Delta);
        if (rt.AnchoredPosition.Y > OutOfSight)
            Object.Destroy();
    }
}
