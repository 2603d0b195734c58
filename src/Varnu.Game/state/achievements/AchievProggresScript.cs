namespace Varnu.Game;

/// <summary>The bar of a row in the achievement list, which grows to the achievement's progress whenever it is shown.</summary>
public sealed class AchievProggresScript : Behaviour
{
    private const float GrowingTime = 5f;

    /// <summary>The achievement's progress; 1 or more fills the bar.</summary>
    public float max;

    /// <summary>How much of the growing is done, 0 to 1.</summary>
    private float ef;

    protected override void OnEnable() => ef = 0f;

    protected override void OnFrame()
    {
        if (!Main_menu.Achiev_disable)
            ef = Math.Min(ef + Clock.Delta / GrowingTime, 1f);
        Get<UiImage>().Fill = max * ef;
    }
}
