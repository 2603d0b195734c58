using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The list of achievements, for the menu and the hangar, and the popup of one just earned.</summary>
public static class AchievementsWindow
{
    private const float TextLeft = 76f;

    private static readonly Template ListEntry = new("AchievementRow", () => Control("Achievement", Skin.Card, new UiButton())
        .High(88f).Holding([
            Icon("Image", null, 56f).Pin(Anchor.Left, 10f),
            .. Words(),
            Block("Track", Night).Fill(TextLeft, 74f, 12f, 10f),
            Block("Prevalue", Cyan).Fill(TextLeft, 74f, 12f, 10f).With(new AchievProggresScript())
                .Set<UiImage>(bar => (bar.FillKind, bar.Fill) = (FillKind.Rightward, 0f))]));

    /// <summary>The popup of an achievement just earned, as wide as a line of its words.</summary>
    public static Template Popup { get; } = new("AchievementPopup", () => Picture("AchievementPopup", Skin.Panel)
        .Pin(Anchor.Top, 0f, 0f, 440f, 80f).Intangible().With(new AchievScript()).Holding([
            Icon("Trophy", Glyphs.Trophy, 44f).Tinted(Amber).Pin(Anchor.Left, 18f),
            .. Words(),
            Picture("FlashAch", Skin.Chosen).Fill()]));

    /// <summary>
    /// The same popup as a card for a narrow column, in which the name and the description wrap. It is gone before it has
    /// risen by <paramref name="fadesWithin"/>, to leave alone what stands above the column.
    /// </summary>
    public static Template Card(float width, float fadesWithin) => new("AchievementCard", () =>
    {
        SceneObject card = Picture("AchievementPopup", Skin.Panel)
            .Pin(Anchor.Top, 0f, 0f, width, 156f).Intangible().With(new AchievScript()).Holding(
                Icon("Trophy", Glyphs.Trophy, 40f).Tinted(Amber).Pin(Anchor.Top, 0f, 12f),
                Label("Value").Bold().Tinted(Amber).Aligned(Anchor.Right).Pin(Anchor.TopRight, 14f, 20f, 40f, 24f),
                Paragraph("Name").Bold().Aligned(Anchor.Top).Fill(12f, 58f, 12f, 58f),
                Paragraph("Description").Font(SmallText).Tinted(Muted).Aligned(Anchor.Top).Fill(12f, 98f, 12f, 10f),
                Picture("FlashAch", Skin.Chosen).Fill());
        var group = card.Add(new UiGroup());
        UiRect rect = card.Get<UiRect>();
        float? start = null;

        // The controller places it once it is made, so where it starts is known at its first frame.
        return card.With(new Follower(() =>
            group.Opacity = Maths.Saturate(1f - (rect.AnchoredPosition.Y - (start ??= rect.AnchoredPosition.Y)) / fadesWithin)));
    });

    /// <summary>The window, which needs to be given a size.</summary>
    public static SceneObject Build(AddContent lists, out WinManager manager)
    {
        SceneObject window = GameWindows.Numbered(WindowId.Achievements, "Achievs", Txt.Achievements, out manager,
            Row("Total", Icon("Icon", Glyphs.Trophy, 24f).Tinted(Amber), Label("Text", Txt.HangarPoints).Tinted(Muted).Grow(3f),
                GameWindows.Bound("Points", new GUI_names { isit_achievp = true }).Font(18f, bold: true).Tinted(Amber)
                    .Aligned(Anchor.Right)),
            ScrollList("List", Column("AchievContainer")));
        (lists.achievpanel, lists.AchievementPictures) = (ListEntry, Icons.Achievements);
        manager.Opened = lists.ReadContentAchiev;
        return window;
    }

    /// <summary>Lets a scene's "GameController" grant achievements and announce them on a canvas.</summary>
    public static AchievementController AddPopups(SceneObject controller, SceneObject canvas) =>
        controller.Add(new AchievementController
        {
            achiv = Popup,
            parent = canvas,
            audioAch = controller.Add(new SoundSource(Sounds.Achievement)),
        });

    private static SceneObject[] Words() =>
    [
        Label("Name").Bold().Along(Anchor.Top, 24f, 8f).Inset(TextLeft, 56f),
        Label("Value").Bold().Tinted(Amber).Aligned(Anchor.Right).Pin(Anchor.TopRight, 14f, 8f, 40f, 24f),
        Paragraph("Description").Font(SmallText).Tinted(Muted).Along(Anchor.Top, 38f, 33f).Inset(TextLeft, 12f),
    ];

    private static SceneObject Inset(this SceneObject strip, float left, float right) => strip.Set<UiRect>(rect =>
    {
        rect.ExtraSize -= Vector2.UnitX * (left + right);
        rect.AnchoredPosition += Vector2.UnitX * (left - right) / 2f;
    });
}
