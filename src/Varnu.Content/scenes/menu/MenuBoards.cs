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

    public static SceneObject Leaderboards(Main_menu menu, out WinManager manager)
    {
        SceneObject best = Board("Best", Txt.BestPilots, suffix: "", Texts("PlatformContainer", Anchor.Right).Wide(72f));
        SceneObject latest = Board("Latest", Txt.LatestPilots, suffix: "1");
        UiText firstPlace = best.Child("Table/CountContainer/Name1").Get<UiText>();
        SceneObject silence = Label("Silence", Txt.ServerSilent).Tinted(Muted).Aligned(Anchor.Center);
        SceneObject boards = Row("Boards", best, latest).Spaced(2f * Gap);
        SceneObject refusal = Paragraph("Refusal", Live(() => ServerTexts.Refusal(menu.leaderboard_refusal))).Tinted(Muted);

        // A silent server leaves nothing to show but the word of it, so the window shrinks to that line.
        return GameWindows.Numbered(
                WindowId.Leaderboards, "Leaderboards", Txt.Leaderboards, out manager, silence, boards, refusal)
            .Wide(840f).With(new Follower(() =>
            {
                silence.Active = firstPlace.Text == "";
                boards.Active = !silence.Active;
                refusal.Active = menu.leaderboard_refusal != "";
            }));
    }

    // The menu fills a board column by column, finding each by its name.
    private static SceneObject Board(string name, Caption title, string suffix, params SceneObject[] extraColumns)
    {
        SceneObject stripes = Stripes().Fill(), names = Texts($"NameContainer{suffix}", Anchor.Left);
        SceneObject table = Row("Table", [
            stripes,
            Texts($"CountContainer{suffix}", Anchor.Right).Wide(28f),
            Lines($"FlagsContainer{suffix}",
                place => Icon($"Image{place}", null, RowHeight).Set<UiImage>(image => image.Enabled = false)).Wide(RowHeight),
            names,
            .. extraColumns]);
        return Card(name, Label("Text", title).Bold().Tinted(Cyan), table).With(RowsAsFarAsNames(table, names));
    }

    // Names come in their platforms' pure colours, of which magenta and red stand out only on the darkest ground.
    private static SceneObject Stripes() =>
        Lines("Stripes", place => Block($"Stripe{place}", Maths.Lerp(Night, Cyan, place % 2 == 1 ? 0f : 0.04f)));

    /// <summary>
    /// A board is as long as its list of names, so that the few pilots of a young server do not sit above an empty card.
    /// </summary>
    private static Follower RowsAsFarAsNames(SceneObject table, SceneObject names)
    {
        UiText[] named = [.. Enumerable.Range(1, Rows).Select(place => names.Child($"Name{place}").Get<UiText>())];
        SceneObject[][] columns = [.. table.Children.ToArray().Select(column => column.Children.ToArray())];
        return new Follower(() =>
        {
            for (int place = 0; place < Rows; place++)
            {
                bool shown = named[place].Text != "";
                foreach (SceneObject[] column in columns) column[place].Active = shown;
            }
        });
    }

    private static SceneObject Texts(string name, Vector2 alignment) =>
        Lines(name, place => Label($"Name{place}").Font(BodyText, bold: true).Aligned(alignment));

    private static SceneObject Lines(string name, Func<int, SceneObject> line) =>
        Column(name, Enumerable.Range(1, Rows).Select(place => line(place).High(RowHeight))).Spaced(0f);
}
