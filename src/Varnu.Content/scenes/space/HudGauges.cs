/*
 * Builds the HUD parts that report on the ship and pilot. The arcs and figures are laid out by a
 * side, -1 or 1, that multiplies their distance from the centre; GUI_progress and GUI_text
 * components are attached to them with a role or readout. Followers handle what depends on the
 * hull, namely the figure's colour and the red edges, reading static game state. Shield and energy
 * gauges sit in groups that fade with their equipment slot.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>How the ship and its pilot are doing: the four arcs around the aim circle, the flash of a hit, the rank.</summary>
internal static class HudGauges
{
    /// <summary>
    /// Used as factors as well as names: they set the sign of an offset and, in Arc, the mirroring.
    /// Other values would shift and stretch the gauges.
    /// </summary>
    private const float Left = -1f, Right = 1f;
    private const float InnerArc = 142f, OuterArc = 155f;
    private const float FigureHeight = 94f;
    private const int CriticalHull = 25;
    private const float FlashSeconds = 0.5f;

    private static readonly Color SpeedColour = Color.Hex(0xCFE6FA);

    public static SceneObject Arcs()
    {
        // Built ahead of the rest because its text is needed for the follower that turns it red at
        // 25 or less.
        SceneObject hull = Figure("HullFigure", Glyphs.Hull, Readout.Hull, Good, Left, -FigureHeight);
        UiText figure = hull.Child("Text").Get<UiText>();
        hull.With(new Follower(() => figure.Color = Main.gui_hull <= CriticalHull ? Danger : Bright));

        return HudSights.StepsBackForWindows(HudSights.OnAim(Area("Gauges",
            Arc("HullGauge", BarRole.Hull, Good, Left, InnerArc),
            Arc("SpeedGauge", BarRole.Speed, SpeedColour, Right, InnerArc),
            hull,
            Figure("SpeedFigure", Glyphs.Speed, Readout.Speed, SpeedColour, Right, -FigureHeight),
            Fitted(Slots.Shield,
                Arc("ShieldGauge", BarRole.Shield, Cyan, Left, OuterArc),
                Figure("ShieldFigure", Glyphs.Shield, Readout.Shield, Cyan, Left, FigureHeight)),
            Fitted(Slots.EnergyCell,
                Arc("EnergyGauge", BarRole.Energy, Amber, Right, OuterArc),
                Figure("EnergyFigure", Glyphs.Energy, Readout.Energy, Amber, Right, FigureHeight)),
            SpeedSteps())));
    }

    /// <summary>The screen's edges redden with every hit, and throb while the hull is nearly gone.</summary>
    public static SceneObject HitFlash() =>
        Picture("HitFlash", HudArt.Vignette).Tinted(TeamRed).Fill().Keep(out UiImage flash).Intangible()
        .With(new Follower(() =>
        {
            // Fades with the shake that a hit causes: 0.25 s left gives 0.55 × 0.5 = 0.275, and
            // 0.5 s or more gives the full 0.55.
            float hit = 0.55f * Maths.Saturate(Camera_move.shake_time / FlashSeconds);
            // Swings between 0.12 and 0.28, about once in 1.26 seconds.
            float throb = Main.gui_hull <= CriticalHull ? 0.2f + 0.08f * MathF.Sin(5f * Clock.SinceSceneLoad) : 0f;
            // The stronger of the two wins; they are not added, so the opacity never passes 0.55.
            flash.Opacity = MathF.Max(hit, throb);
            flash.Enabled = flash.Opacity > 0f;
        }));

    /// <summary>The pilot's rank, name and experience, on a strip that takes the team's colour.</summary>
    public static SceneObject Rank()
    {
        SceneObject experience = Bar("Experience", Cyan).Pin(Anchor.BottomLeft, 58f, 9f, 132f, 9f);
        experience.Child("Fill").With(new GUI_progress(BarRole.Experience));
        // The rank icon is picked once, when the plate is built, and the clamp keeps a level
        // outside the table from failing. The name is read through a function instead, so it can
        // change later.
        SceneObject plate = Plate("Pilot",
                Block("TBC", Cyan.WithAlpha(0.7f)).Pin(Anchor.BottomLeft, 1f, 1f, 4f, 41f),
                Icon("Rank", Icons.Ranks[Math.Clamp(Main_menu.p_levelm, 0, Main_menu.TopRank)], 38f).Pin(Anchor.Left, 12f),
                Label("Name", () => Main_menu.PilotName).Font(14f, bold: true).Pin(Anchor.TopLeft, 58f, 6f, 132f, 20f),
                experience)
            .Pin(Anchor.TopLeft, 2f * Gap, 2f * Gap, 204f, 48f).Intangible();
        plate.Active = Main_menu.mselect != GameMode.Story;
        return plate;
    }

    /// <summary>
    /// Lays the same image twice: a dim track, and inside it a bright fill that is cut off from the
    /// top as the value falls.
    /// </summary>
    private static SceneObject Arc(string name, int role, Color color, float side, float distance)
    {
        SceneObject fill = Icon("Fill", HudArt.Gauge).Tinted(color.WithAlpha(0.8f)).Fill()
            .Set<UiImage>(image => image.FillKind = FillKind.Upward).With(new GUI_progress(role));
        // The lowest part of the image is empty, so the drawn arc's middle is not the image's
        // middle. Moving the image by half of that empty part makes up for it.
        SceneObject track = Icon(name, HudArt.Gauge).Tinted(Maths.Lerp(Night, color, 0.3f).WithAlpha(0.5f)).Holding(fill)
            .Pin(Anchor.Center, side * distance, -HudArt.GaugeSize.Y * GUI_progress.EmptyFill / 2f, HudArt.GaugeSize.X,
                HudArt.GaugeSize.Y);
        // The art bulges to the left. Left gives a scale of 1 and Right gives -1, which mirrors
        // the track together with the fill inside it.
        track.Scale = new Vector3(-side, 1f, 1f);
        return track;
    }

    private static SceneObject Figure(string name, Sprite glyph, Readout readout, Color color, float side, float y)
    {
        // Symbol and number start from the edge nearest the aim circle, so a figure on the left
        // grows leftwards and one on the right grows rightwards.
        Vector2 inner = side == Left ? Anchor.Right : Anchor.Left;
        return Area(name,
                Icon("Symbol", glyph, 16f).Tinted(color).Pin(inner),
                Label("Text").Font(14f, bold: true).Outlined().Aligned(inner).Pin(inner, 22f, 0f, 90f, 20f)
                    .With(new GUI_text(readout)))
            .Pin(Anchor.Center, side * 180f, y, 112f, 20f);
    }

    /// <summary>Gauges that show only while there is something in an equipment slot.</summary>
    private static SceneObject Fitted(int slot, params SceneObject[] gauges) =>
        Area("Fitted", gauges).Pin(Anchor.Center).With(new UiGroup { Opacity = 0f }, new Fading(() => Gear.Has(slot)));

    /// <summary>The speed that was asked for, as two lamps and in a word.</summary>
    private static SceneObject SpeedSteps() => Area("SpeedStep",
            StepLamp("SP1", 0f),
            StepLamp("SP2", 9f),
            GameWindows.Bound("Text", new GUI_names { isit_speed = true }).Font(12f, bold: true).Outlined().Fill(22f, 0f, 0f, 0f))
        .Pin(Anchor.Center, 180f, -FigureHeight - 17f, 112f, 16f);

    /// <summary>
    /// The given name goes to the inner lamp, not to the socket around it. The lamp is 5 by 8 in a
    /// socket of 7 by 10, and sockets placed 9 apart leave a gap of 2.
    /// </summary>
    private static SceneObject StepLamp(string name, float x) =>
        Block("Socket", Night.WithAlpha(0.6f)).Pin(Anchor.Left, x, 0f, 7f, 10f).Holding(Block(name, Good).Fill(1f));
}
