using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>What the server has to tell in the menu: its news and its two leaderboards.</summary>
internal static class MenuBoards
{
    private const int Rows = 20;
    private const float RowHeight = 25f;

    public static SceneObject News(Main_menu menu, out WinManager manager)
    {
        SceneObject text = Paragraph("TextWeb").Keep(out UiText news);
        SceneObject silence = Paragraph("Silence", Txt.ServerSilent).Tinted(Muted);
        menu.web_info = Column("NewsText", text, silence).With(new Follower(() =>
        {
            silence.Active = news.Text == "";
            if (!silence.Active) news.Text = ServerTexts.News(Main_menu.newmessage);
        }));
        SceneObject window = GameWindows.Numbered(WindowId.News, "News", Txt.News, out manager,
            ScrollList("List", menu.web_info).High(280f));
        manager.Opened = menu.message_read;
        return window.Wide(600f);
    }

    public static SceneObject Leaderboards(out WinManager manager)
    {
        SceneObject best = Board("Best", Txt.BestPilots, suffix: "", Texts("PlatformContainer", Anchor.Right).Wide(72f));
        SceneObject latest = Board("Latest", Txt.LatestPilots, suffix: "1");
        UiText firstPlace = best.Child("Table/CountContainer/Name1").Get<UiText>();
        SceneObject silence = Label("Silence", Txt.ServerSilent).Tinted(Muted).Aligned(Anchor.Center);
        return GameWindows.Numbered(WindowId.Leaderboards, "Leaderboards", Txt.Leaderboards, out manager,
                silence, Row("Boards", best, latest).Spaced(2f * Gap))
            .Wide(840f).With(new Follower(() => silence.Active = firstPlace.Text == ""));
    }

    // The menu fills a board column by column, finding each by its name.
    private static SceneObject Board(string name, Caption title, string suffix, params SceneObject[] extraColumns)
    {
        SceneObject stripes = Stripes().Fill(), names = Texts($"NameContainer{suffix}", Anchor.Left);
        return Card(name,
            Label("Text", title).Bold().Tinted(Cyan),
            Row("Table", [
                stripes,
                Texts($"CountContainer{suffix}", Anchor.Right).Wide(28f),
                Lines($"FlagsContainer{suffix}",
                    place => Icon($"Image{place}", null, RowHeight).Set<UiImage>(image => image.Enabled = false))
                    .Wide(RowHeight),
                names,
                .. extraColumns])).With(StripesUnderNames(stripes, names));
    }

    // Names come in their platforms' pure colours, of which magenta and red stand out only on the darkest ground.
    private static SceneObject Stripes() =>
        Lines("Stripes", place => Block($"Stripe{place}", Maths.Lerp(Night, Cyan, place % 2 == 1 ? 0f : 0.04f)));

    /// <summary>A board is striped only as far down as it has names, so that a short or silent one does not look broken.</summary>
    private static Follower StripesUnderNames(SceneObject stripes, SceneObject names)
    {
        (SceneObject Stripe, UiText Name)[] rows = [.. Enumerable.Range(1, Rows)
            .Select(place => (stripes.Child($"Stripe{place}"), names.Child($"Name{place}").Get<UiText>()))];
        return new Follower(() =>
        {
            foreach ((SceneObject stripe, UiText name) in rows) stripe.Active = name.Text != "";
        });
    }

    private static SceneObject Texts(string name, Vector2 alignment) =>
        Lines(name, place => Label($"Name{place}").Font(BodyText, bold: true).Aligned(alignment));

    private static SceneObject Lines(string name, Func<int, SceneObject> line) =>
        Column(name, Enumerable.Range(1, Rows).Select(place => line(place).High(RowHeight))).Spaced(0f);
}
