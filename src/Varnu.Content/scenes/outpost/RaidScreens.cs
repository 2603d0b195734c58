/*
 * Builds what a raider sees as one hidden area, which OutpostScene adds to the match's screens.
 * The opening fades with the approach and the banner with flight, while the end cards share the
 * centre and start switched off. Texts that change are captions with a delegate, so nothing is
 * rebuilt when the outpost's name, its level or the state of its dome changes.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

/// <summary>What a raider is told: whose outpost it is, what to do there, and how the raid ended.</summary>
internal static class RaidScreens
{
    private const float CardWidth = 480f;
    private const float CardHeight = 216f;

    /// <summary>
    /// Told by exclusion: a phase that is neither running nor idle counts as the approach, so a new
    /// phase would show the opening unless it is named here.
    /// </summary>
    private static bool IsApproaching => game_state is not (MatchPhase.MatchRunning or MatchPhase.MatchIdle);

    public static SceneObject Build(SceneObject controller, OutpostSite site, NetworkManagerScript2 manager)
    {
        // BaseScript is looked up inside the delegate because OutpostScene adds it to the
        // controller only after this call.
        Caption name = Live(() => controller.Get<BaseScript>().basename);
        // A live dome has to be broken first; without one, whether it fell or was not built, the
        // goal is the artefact.
        Caption goal = Live(() => Lang.Text(site.Dome.IsLive ? Txt.RaidBreakDome : Txt.RaidTakeArtefact));

        // The exit button serves both outcomes, so it is a child of the area and not of a card.
        // The reason for a defeat belongs to its card and shows with it.
        return Area("RaidView",
                // The shade is for the cards at the end: the approach shows the outpost in full light.
                Block("EndGameBase", Night.WithAlpha(0.5f)).Fill().Set<UiImage>(shade => shade.Enabled = false),
                Opening(name).With(new UiGroup(), new Fading(() => IsApproaching)),
                Banner(name, goal).With(new UiGroup { Opacity = 0f }, new Fading(() => Main.IsFlying)),
                Dark(Outcome("RaveSuccesText", Txt.RaidVictory, Good)),
                Dark(Line("RaveSuccesText2", "").Font(20f, bold: true).Tinted(Amber)
                    .Pin(Anchor.Center, 0f, 0f, CardWidth - 48f, 32f)),
                Dark(Outcome("RaveFailedText", Txt.RaidDefeat, Danger)
                    .Holding(Line("Why", Txt.RaidDefeatWhy).Tinted(Muted).Pin(Anchor.Center, 0f, 0f, CardWidth - 48f, 32f))),
                Dark(MainButton("ExitRavage", Txt.OutpostToHangar, manager.RealExitMultak)
                    .Pin(Anchor.Center, 0f, -60f, 280f, 44f)))
            .Fill().Hidden();
    }

    /// <summary>
    /// With tag reading off, an outpost's name that contains markup is shown as it was typed.
    /// </summary>
    private static SceneObject Line(string name, Caption text) =>
        Label(name, text).Aligned(Anchor.Center).Set<UiText>(line => line.ReadsTags = false);

    /// <summary>
    /// Makes a new row at each call, since the opening and the banner each need their own.
    /// </summary>
    private static SceneObject Level() => Row("Level",
        Label("Text", Txt.OutpostLevel).Tinted(Muted).Snug(),
        Label("Value", BuildView.Count(() => base_level)).Bold().Snug()).Aligned(Anchor.Center);

    private static SceneObject Opening(Caption name) => Column("Opening",
            Line("Kind", Txt.RaidHeading).Font(20f, bold: true).Tinted(Danger),
            Line("Name", name).Font(44f, bold: true).Outlined().High(56f),
            Level(),
            Line("Goal", Txt.RaidBriefing).Font(20f).Outlined())
        .Wide(900f).Pin(Anchor.Top, 0f, 104f).Intangible();

    /// <summary>
    /// The two lines fill the height exactly, 6 + 24 + 22 + 6 = 58, so a taller line needs a taller
    /// plate.
    /// </summary>
    private static SceneObject Banner(Caption name, Caption goal) => Plate("Banner",
            Row("Head", Line("Name", name).Bold().Snug(), Spacer(Gap), Level().Snug()).Aligned(Anchor.Center)
                .Pin(Anchor.Top, 0f, 6f, 420f, 24f),
            Line("Goal", goal).Font(14f).Tinted(Amber).Pin(Anchor.Bottom, 0f, 6f, 420f, 22f))
        .Pin(Anchor.Top, 0f, 2f * Gap, 452f, 58f).Intangible();

    /// <summary>
    /// Sizes follow from CardWidth: the coloured strip keeps 32 free on each side, the title 24.
    /// </summary>
    private static SceneObject Outcome(string name, int title, Color colour) =>
        Picture(name, Skin.Panel).Pin(Anchor.Center, 0f, 0f, CardWidth, CardHeight).Holding(
            Picture("Top", Skin.Solid).Tinted(colour).Pin(Anchor.Top, 0f, -1f, CardWidth - 64f, 4f),
            Line("Text", title).Font(32f, bold: true).Tinted(colour).Pin(Anchor.Top, 0f, 32f, CardWidth - 48f, 44f));

    /// <summary>The raider's ship finds these by name and lights them, so they stay active.</summary>
    private static SceneObject Dark(SceneObject screen)
    {
        CountdownScreen.Switch(screen, false);
        return screen;
    }
}
