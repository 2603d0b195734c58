/*
 * Composes signs from simple shapes around the origin, with y pointing up: + joins, - cuts and &
 * keeps the overlap. Nothing is stored, so reading a property runs its whole expression again. A
 * cut removes only what stands to its left, and & binds more loosely than + and -, hence the
 * brackets around intersections. Some signs are built from others, so a change to Ship also alters
 * Crash, and one to Chevron alters Chevrons and Blink.
 */
using static Varnu.Content.Figure;

namespace Varnu.Content;

/// <summary>Flat signs within about 42 of the origin, shared by glyphs, skills, medals and emblems.</summary>
internal static class Symbols
{
    public static Figure Shield => Symmetric(0, 42, 14, 34, 34, 31, 34, 2, 30, -13, 19, -29, 0, -42);
    public static Figure Bolt => Polygon(12, 44, -27, -6, -4, -6, -12, -44, 27, 9, 4, 9);
    public static Figure Ship =>
        Symmetric(0, 44, 8, 22, 11, 6, 38, -18, 38, -32, 13, -24, 9, -36, 0, -32) - Ellipse(0, 8, 3.5f, 10);
    public static Figure Crosshair => Ring(0, 0, 29, 7) + Box(0, 30, 7, 26, 1).Spun(4) + Disc(0, 0, 6);
    public static Figure Blast => Star(0, 0, 44, 15, 4) + Star(0, 0, 33, 14, 4).Turned(45);
    public static Figure FiveStar => Star(0, -3, 44, 18, 5);
    public static Figure Plus => Box(0, 0, 68, 18, 3).Spun(4);
    public static Figure Cog => Disc(0, 0, 30) + Box(0, 0, 16, 82, 3).Spun(8) - Disc(0, 0, 14);
    public static Figure Wrench =>
        (Disc(0, 29, 20) + Line(0, 20, 0, -42, 15) - Box(0, 42, 16, 32, 3) - Disc(0, -41, 3.5f)).Turned(-45);
    public static Figure Chevron => Symmetric(0, 14, 34, -6, 34, -20, 0, 0);
    /// <summary>
    /// A chevron spans heights 14 to -20, so these shifts fill 39 to -39 evenly about the origin.
    /// The step of 22 against a thickness of 14 leaves gaps of 8.
    /// </summary>
    public static Figure Chevrons => Chevron.Moved(0, 25) + Chevron.Moved(0, 3) + Chevron.Moved(0, -19);
    public static Figure Arrow => Polygon(38, 0, 4, 32, 4, 11, -36, 11, -36, -11, 4, -11, 4, -32);
    public static Figure Gem =>
        Symmetric(0, 32, 22, 32, 40, 10, 0, -38) - Box(0, 10, 90, 4) - Path(3.5f, 7, 34, 15, 10, 0, -38).Mirrored();
    public static Figure Crown => Symmetric(0, 36, 16, 2, 40, 24, 32, -18, 0, -18) + Box(0, -29, 64, 11, 2);
    public static Figure Wings =>
        (Feather(22, 46) + Feather(8, 39) + Feather(-6, 30)).Mirrored() + Symmetric(0, 24, 8, 4, 0, -34);
    /// <summary>
    /// The discs overlap in a lens that is 50 - 24 = 26 high on either side of the axis and about
    /// 44 wide on either side of the middle.
    /// </summary>
    public static Figure Eye => (Disc(0, -24, 50) & Disc(0, 24, 50)) - Ring(0, 0, 16, 9) - Disc(-5, 5, 4);
    public static Figure Passkey =>
        (Ring(0, 28, 14, 10) + Box(0, -15, 10, 62, 2) + Box(11, -39, 18, 9) + Box(9, -23, 14, 8)).Turned(-45);
    public static Figure Radar => Ring(0, 0, 37, 6) + Arc(0, 0, 20, 5, 80, 370) + Line(0, 0, 24, 24, 6) + Disc(0, 0, 7);
    public static Figure Chip =>
        Box(0, 0, 54, 54, 5) + Across(3, 16, Box(0, 0, 7, 80, 2)).Spun(4) - Box(0, 0, 28, 28, 2).Outline(5);
    /// <summary>
    /// The cutting ellipse is wider but flatter than the first, so the head tapers to points from
    /// 13 thick in the middle. The handle joins after the clipping, which would otherwise shorten
    /// it.
    /// </summary>
    public static Figure Pickaxe =>
        (((Ellipse(0, 14, 42, 28) - Ellipse(0, 6, 48, 23)) & Box(0, 30, 90, 34)) + Line(0, 36, 0, -44, 9)).Turned(-40);
    public static Figure Cycle => (Arc(0, 0, 29, 10, 30, 150) + Polygon(12, 20, 42, 28, 35, -1)).Spun(2);
    public static Figure Swerve =>
        Arc(-4, 0, 27, 10, -90, 90) + Box(-16, -27, 26, 10) + Polygon(-3, 44, -3, 10, -28, 27) + Disc(-5, -2, 10);
    public static Figure Blink =>
        (Chevron.Moved(0, 28) + Chevron.Moved(0, 8)).Turned(-90) + Across(3, 18, Line(0, 14, 0, 38, 6)).Turned(90);
    /// <summary>
    /// Three bricks of 24 and two of 38, with gaps of 4, both make rows 80 wide. Only the pair is
    /// spun, which puts it above and below the middle row.
    /// </summary>
    public static Figure Wall => Across(3, 28, Box(0, 0, 24, 18, 1)) + Across(2, 42, Box(0, 23, 38, 18, 1)).Spun(2);
    public static Figure Crate => Regular(0, 0, 43, 6) - Line(0, 0, 0, -46, 5).Spun(3) - Line(-19, 33, 19, 11, 4);
    public static Figure Bolts => Across(3, 24, Symmetric(0, 36, 8, 20, 8, -16, 0, -16) + Box(0, -25, 16, 9, 1)).Turned(-30);
    public static Figure Crash => Ship.Scaled(0.66f).Turned(-135).Moved(-12, 13) + Star(20, -20, 24, 10, 7);
    public static Figure Rock => Polygon(-38, -6, -27, 24, -2, 37, 25, 28, 39, 2, 28, -27, 2, -37, -25, -28);

    public static Figure Torpedo =>
        (Ellipse(0, 22, 11, 28) + Box(0, -6, 22, 54) + Symmetric(0, -8, 23, -32, 23, -45, 0, -36)
            - Box(0, 20, 30, 4)).Turned(-45);

    public static Figure Turret =>
        (Disc(-6, -14, 26) & Box(0, 8, 90, 50)) + Box(-4, -29, 72, 14, 3) + Box(22, 0, 52, 11).Turned(38).Moved(-2, -4)
        - Disc(-6, -4, 6);

    /// <summary>
    /// The tooth slots reach down to -43, past the jaw's lower edge at -39, so that they open at
    /// the bottom.
    /// </summary>
    public static Figure Skull =>
        Disc(0, 9, 33) + Box(0, -24, 38, 30, 5) - Disc(14, 4, 9.5f).Mirrored() - Regular(0, -14, 7, 3)
        - Box(6.5f, -35, 4, 16).Mirrored();

    public static Figure Flame =>
        Polygon(2, 44, 11, 25, 19, 12, 25, 22, 32, -4, 31, -18, 24, -32, 12, -41, 0, -43, -12, -41, -24, -32, -31, -18, -32, -4,
            -27, 10, -19, 22, -15, 8, -7, 26)
        - (Disc(0, -22, 11) + Symmetric(0, 2, 10, -18, 0, -22));

    /// <summary>A polygon given by its right half, from a point on the upright axis down to another.</summary>
    public static Figure Symmetric(params ReadOnlySpan<float> xy) => Polygon(Outlines.Symmetric(xy));

    /// <summary>Copies side by side, centred on where the figure is.</summary>
    public static Figure Across(int copies, float spacing, Figure figure) =>
        Enumerable.Range(0, copies).Select(i => figure.Moved((i - (copies - 1) / 2f) * spacing, 0f)).Aggregate((a, b) => a + b);

    /// <summary>The figure with a smaller one set into its lower right corner.</summary>
    public static Figure Badged(this Figure figure, Figure badge)
    {
        // A badge reaching 42 shrinks to about 22, so after the move it ends near 44 at the right
        // and -42 at the bottom.
        Figure small = badge.Scaled(0.52f).Moved(22f, -20f);
        // The grown copy clears a gap of 5 around the badge. The badge must be added after that
        // cut, or it would be erased too.
        return figure.Scaled(0.85f).Moved(-7f, 6f) - small.Grown(5f) + small;
    }

    /// <summary>
    /// The root is 10 deep, so the steps of 14 in Wings leave gaps of 4. Starting at x = 10 keeps
    /// it off the body, which is 8 wide on either side.
    /// </summary>
    private static Figure Feather(float y, float reach) => Polygon(10, y - 10, reach, y + 6, reach - 5, y - 7, 10, y - 20);
}
