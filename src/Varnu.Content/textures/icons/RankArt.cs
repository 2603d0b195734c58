/*
 * Splits a rank level into an order and a step within it, then builds the badge from back to
 * front: rays, wings or crown, the metal plate with its enamel, and last the marks. Level 17 gives
 * order 3 and step 2, a silver disc on a star with three small stars.
 */
using static Varnu.Content.Easel;
using static Varnu.Content.Figure;
using static Varnu.Content.Symbols;

namespace Varnu.Content;

/// <summary>
/// Rank insignia: six orders of five ranks. The order sets the shape and the metal, the rank the number of marks.
/// </summary>
internal static class RankArt
{
    private const int RanksPerOrder = 5;

    /// <summary>
    /// Both arrays are indexed by order and need an entry for each of the six; level 30 would
    /// already fall outside them.
    /// </summary>
    private static readonly Color[] Metals = [Bronze, Silver, Gold, Silver, Gold, Color.Hex(0xFFE39A)];
    private static readonly Color[] Enamels =
        [Night, Night, Night, Color.Hex(0x0F5A66), Color.Hex(0x1C5A3A), Color.Hex(0x4B2585)];

    public static void Draw(Easel easel, int level)
    {
        (int order, int step) = Math.DivRem(level, RanksPerOrder);
        Color metal = Metals[order];
        Figure ground = order switch
        {
            0 => Symmetric(0, 45, 29, 30, 29, -43, 0, -43),
            1 => Symmetric(0, 46, 31, 30, 31, -30, 0, -46),
            2 => Shield.Scaled(1.08f),
            3 => Disc(0, 0, 33),
            4 => Regular(0, 0, 37, 6),
            _ => Shield.Scaled(0.88f).Moved(0, -7),
        };

        // These parts come before the plate so that it covers their inner ends.
        if (order == 3) easel.Faceted(Star(0, 0, 48, 28, 8), metal);
        if (order >= 4) AddWings(easel, metal);
        if (order == 5) easel.At(0, 35, 0.42f).Faceted(Crown, metal);
        easel.Plate(ground, metal).Round(ground.Grown(-4.5f), Enamels[order] * 1.3f, 8);

        if (order < 2) AddChevrons(easel, step + 1, metal);
        else AddStars(order == 2 ? easel.At(0, 4, 1.05f) : easel.At(0, order == 5 ? -3 : 0, 0.92f), step + 1, metal);
    }

    private static void AddWings(Easel easel, Color metal)
    {
        // The feathers go from the lowest and shortest to the highest, which lies over its
        // neighbour where they meet.
        for (int feather = 3; feather >= 0; feather--)
        {
            float y = 24 - 15 * feather, reach = 48 - 3 * feather;
            easel.Faceted(Polygon(16, y - 6, reach, y + 12, reach - 2, y - 4, 16, y - 20).Mirrored(), metal);
        }
    }

    private static void AddChevrons(Easel easel, int count, Color metal)
    {
        // The group stays centred for any count: two chevrons are moved to -7 and 5. Whole-number
        // division would push even counts upwards.
        for (int i = 0; i < count; i++)
            easel.Faceted(Symmetric(0, 10, 20, -1, 20, -10, 0, 1).Moved(0, 12f * (i - (count - 1) / 2f) - 1), metal);
    }

    private static void AddStars(Easel easel, int count, Color metal)
    {
        // A single star sits large in the middle. From two on, the ring widens and the stars
        // shrink, from 12.9 and 0.31 for two to 16.5 and 0.25 for five.
        float orbit = count == 1 ? 0f : 10.5f + count * 1.2f, size = count == 1 ? 0.52f : 0.35f - 0.02f * count;
        for (int i = 0; i < count; i++)
        {
            // Two stars start at 0 degrees to stand side by side; other counts start with one at
            // the top.
            Vector2 place = Outlines.Toward((count == 2 ? 0f : 90f) + 360f * i / count) * orbit;
            easel.At(place.X, place.Y, size).Faceted(FiveStar.Moved(0, 3), metal);
        }
    }
}
