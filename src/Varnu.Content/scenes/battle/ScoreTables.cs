/*
 * Builds the plain and the team score table, and the row templates that AddContent receives. Add
 * hands the same two tables to the HUD's Main and to the FadeScript, so both control one pair of
 * objects rather than copies. The tables start hidden at the same spot and hold empty, named
 * containers for the rows. Head and row are laid out separately and line up only because they
 * share the width constants.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The score tables, shown while the score key is held and after a game.</summary>
internal static class ScoreTables
{
    /// <summary>
    /// The rewards in GameEndScreen also begin at 96, through a number of their own, so moving the
    /// tables alone would break the level line.
    /// </summary>
    private const float Top = 96f;
    private const float RowHeight = 28f;
    private const float CountWidth = 58f;
    private const float PlaceWidth = 34f;

    private static readonly Template PlainRow = ScoreRow("ScoreRow", Cyan.WithAlpha(0.08f));
    private static readonly Template BlueRow = ScoreRow("BlueScoreRow", (TeamBlue * 0.4f).WithAlpha(0.5f));
    private static readonly Template RedRow = ScoreRow("RedScoreRow", (TeamRed * 0.3f).WithAlpha(0.5f));

    private static readonly Template WaitingRow = new("WaitingRow", () =>
        Row("WaitingRow", Label("Name").Bold(), Label("Rank").Font(14f).Aligned(Anchor.Right).Wide(104f)));

    /// <summary>
    /// Evaluated live, because the same window serves during a game and after it.
    /// </summary>
    private static Caption Headline =>
        Live(() => Lang.Text(Main_menu.game_state == MatchPhase.MatchGameEnd ? Txt.ResultTitle : Txt.ScoresTitle));

    public static void Add(MatchRig match, FadeScript screens, AddContent lists)
    {
        (lists.tablepanel, lists.tablepanelBlue, lists.tablepanelRed) = (PlainRow, BlueRow, RedRow);
        lists.tablepanelTB = WaitingRow;
        // Must be set before the team panel is built, which takes it as its first child.
        lists.tablepanelscore = TeamHead();

        SceneObject plain = Window("PlayerTable", Headline, Table("PlayersContainer")).Wide(640f);
        SceneObject teams = Panel("PlayerTableTeam", lists.tablepanelscore,
            Row("Sides", Table("PlayersContainerBlue"), Table("PlayersContainerRed")).Spaced(2f * Gap).Aligned(Anchor.TopLeft))
            .Wide(928f);

        // One object in two fields: hiding it through either one hides it for both.
        match.Space.Main.PlayerTable = screens.PlayerTable = plain.Pin(Anchor.Top, 0f, Top).Hidden();
        match.Space.Main.PlayerTableTeam = screens.PlayerTableTeam = teams.Pin(Anchor.Top, 0f, Top).Hidden();
        match.Screens.Holding(plain, teams);
    }

    /// <summary>
    /// The scores are 96 wide and centred 66 from the middle, so their inner edges are at 18. The
    /// colon reaches 12, which leaves 6 on each side.
    /// </summary>
    private static SceneObject TeamHead() =>
        Area("TeamResult",
            Heading("BlueWin").Tinted(Amber).Pin(Anchor.Left, 0f, 0f, 320f, 32f),
            Title("ScoreB").Tinted(TeamBlue).Aligned(Anchor.Right).Pin(Anchor.Center, -66f, 0f, 96f, 48f),
            Title("Colon", ":").Tinted(Muted).Pin(Anchor.Center, 0f, 2f, 24f, 48f),
            Title("ScoreR").Tinted(TeamRed).Aligned(Anchor.Left).Pin(Anchor.Center, 66f, 0f, 96f, 48f),
            Heading("RedWin").Tinted(Amber).Aligned(Anchor.Right).Pin(Anchor.Right, 0f, 0f, 320f, 32f)).High(44f);

    /// <summary>
    /// The spacer stands for the place number, the insignia and the Gap between them, 34 + 28 +
    /// Gap, so that the Pilot heading starts over the names. The head's side padding equals that of
    /// a row for the same reason.
    /// </summary>
    private static SceneObject Table(string container) =>
        Column("Table",
            Row("Head", Spacer(PlaceWidth + RowHeight + Gap).High(Gap), Note("Pilot", Txt.ColumnPilot),
                Counted(Note("Kills", Txt.ColumnKills)),
                Counted(Note("Assists", Txt.ColumnAssists)),
                Counted(Note("Deaths", Txt.ColumnDeaths))).Padded(Gap, 0f),
            Column(container).Spaced(2f)).Spaced(Gap / 2f);

    /// <summary>
    /// Used for headings and row cells alike, which keeps the count columns in line.
    /// </summary>
    private static SceneObject Counted(SceneObject label) => label.Aligned(Anchor.Center).Wide(CountWidth);

    private static SceneObject Insignia() =>
        Icon("Image", null, RowHeight).With(new Ranks { rank = [.. Icons.Ranks], rannk_only = true });

    /// <summary>
    /// The factory builds a fresh row whenever it runs. The cell is named Asists here, unlike the
    /// Assists heading, so a lookup by name must use the row's spelling.
    /// </summary>
    private static Template ScoreRow(string name, Color ground) => new(name, () =>
        Row(name, Label("Num").Tinted(Muted).Wide(PlaceWidth), Insignia(), Label("Name").Bold(),
                Counted(Label("Kills").Bold()), Counted(Label("Asists")), Counted(Label("Deaths")))
            .With(new UiImage { Color = ground }).Padded(Gap, 0f).High(RowHeight));
}
