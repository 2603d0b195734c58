namespace Varnu.Game;

/// <summary>A line of text above an element that is pointed at. As a rank lock it also removes its object at that rank.</summary>
public sealed class SimpleTooltip : HoverTooltip
{
    private const float Lift = 48f;

    private static readonly Vector2 Padding = new(20f, 10f);

    /// <summary>The text, or a text number in digits.</summary>
    public string tooltip_text = "";
    /// <summary>It shows the player's rank instead.</summary>
    public bool its_rank;
    /// <summary>The element is a rank lock.</summary>
    public bool unlock;
    public int UnlockAtRank;

    private string Words =>
        its_rank ? Lang.Rank(Main_menu.p_levelm)
        : unlock ? $"{Lang.Text(Txt.UnlocksAtRank)} {UnlockAtRank}"
        : Numbers.TryParse(tooltip_text, out int number) ? Lang.Text(number)
        : tooltip_text;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (unlock && Main_menu.p_levelm >= UnlockAtRank) Object.Destroy();
    }

    protected override Vector2 Fill(UiRect tooltip, Rect element)
    {
        UiText text = tooltip.Object.Child("Basic2").Get<UiText>();
        text.Text = Words;
        tooltip.Width = text.PreferredWidth + Padding.X;
        tooltip.Height = text.PreferredHeight + Padding.Y;
        return element.Center + new Vector2(0f, Lift);
    }
}
