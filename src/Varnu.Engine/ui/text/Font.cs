/*
 * Loads a font file whole and reads numbers from it in place, through the big-endian readers at
 * the end. The constructor notes where each table starts, and every later lookup goes through
 * those offsets. Look finds a character's glyph and advance once and then answers from its cache,
 * fallbacks included.
 */
using System.Buffers.Binary;

namespace Varnu.Engine;

/// <summary>
/// One weight of the interface's typeface, read from its TrueType file. Lengths are fractions of the font size.
/// </summary>
internal sealed partial class Font
{
    private static readonly Lazy<Font> RegularFont = new(() => new Font("Inter-Regular.ttf"));
    private static readonly Lazy<Font> BoldFont = new(() => new Font("Inter-SemiBold.ttf"));

    private readonly byte[] file;
    private readonly Dictionary<string, int> tables = [];
    private readonly Dictionary<int, (int Glyph, float Advance)> characters = [];
    private readonly float unit;

    private Font(string resource)
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        stream.ReadExactly(file = new byte[stream.Length]);
        // The table directory starts at byte 12 with 16 bytes a record: the tag first, the table's
        // offset 8 bytes in. It must be read before the metrics below.
        for (int i = 0, record = 12; i < U16(4); i++, record += 16)
            tables[System.Text.Encoding.ASCII.GetString(file, record, 4)] = I32(record + 8);

        unit = 1f / U16(tables["head"] + 18);
        SmallHeight = I16(tables["OS/2"] + 86) * unit;
        CapitalHeight = I16(tables["OS/2"] + 88) * unit;
        kerningLookups = FindKerningLookups();
    }

    public float SmallHeight { get; }
    public float CapitalHeight { get; }

    public static Font Of(bool bold) => (bold ? BoldFont : RegularFont).Value;

    /// <summary>The glyph of a character and how far it moves the pen. What the font lacks shows as a question mark.</summary>
    public (int Glyph, float Advance) Look(int codePoint)
    {
        if (characters.TryGetValue(codePoint, out var known)) return known;

        int glyph = FindGlyph(codePoint) ?? FindGlyph('?') ?? 0;
        // Glyphs past the last metric share its advance: with 100 metrics, glyph 250 uses number
        // 99.
        int metric = Math.Min(glyph, U16(tables["hhea"] + 34) - 1);
        return characters[codePoint] = (glyph, U16(tables["hmtx"] + 4 * metric) * unit);
    }

    private int? FindGlyph(int codePoint)
    {
        const int rangesFormat = 12;
        int maps = tables["cmap"];
        int map =
            Enumerable.Range(0, U16(maps + 2)).Select(i => maps + I32(maps + 8 + 8 * i)).First(at => U16(at) == rangesFormat);
        // Ranges are sorted, so the search ends at the first that starts too late. If 65 to 90
        // start at glyph 10, code point 67 gives 12.
        for (int i = 0, range = map + 16; i < I32(map + 12) && I32(range) <= codePoint; i++, range += 12)
            if (codePoint <= I32(range + 4)) return I32(range + 8) + codePoint - I32(range);
        return null;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
