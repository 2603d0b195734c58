/*
 * Turns an emblem number into a picture: the number picks a sign and a colour from one table, and
 * comparing it with FirstHidden picks the rim. Icons runs Draw over the numbers 0 to 15 for the
 * single icons and again inside Parallel.For for the atlas, so Draw must go on reading the table
 * without writing shared state.
 */
using static Varnu.Content.Easel;
using static Varnu.Content.Figure;
using static Varnu.Content.Symbols;

namespace Varnu.Content;

/// <summary>
/// Emblems: one bold sign on a roundel, so that it still reads on a passing ship. The hidden ones have a gold rim.
/// </summary>
internal static class EmblemArt
{
    private const int FirstHidden = 8;

    /// <summary>
    /// The position in this table is the emblem number, so a row put in above Citadel, which is row
    /// 8, would push a plain emblem past FirstHidden. + and - work from left to right: in row 9 the
    /// large star cuts a gap in the ring first, and the smaller star then fills the middle of that
    /// gap.
    /// </summary>
    private static readonly (Figure Sign, Color Color)[] Designs =
    [
        (Chevron.Moved(0, 14) + Chevron.Moved(0, -10), Silver),
        (Bolt, Color.Hex(0xFFE45C)),
        (Disc(0, 0, 37) - Ring(0, 0, 14, 5) - Disc(0, 27, 3.5f).Spun(8), Bronze),
        (Eye, Green),
        (Flame, Ember),
        (Symmetric(0, 30, 7, 30, 7, 18, 17, 18, 17, 30, 31, 30, 31, 4, 25, -2, 28, -30, 0, -30)
            - Line(0, -14, 0, -34, 18), Steel),
        (Crosshair, Green),
        (Comet, Cyan),
        (Citadel, Silver),
        (Ring(0, 0, 27, 5) - Star(0, 0, 54, 17, 4) + Star(0, 0, 46, 12, 4), Green),
        ((Disc(0, 0, 11) + (Symmetric(0, 46, 8, 43, 2, 14, 0, 14) + Arc(0, 0, 22, 6, -50, 50)
            + Arc(0, 0, 36, 6, -45, 45)).Spun(2)).Turned(-25), Violet),
        (Shield - Eye.Scaled(0.6f).Moved(0, 6), Cyan),
        (Star(0, 0, 46, 20, 8) - Ring(0, 0, 12, 4), Gold),
        (Star(0, 0, 44, 31, 16) - Disc(-2, -2, 27) + Star(21, 21, 20, 5, 4), Color.Hex(0xEADFFF)),
        (Dragon, Green),
        (Phoenix, Ember),
    ];

    private static Figure Comet =>
        (Disc(0, -22, 17) + Symmetric(0, 46, 7, 8, 15, 28, 17, -20, 0, -20) - Arc(0, -22, 12, 3.5f, 0, 180)).Turned(-45);

    private static Figure Citadel =>
        Symmetric(0, 43, 12, 22, 9, 22, 9, -2, 17, -2, 17, 8, 14, 8, 24, 26, 34, 8, 31, 8, 31, -29, 0, -29)
        - Line(0, -17, 0, -34, 13) - Line(0, 8, 0, 15, 5);

    private static Figure Dragon =>
        Polygon(-42, 4, -36, 13, -20, 15, -8, 25, 4, 27, 26, 38, 17, 22, 38, 20, 26, 9, 40, -3, 28, -7, 35, -22, 23, -21, 20, -38,
            -6, -40, 5, -24, 3, -12, -8, -13, -28, -22, -34, -15, -14, -3, -25, 0, -29, -6, -32, 1, -38, -3)
        - Polygon(-12, 14, 3, 19, -1, 11);

    private static Figure Phoenix =>
        Symmetric(0, 22, 5, 20, 7, 6, 18, 14, 26, 38, 33, 20, 31, 11, 43, 15, 36, 0, 27, -4, 37, -9, 22, -15, 8, -13, 19, -36, 6,
            -28, 0, -46)
        + Disc(0, 25, 7) + Polygon(-3, 30, -16, 24, -3, 20) + Polygon(-3, 30, 8, 41, 6, 26);

    public static void Draw(Easel easel, int number)
    {
        (Figure sign, Color color) = Designs[number];
        bool hidden = number >= FirstHidden;
        Figure rim = hidden ? Regular(0, 0, 47.5f, 8) : Disc(0, 0, 45);
        // The ground is the rim drawn in by 4.5 units, which leaves a band of that width in gold
        // or steel. It takes just 14% of the sign's colour, so the sign still stands out from it.
        easel.Plate(rim, hidden ? Gold : Steel).Round(rim.Grown(-4.5f), Maths.Lerp(Night, color, 0.14f), 8)
            .At(0, 0, 0.8f).Faceted(sign, color * 1.1f);
    }
}
