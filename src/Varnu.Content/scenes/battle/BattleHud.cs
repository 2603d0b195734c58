/*
 * Builds the strip at the top of the screen and connects it to the scripts that drive it. Add
 * creates the parts, hands the score table to the manager and the focus notice to the shared
 * FadeScript, and puts everything under one area that fades in while a game is running. The
 * clock's text and bar are given to the match clock, while the pilot's tally reads its values
 * through GUI_names.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

/// <summary>The top of the screen during a game: the clock, the teams' scores, and the pilot's own tally and earnings.</summary>
internal static class BattleHud
{
    private const float ClockWidth = 112f;
    private const float ScoreWidth = 72f;
    private const float Height = 48f;

    /// <summary>
    /// Carrying the flag comes before the team, so a red pilot with a flag is told to bring it
    /// home. Without a flag, any team other than red reads as blue.
    /// </summary>
    private static string TeamLine => Lang.Text(
        Pickups.CarriesFlag ? Txt.BringFlagHome : myTeam == Teams.Red ? Txt.YouAreRed : Txt.YouAreBlue);

    public static void Add(MatchRig match, FadeScript screens)
    {
        // Set before the area below is built, because that takes the table back from the manager.
        match.Manager.score_table = TeamScores();
        screens.focuslost = Heading("FocusLost", Txt.BattleGoesOn).Tinted(Amber).Outlined().Aligned(Anchor.Center)
            .Pin(Anchor.Top, 0f, 232f, 480f, 32f).Hidden();

        match.Screens.Holding(Area("BattleHud", GameClock(match.Clock), match.Manager.score_table, Tally(), screens.focuslost)
            .Fill().With(new UiGroup { Opacity = 0f }, new Fading(() => game_state == MatchPhase.MatchRunning)));
    }

    private static SceneObject GameClock(WaitForPlayersScript clock)
    {
        // The bar is kept in a variable because the clock needs its Fill child. Its margins leave
        // it 48 - 35 - 6 = 7 high.
        SceneObject bar = Bar("Elapsed", Cyan).Fill(10f, 35f, 10f, 6f);
        SceneObject time = Label("Time").Font(24f, bold: true).Aligned(Anchor.Center).Fill(0f, 2f, 0f, 12f);
        (clock.gametimer, clock.progressGame) = (time.Get<UiText>(), bar.Child("Fill").Get<UiImage>());
        return Plate("Clock", time, bar).Pin(Anchor.Top, 0f, 2f * Gap, ClockWidth, Height);
    }

    private static SceneObject TeamScores()
    {
        // Half of both widths plus half a Gap: 56 + 36 + Gap / 2 from the clock's middle to a
        // score's middle. That leaves Gap / 2 between their edges.
        const float Offset = (ClockWidth + ScoreWidth + Gap) / 2f;
        return Area("TeamScores",
        [
            .. Score("ScoreB", TeamBlue, -Offset),
            .. Score("ScoreR", TeamRed, Offset),
            Label("Side", () => TeamLine).Font(14f, bold: true).Outlined().Aligned(Anchor.Center)
                .Pin(Anchor.Top, 0f, Height + 4f, 480f, 22f),
        ]).Pin(Anchor.Top, 0f, 2f * Gap);

        static SceneObject[] Score(string name, Color colour, float x) =>
        [
            Picture("Ground", Skin.Solid).Tinted(colour.WithAlpha(0.75f)).Pin(Anchor.Top, x, 0f, ScoreWidth, Height),
            Title(name).Font(28f).Pin(Anchor.Top, x, 0f, ScoreWidth, Height),
        ];
    }

    private static SceneObject Tally() =>
        Column("Tally",
            Row("Fights",
                Count("Kills", Glyphs.Aim, Bright, new GUI_names { isit_kills = true }),
                Count("Assists", Glyphs.Plus, Bright, new GUI_names { isit_asist = true }),
                Count("Deaths", Glyphs.Skull, Bright, new GUI_names { isit_deaths = true }),
                Count("Pilots", Glyphs.Pilot, Muted, new GUI_names { isit_players2 = true })),
            Row("Earnings",
                Count("Money", Glyphs.Coin, Amber, new GUI_names { isit_zalmoneym = true }),
                Count("Experience", Glyphs.Experience, Cyan, new GUI_names { isit_expm_buffer = true })))
        .With(new UiImage { Sprite = Skin.Plate, CatchesPointer = false }).Padded(1.5f * Gap, Gap).Spaced(2f).Wide(240f)
        .Pin(Anchor.TopRight, 2f * Gap, 2f * Gap);

    /// <summary>
    /// The flag set on the given GUI_names picks the value, so a new count needs an instance of its
    /// own.
    /// </summary>
    private static SceneObject Count(string name, Sprite glyph, Color colour, GUI_names value) =>
        Row(name, Icon("Icon", glyph, 18f).Tinted(colour), GameWindows.Bound("Value", value).Font(15f, bold: true).Tinted(colour))
            .Spaced(Gap / 2f);
}
