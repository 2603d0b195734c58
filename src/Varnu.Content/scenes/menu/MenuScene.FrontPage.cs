/*
 * Lays out the menu's front page and fills the fields through which `Main_menu` and `MenuScript`
 * steer it later: the online row, the waiting label and the three story entries. Entries slide in
 * from the left and the pilot's corner from above, both timed by `MenuEntrance`. The names of
 * several buttons are more than labels, since `MenuScene` looks them up to tie windows to them and
 * to replace their click actions. Followers keep the rank, the unread dot and the state of the
 * entries current.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

// The title, the main buttons and the pilot's corner.
public static partial class MenuScene
{
    private const float Margin = 72f;
    private const float EntryWidth = 384f;
    private const float SlidesPerSecond = 3.5f;

    /// <summary>
    /// One pixel high, as the colour changes only from left to right: 0.86 opaque at the left edge,
    /// fading to nothing at the right.
    /// </summary>
    private static readonly Sprite Shade =
        new(Painter.Shade("menu shade", 128, 1, at => Night.WithAlpha(0.86f * (1f - Maths.Ease(0.1f, 1f, at.X)))));

    /// <summary>
    /// White, so that a tint gives its colour. The radius of 0.46 leaves nearly two pixels free on
    /// each side of the 48, so the rim is not cut off.
    /// </summary>
    private static readonly Sprite Dot =
        new(Painter.Paint("dot", 48, 48, painter => painter.Fill(Figure.Disc(0.5f, 0.5f, 0.46f), Color.White)));

    /// <summary>
    /// The arguments run in order, so `Entries` is built before `PilotCorner` has set
    /// `menu.preload_menu`. The vertical -72 stands both in the pin and in the entrance and must be
    /// the same, or the column would slide at a slant.
    /// </summary>
    private static SceneObject FrontPage(Main_menu menu, MenuScript buttons, Arrivals arrivals) => Area("FrontPage",
        Picture("Shade", Shade).Along(Anchor.Left, 760f).Intangible(),
        TitleLogo.Build(arrivals).Pin(Anchor.Left, Margin - 34f, 226f),
        Entries(menu, buttons).Pin(Anchor.Left, Margin, -72f).With(Entrance(new Vector2(-EntryWidth - Gap, -72f))),
        PilotCorner(menu).Pin(Anchor.TopRight, 32f, 28f).Sliding(SlideKind.MenuFromAbove, Main_menu.MenuEntrance),
        IntroLines(),
        GameWindows.Bound("Version", new GUI_names { isit_version = true }).Font(SmallText).Tinted(Muted)
            .Pin(Anchor.BottomLeft, Margin, 24f, 120f, 20f)).Fill();

    /// <summary>
    /// `pos2` is the place off the screen: the column's full width and a gap to the left of the
    /// edge.
    /// </summary>
    private static ScrollScript Entrance(Vector2 from) =>
        new() { pos2 = from, setopen = true, startAtSec = Main_menu.MenuEntrance, startAt2 = 0.15f, speed = SlidesPerSecond };

    private static SceneObject Entries(Main_menu menu, MenuScript buttons)
    {
        // The server's reply says which rooms to meet in, so the way to them waits for it, or for its failure.
        bool ServerHasSpoken() => menu.preload_menu is { Active: true };

        // `ServerHasSpoken` is asked again later, and its pattern is false for null as well as for
        // a hidden row. Of the story entries only the first starts visible; `MenuScript` gets all
        // three to switch between. Those without a click action carry an `OverMenu` instead.
        return Column("Entries",
            Highlighted(Entry("Multiplayer", Glyphs.Ship, Txt.Multiplayer, Txt.MultiplayerHint, MenuScript.MultiplayerButton))
                .With(new ButtonManager { isSelected = true }).UsableWhen(ServerHasSpoken),
            Entry("CrossPlatform", Glyphs.Radar, Txt.CrossPlatform, Txt.CrossPlatformHint, buttons.MultiplayerButtonCross)
                .UsableWhen(ServerHasSpoken),
            Entry("Story", Glyphs.Planet, Txt.StoryMode, Txt.StoryModeHint, null)
                .With(new OverMenu { num = OverMenu.StoryStart }).Keep(out buttons.story),
            Entry("ContinueStory", Glyphs.Planet, Txt.ContinueStory, Txt.ContinueStoryHint, MenuScript.Singlplayer_ContinueStory)
                .Hidden().Keep(out buttons.storyContinue),
            Entry("NewStory", Glyphs.Plus, Txt.NewStory, null)
                .With(new OverMenu { num = OverMenu.StoryStart }).Hidden().Keep(out buttons.storyNew),
            Spacer(Gap),
            Entry("AchievementsButton", Glyphs.Trophy, Txt.Achievements, GameWindows.Toggle(WindowId.Achievements)),
            Entry("OptionsButton", Glyphs.Gear, Txt.Options, GameWindows.Toggle(WindowId.Options)),
            Entry("Quit", Glyphs.Exit, Txt.Quit, MenuScript.ExitGameButton)).Wide(EntryWidth);
    }

    /// <summary>
    /// The icon ends at 18 + 40 = 58, so text from 76 on clears it. The title's lower margin of 30
    /// leaves room for the hint.
    /// </summary>
    private static SceneObject Entry(string name, Sprite glyph, Caption title, Caption hint, Action? clicked) =>
        Button(name, title, clicked).High(72f).Aligned(Anchor.Left).Font(22f).Holding(
                Icon("Icon", glyph, 40f).Tinted(Cyan).Pin(Anchor.Left, 18f),
                Note("Hint", hint).Fill(76f, 40f, 12f, 12f))
            .Set<UiText>(text => text.Object.Fill(76f, 10f, 12f, 30f));

    /// <summary>
    /// The smaller icon sits at 26 so that its middle, 26 + 12 = 38, lines up with that of the
    /// large entries, 18 + 20.
    /// </summary>
    private static SceneObject Entry(string name, Sprite glyph, Caption title, Action? clicked) =>
        Button(name, title, clicked).Skinned(Skin.Card).High(44f).Aligned(Anchor.Left)
            .Holding(Icon("Icon", glyph, 24f).Tinted(Cyan).Pin(Anchor.Left, 26f))
            .Set<UiText>(text => text.Object.Fill(76f, 0f, 12f, 0f));

    /// <summary>
    /// Recolours the direct children present now, so it has to come after the icon and hint are
    /// added; a part added later keeps its own colour.
    /// </summary>
    private static SceneObject Highlighted(SceneObject entry)
    {
        foreach (SceneObject part in entry.Children) part.Tinted(Night);
        return entry.Skinned(Skin.MainButton);
    }

    private static SceneObject PilotCorner(Main_menu menu)
    {
        // The level is used directly as an index, so it must stay within `Icons.Ranks`.
        SceneObject insignia = Icon("Insignia", null, 40f).Keep(out UiImage image)
            .With(new Follower(() => image.Sprite = Icons.Ranks[Main_menu.p_levelm]));
        // Built without a click action, which `MenuScene` sets once the options exist. The name is
        // shown with tags off, so that markup in it appears as plain characters.
        SceneObject pilot = ListRow("AccountButton", null, insignia, Column("Pilot",
            Label("Name", () => Main_menu.p_namem).Bold().High(20f).Set<UiText>(text => text.ReadsTags = false),
            GameWindows.Bound("Rank", new GUI_names { isit_rank = true }).Font(SmallText).Tinted(Muted)).Spaced(0f));

        SceneObject unread = Icon("Unread", Dot, 14f).Tinted(Amber).Pin(Anchor.TopRight, 5f, 5f);
        unread.With(new EffectButtonBlik { posta = true });
        // The follower sits on the button rather than on the dot, which could not bring itself
        // back once hidden.
        SceneObject news = CornerButton("NewsButton", Glyphs.Chat, Txt.News, WindowId.News).Holding(unread)
            .With(new Follower(() => unread.Active = Main_menu.oldmessage != Main_menu.newmessage));

        // The label shows and the row is hidden until the menu swaps them. Showing the row also
        // frees the multiplayer entries, which test whether it is active.
        menu.preload_napis = Label("Waiting", Txt.ContactingServer).Outlined().Snug();
        menu.preload_menu = Row("Online", news,
            CornerButton("BoardsButton", Glyphs.Ranking, Txt.Leaderboards, WindowId.Leaderboards))
            .Snug().Hidden();
        return Row("Corner", menu.preload_napis, menu.preload_menu, pilot.Skinned(Skin.Button).Sized(232f, 52f)).Snug();
    }

    /// <summary>
    /// A margin of 12 on each side leaves 28 of the 52 units for the glyph.
    /// </summary>
    private static SceneObject CornerButton(string name, Sprite glyph, int tip, int window) =>
        IconButton(name, glyph, GameWindows.Toggle(window)).Sized(52f, 52f)
            .Set<UiRect>(rect => rect.Object.Child("Icon").Fill(12f))
            .Tipped(tip);

    private static SceneObject IntroLines()
    {
        SceneObject first = Label("Line1", Txt.IntroFirstLine).Font(26f, bold: true).Keep(out UiText text1);
        SceneObject second = Label("Line2", Txt.IntroSecondLine).Font(18f).Tinted(Color.Hex(0xBFE6FF)).Keep(out UiText text2);
        SceneObject lines = Column("Intro", first.Outlined().Aligned(Anchor.Right), second.Outlined().Aligned(Anchor.Right));
        SceneObject advice = Note("Advice", Txt.RookieAdvice).Tinted(Amber).Pin(Anchor.BottomLeft, Margin, 48f, 560f, 20f);
        // Nothing here times the captions: `FadeStart` is given both texts and the advice, so a
        // change to when they show belongs there.
        return Area("Captions", lines.Spaced(0f).Wide(760f).Pin(Anchor.BottomRight, 48f, 40f), advice).Fill()
            .With(new FadeStart { text1 = text1, text2 = text2, rankblock = advice });
    }
}
