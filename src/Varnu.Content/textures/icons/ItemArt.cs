/*
 * Finds the kind that an item type belongs to and turns its position there into a grade, which the
 * kind's own method uses to choose colour, size and extra parts. Draw lays the halo, calls that
 * method and adds the pips on top; types outside the graded kinds go to DrawGoods. The order
 * within Kinds therefore decides how an item looks, and the type number matters just for finding
 * it.
 */
using static Varnu.Content.Easel;
using static Varnu.Content.Figure;
using static Varnu.Content.Symbols;

namespace Varnu.Content;

/// <summary>Item pictures. The outline tells the kind; colour, detail and the pips in the corner tell the grade.</summary>
internal static partial class ItemArt
{
    private const int PipsPerTier = 3;

    /// <summary>
    /// One colour for each tier. Five tiers of three places allow at most 15 types in a kind; a
    /// sixteenth would get tier 5 and fail here.
    /// </summary>
    private static readonly Color[] TierColors = [Color.Hex(0xD8E2EC), Green, Cyan, Violet, Gold];

    /// <summary>Each kind's item types, from the cheapest to the dearest.</summary>
    private static readonly (int[] Types, Action<Easel, Grade> Draw)[] Kinds =
    [
        ([1, 3, 2, 5, 4, 7, 6, 9, 8, 11, 10, 13, 12, 15, 14], DrawGun),
        ([16, 17, 18, 19, 20, 21, 22, 24, 23, 26, 25, 28, 27, 29], DrawTorpedo),
        ([.. Enumerable.Range(30, 14)], DrawShield),
        ([44, 45, 46, 47, 48, 50, 52, 54, 49, 56, 51, 53, 55, 57], DrawArmor),
        ([.. Enumerable.Range(58, 14)], DrawCell),
        ([.. Enumerable.Range(72, 14)], DrawDrive),
    ];

    public static void Draw(Easel easel, int type)
    {
        foreach ((int[] types, Action<Easel, Grade> draw) in Kinds)
        {
            if (!types.Contains(type)) continue;
            // Gun type 7 is at place 5, which gives tier 1 and step 2: green with three pips. Type
            // 6 is at place 6, which gives tier 2 and step 0: cyan with one.
            var grade = new Grade(type, Array.IndexOf(types, type));
            draw(easel.Halo(grade.Color, 0.14f + 0.05f * grade.Tier), grade);
            // The pips use the easel as it was passed in, so they keep their corner however the
            // picture was moved or turned.
            for (int pip = 0; pip <= grade.Step; pip++) easel.Faceted(Regular(-43f + 9f * pip, 43f, 4.2f, 4), grade.Color);
            return;
        }

        DrawGoods(easel, type);
    }

    private static void DrawShield(Easel easel, Grade grade)
    {
        // Each arc fills 280 of the 360 degrees in its share, so two arcs span 140 each with gaps
        // of 40. Turning by half a share puts a gap at the top, where the clip below is drawn
        // before it is spun into the other gaps.
        int arcs = 2 + grade.Tier;
        easel = easel.At(0, -2);
        easel.Lamp(Arc(0, 0, 39, 2.5f + grade.Step, 90 - 140f / arcs, 90 + 140f / arcs).Turned(180f / arcs).Spun(arcs),
            grade.Color);
        if (grade.Step > 0) easel.Plate(Symmetric(0, 44, 6, 38, 4, 24, 0, 24).Spun(arcs), Gunmetal);

        easel = easel.At(0, -1, 0.72f);
        easel.Plate(Shield, Steel).Round(Shield.Grown(-7), grade.Color * 0.62f, 14);
        Figure sign = grade.Tier switch
        {
            0 => Disc(0, 0, 7),
            1 => Ring(0, 0, 11, 5),
            2 => Regular(0, 0, 14, 6).Outline(4) + Disc(0, 0, 4.5f),
            3 => Star(0, 0, 22, 7, 4),
            _ => Blast.Scaled(0.55f),
        };
        easel.Lamp(sign.Moved(0, 3), grade.Color);
    }

    private static void DrawArmor(Easel easel, Grade grade)
    {
        Figure plate = Symmetric(0, 24, 12, 24, 18, 31, 29, 31, 38, 16, 31, 6, 28, -12, 0, -24);
        // Further plates hang below the front one, so each step raises the whole stack by 3 to
        // keep it near the middle.
        easel = easel.At(0, -7 + 3 * grade.Step, 0.96f);
        // Plates are painted from the rearmost forward, each lower and 8% smaller the further back
        // it lies. Even step 0 has one plate behind the front.
        for (int layer = grade.Step + 1; layer > 0; layer--)
            easel.At(0, -7f * layer - 2, 1f - 0.08f * layer).Plate(plate, layer % 2 == 1 ? Gunmetal : Steel);
        easel.Plate(plate, Steel);

        Figure panel = plate.Grown(-6.5f);
        easel.Faceted(grade.Tier < 2 ? panel : panel - Box(0, 0, 3, 80), grade.Color * 0.85f);
        if (grade.Tier >= 1) easel.Plate(Polygon(23, 34, 32, 35, 44, 16, 36, 11).Mirrored(), Gunmetal);
        if (grade.Tier >= 3) easel.Plate(Regular(0, 3, 11, 6), Night).Lamp(Regular(0, 3, 6, 6), grade.Color);
        if (grade.Tier >= 4) easel.Lamp(Line(30, 29, 37, 17, 2.4f).Mirrored(), grade.Color);
        easel.Mark((Disc(24, 27, 1.5f) + Disc(25, -9, 1.5f)).Mirrored(), Night);
    }

    private static void DrawCell(Easel easel, Grade grade)
    {
        float width = 30 + 4 * grade.Tier;
        easel = easel.Turned(-18).At(0, -2, 0.95f);
        // The fins are 14 longer than the cell is wide, so 7 units show on each side once the
        // casing covers their middle.
        if (grade.Tier >= 2) easel.Plate(Across(2 + grade.Step, 12, Box(0, 0, 6, width + 14, 2)).Turned(90), Gunmetal);
        easel.Round(grade.Tier >= 3 ? Across(2, 20, Box(0, 38, 10, 12, 2)) : Box(0, 38, 14, 12, 2), Silver, 5)
            .Round(Box(0, 0, width, 64, 4), grade.Color * 0.5f, width / 2)
            .Round(Box(0, 30, width + 5, 12, 3).Spun(2), Steel, 5)
            .Lamp(Bolt.Scaled(0.44f), grade.Color, 8);
        if (grade.Tier >= 1) easel.Mark(Across(2 + grade.Step, 8, Box(0, -30, 5, 4, 1)), Night);
    }

    private static void DrawDrive(Easel easel, Grade grade)
    {
        int nozzles = 1 + grade.Step;
        // One to three nozzles get sizes of 0.92, 0.72 and 0.52, while the body's half width grows
        // from 15.5 to 20.5, so that the row stays in proportion to the housing.
        float size = 1.12f - 0.2f * nozzles, half = 13 + 2.5f * nozzles;
        easel = easel.At(0, 1, 0.92f);
        for (int n = 0; n < nozzles; n++)
        {
            // The offset is centred on zero: two nozzles stand at -0.5 and 0.5 of the spacing,
            // which needs the division by 2f. Dividing the flame's tip by size cancels the
            // scaling, so flames end at the same height for any number of nozzles.
            easel.At((n - grade.Step / 2f) * 31 * size, -8, size)
                .Lamp(Symmetric(0, -14, 11, -16, 9, -28, 0, -44 / size), grade.Color, 8)
                .Round(Symmetric(0, 4, 7, 4, 13, -8, 15, -19, 0, -19), Gunmetal, 10);
        }

        if (grade.Tier >= 1) easel.Round(Box(0, 12, 2 * half + 20, 22, 7).Outline(4), Bronze, 2);
        if (grade.Tier >= 2) easel.Round(Box(half + 9, 12, 11, 12 + 6 * grade.Tier, 5).Mirrored(), grade.Color * 0.85f, 5);
        easel.Round(Box(0, 36, 2 * half - 12, 12, 2), Gunmetal, 5).Round(CutBox(0, 14, 2 * half, 40, 5), Steel, 10)
            .Plate(Box(0, 13, 2 * half + 4, 6, 2).Moved(0, 17) + Box(0, -4, 2 * half + 4, 7, 2), grade.Color * 0.7f)
            .Mark(Disc(0, 13, 10), Night)
            .Lamp(grade.Tier == 0 ? Disc(0, 13, 4) : Star(0, 13, 8.5f, 3, 2 + grade.Tier), grade.Color, 4);
    }

    /// <summary>An item's place among its kind, from 0 for the cheapest.</summary>
    private readonly record struct Grade(int Type, int Place)
    {
        /// <summary>
        /// Whole-number division groups the places in threes, and Step is what remains, from 0 to
        /// 2.
        /// </summary>
        public int Tier => Place / PipsPerTier;
        public int Step => Place % PipsPerTier;
        public Color Color => TierColors[Tier];
    }
}
