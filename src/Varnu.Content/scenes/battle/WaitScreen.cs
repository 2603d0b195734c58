/*
 * Builds the screens before a game: the waiting panel, the briefing with the map and controls, and
 * the countdown. Add hands the waiting panel and line-up to the manager, and the countdown's parts
 * to the clock and the shared FadeScript. The briefing fades by the match phase, while the
 * countdown also depends on whether its seconds have any text. Captions that can change are read
 * live, but the choice of controls table is made once, at building.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

/// <summary>What is shown before a game: the map and its goal, the teams, the controls and the countdown.</summary>
internal static class WaitScreen
{
    private const float SideWidth = 376f;
    private const float SideTop = 128f;

    /// <summary>
    /// A caption is either a text id, which goes through the language tables, or a literal such as
    /// "Tab", which reads the same in all languages. The order here is the order of the rows.
    /// </summary>
    private static readonly (int Action, Caption Keys, Caption Pad)[] Controls =
    [
        (Txt.BriefSteer, Txt.BriefSteerKeys, Txt.BriefLeftStick),
        (Txt.BriefSpeed, "W, S", Txt.BriefRightStick),
        (Txt.BriefGuns, Txt.BriefGunKeys, "RT"),
        (Txt.BriefTorpedoes, Txt.BriefTorpedoKeys, "LB, RB"),
        (Txt.BriefShield, "3", "X"),
        (Txt.BriefDevice, "4", "Y"),
        (Txt.BriefScores, "Tab", "Back"),
        (Txt.BriefMenu, "Esc", "B"),
    ];

    // What a finger works instead, when the controls are on the screen.
    private static readonly (int Action, int OnScreen)[] TouchControls =
    [
        (Txt.BriefSteer, Txt.BriefTouchStick),
        (Txt.BriefSpeed, Txt.BriefTouchArrows),
        (Txt.BriefGuns, Txt.BriefTouchGuns),
        (Txt.BriefTorpedoes, Txt.BriefTouchTorpedoes),
        (Txt.BriefShield, Txt.BriefTouchShield),
        (Txt.BriefDevice, Txt.BriefTouchDevice),
        (Txt.BriefScores, Txt.BriefTouchScores),
        (Txt.BriefMenu, Txt.BriefTouchTopBar),
    ];

    /// <summary>
    /// Covers the three phases up to the countdown. It decides both whether the briefing shows and
    /// which caption the countdown has.
    /// </summary>
    private static bool IsBeforeGame =>
        game_state is MatchPhase.MatchJoining or MatchPhase.MatchWaiting or MatchPhase.MatchCountdown;

    /// <summary>
    /// Training is tested first, so it wins even if TeamBattle is set as well.
    /// </summary>
    private static int Kind => training ? Txt.KindTraining : TeamBattle ? Txt.KindTeamBattle : Txt.KindFreeForAll;

    /// <summary>
    /// The flag map is tested before the team battle, because the more specific goal must win. With
    /// both set and no training, Kind gives KindTeamBattle while this gives GoalFlags.
    /// </summary>
    private static int Goal =>
        training ? Txt.GoalTraining : FlagsMap ? Txt.GoalFlags : TeamBattle ? Txt.GoalTeams : Txt.GoalFreeForAll;

    public static void Add(MatchRig match, FadeScript screens, int map)
    {
        SceneObject waiting = Waiting(match.Manager);
        // Made here rather than in About, because the manager needs the same object that the
        // briefing shows. It starts hidden inside the panel.
        SceneObject lineUp = Column("LineUp", Divider(), Note("Title", Txt.LineUp), Column("PlayersContainerTB").Spaced(0f))
            .Hidden();
        // Unlike the countdown, this group is not given an opacity of 0, so the briefing does not
        // have to fade in from nothing when the scene opens.
        SceneObject briefing = Area("Briefing", About(map, lineUp), ControlsTable()).Fill()
            .With(new UiGroup(), new Fading(() => IsBeforeGame));

        (match.Manager.fadewin, match.Manager.players_table) = (waiting, lineUp);
        match.Screens.Holding(waiting, briefing, Countdown(match.Clock, screens));
    }

    /// <summary>
    /// This FadeScript is a separate instance with its own flag, not the one that Add receives.
    /// </summary>
    private static SceneObject Waiting(NetworkManagerScript2 manager) =>
        Block("WaitScreen", Night.WithAlpha(0.35f)).Fill().Hidden().With(new UiGroup(), new FadeScript { multakfader2 = true })
            .Holding(Panel("Waiting",
                    Heading("Title").With(new GUI_names { isit_waiting = true }),
                    Paragraph("Why", Txt.StartsWithSecondPilot).Tinted(Muted),
                    Button("StopWaiting", Txt.LeaveForHangar, manager.RealExitMultak))
                .Pin(Anchor.Top, 0f, SideTop));

    /// <summary>
    /// Name and description are found by adding the map number to a first id, so both runs of texts
    /// must be in map order without gaps.
    /// </summary>
    private static SceneObject About(int map, SceneObject lineUp) =>
        Panel("About",
            Label("Kind", () => Lang.Text(Kind)).Bold().Tinted(Cyan),
            Heading("Map", Txt.MapFirst + map).Font(28f),
            Paragraph("Description", Txt.MapDescriptionFirst + map).Tinted(Muted),
            Divider(),
            Paragraph("Goal", Live(() => Lang.Text(Goal))),
            lineUp)
        .Wide(SideWidth).Pin(Anchor.TopLeft, 4f * Gap, SideTop);

    /// <summary>
    /// The control type is read while the scene is being built. Changing it during a match leaves
    /// this table as it is until a scene is built again.
    /// </summary>
    private static SceneObject ControlsTable() =>
        Window("Controls", Txt.BriefControls,
        [
            .. typ_ovladania == TouchScreen ? TouchRows() : KeyRows(),
            Divider(),
            Paragraph("Hint", Txt.BriefLockHint).Font(14f).Tinted(Muted),
        ]).Wide(SideWidth).Pin(Anchor.TopRight, 4f * Gap, SideTop);

    /// <summary>
    /// The first heading has a name but no text: it is there to hold the column, so that the other
    /// two stand over their cells.
    /// </summary>
    private static IEnumerable<SceneObject> KeyRows() =>
    [
        Row("Head", Note("Action"), Note("Keys", Txt.BriefKeyboard), Note("Pad", Txt.BriefGamepad)),
        .. Controls.Select(control => Row("Control",
            Label("Action", control.Action).Font(14f).Tinted(Cyan),
            Label("Keys", control.Keys).Font(14f),
            Label("Pad", control.Pad).Font(14f))),
    ];

    /// <summary>
    /// The second column grows by 2 in the head and in the rows; the two values must be changed
    /// together to keep them aligned.
    /// </summary>
    private static IEnumerable<SceneObject> TouchRows() =>
    [
        Row("Head", Note("Action"), Note("OnScreen", Txt.BriefOnScreen).Grow(2f)),
        .. TouchControls.Select(control => Row("Control",
            Label("Action", control.Action).Font(14f).Tinted(Cyan),
            Label("OnScreen", control.OnScreen).Font(14f).Grow(2f))),
    ];

    /// <summary>The seconds until the next game, be it the first or not.</summary>
    private static SceneObject Countdown(WaitForPlayersScript clock, FadeScript screens)
    {
        // The bar is made first because the plate holds it and the clock needs its Fill child. It
        // is 64 - 46 - 10 = 8 high. The caption's right margin of 72 keeps it clear of the
        // seconds.
        screens.waitpasik = Bar("WaitBar", Cyan).Fill(16f, 46f, 16f, 10f);
        screens.waittext = Plate("Countdown",
                Heading("Caption", Live(() => Lang.Text(IsBeforeGame ? Txt.BattleStartsIn : Txt.NextBattleIn)))
                    .Fill(16f, 6f, 72f, 20f),
                Label("Seconds").Font(28f, bold: true).Tinted(Amber).Aligned(Anchor.Right).Fill(16f, 4f, 16f, 18f)
                    .Keep(out UiText seconds),
                screens.waitpasik)
            .Pin(Anchor.Top, 0f, 2f * Gap, 320f, 64f);
        clock.progress = screens.waitpasik.Child("Fill").Get<UiImage>();

        // The clock writes into this text, and the condition below reads it back: an empty text
        // keeps the countdown faded out.
        clock.waitttimer = seconds;

        // Until the master calls the first second there is nothing to show.
        return screens.waittext.Hidden()
            .With(new UiGroup { Opacity = 0f }, new Fading(() => !multakfade && seconds.Text.Length > 0));
    }
}
