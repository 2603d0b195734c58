/*
 * Reads pair kerning from the font's GPOS table. FindKerningLookups gathers, for each lookup, the
 * positions of the pair tables that KerningIn can read. Kerning adds up what the lookups give for
 * two glyphs and caches the scaled sum, zero included.
 */
namespace Varnu.Engine;

internal sealed partial class Font
{
    private const int PairLookup = 2;
    private const int FarLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly int[][] kerningLookups;
    private readonly Dictionary<(int, int), float> kernings = [];

    /// <summary>What to add to the advance between two glyphs.</summary>
    public float Kerning(int left, int right)
    {
        if (kernings.TryGetValue((left, right), out float known)) return known;

        int sum = 0;
        foreach (int[] lookup in kerningLookups) sum += KerningIn(lookup, left, right);
        return kernings[(left, right)] = sum * unit;
    }

    private int[][] FindKerningLookups()
    {
        int list = tables["GPOS"] + U16(tables["GPOS"] + 8);
        return [.. Enumerable.Range(0, U16(list)).Select(i => PairTablesOf(list + U16(list + 2 + 2 * i)).ToArray())];
    }

    private IEnumerable<int> PairTablesOf(int lookup)
    {
        for (int i = 0; i < U16(lookup + 4); i++)
        {
            (int kind, int table) = (U16(lookup), lookup + U16(lookup + 6 + 2 * i));
            // A far lookup only wraps another, so the real kind and a 32-bit offset, counted from
            // the wrapper, replace both values.
            if (kind == FarLookup) (kind, table) = (U16(table + 2), table + I32(table + 4));
            // Only the left glyph's advance may change, so a value is one 16-bit number; the
            // strides in KerningIn rely on that.
            if (kind == PairLookup && U16(table + 4) == AdvanceOnly && U16(table + 6) == 0) yield return table;
        }
    }

    private int KerningIn(int[] lookup, int left, int right)
    {
        foreach (int table in lookup)
        {
            if (CoverageIndex(table + U16(table + 2), left) is not { } index) continue;

            bool byClass = U16(table) == 2;
            if (byClass)
            {
                // With 10 right classes, left class 2 and right class 3 give cell 23, 46 bytes
                // into the matrix. Even a 0 there ends the lookup, whereas a pair list that lacks
                // the right glyph lets the next table try.
                int cell = ClassOf(table + U16(table + 8), left) * U16(table + 14) + ClassOf(table + U16(table + 10), right);
                return I16(table + 16 + 2 * cell);
            }

            int pairs = table + U16(table + 10 + 2 * index);
            for (int i = 0; i < U16(pairs); i++)
                if (U16(pairs + 2 + 4 * i) == right) return I16(pairs + 4 + 4 * i);
        }

        return 0;
    }

    private int? CoverageIndex(int table, int glyph)
    {
        bool listed = U16(table) == 1;
        // In a range that starts at glyph 40 with index 7, glyph 43 has index 10.
        if (!listed) return RangeOf(table, glyph) is { } range ? U16(range + 4) + glyph - U16(range) : null;

        for (int i = 0; i < U16(table + 2); i++)
            if (U16(table + 4 + 2 * i) == glyph) return i;
        return null;
    }

    private int ClassOf(int table, int glyph)
    {
        bool listed = U16(table) == 1;
        if (!listed) return RangeOf(table, glyph) is { } range ? U16(range + 4) : 0;

        // Glyphs outside the listed run fall into class 0, which has its own cells in the matrix.
        int index = glyph - U16(table + 2);
        return index >= 0 && index < U16(table + 4) ? U16(table + 6 + 2 * index) : 0;
    }

    private int? RangeOf(int table, int glyph)
    {
        for (int i = 0, range = table + 4; i < U16(table + 2); i++, range += 6)
            if (U16(range) <= glyph && glyph <= U16(range + 2)) return range;
        return null;
    }
}
