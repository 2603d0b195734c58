/*
 * Turns a glyph's TrueType outline into straight edges. Outline empties the caller's list and
 * starts AddGlyph, which finds the glyph's data and hands it to AddContours for a plain shape or
 * to AddPieces for a composite one. AddPieces calls AddGlyph again for each part, with the part's
 * placement multiplied in. Points are placed before AddContour cuts their curves into edges.
 */
namespace Varnu.Engine;

internal sealed partial class Font
{
    private const int CurveSteps = 8;

    [Flags]
    private enum PointFlags { OnCurve = 1, ShortX = 2, ShortY = 4, Repeats = 8, SameX = 16, SameY = 32 }

    [Flags]
    private enum PieceFlags { WideOffset = 1, OneScale = 8, More = 32, TwoScales = 64, Matrix = 128 }

    /// <summary>Fills a list with the glyph's closed contours as straight edges, with the pen at the origin and y up.</summary>
    public void Outline(int glyph, List<(Vector2 From, Vector2 To)> edges)
    {
        edges.Clear();
        AddGlyph(edges, glyph, Matrix3x2.CreateScale(unit));
    }

    private static void AddContour(List<(Vector2, Vector2)> edges, ReadOnlySpan<Vector2> points, ReadOnlySpan<PointFlags> flags)
    {
        for (int i = 0; i < points.Length; i++)
        {
            int before = (i + points.Length - 1) % points.Length, after = (i + 1) % points.Length;
            if (flags[i].HasFlag(PointFlags.OnCurve))
            {
                // If the next point is a control point, its own turn draws the stretch that starts
                // here.
                if (flags[after].HasFlag(PointFlags.OnCurve)) edges.Add((points[i], points[after]));
                continue;
            }

            // Between two control points the curve passes through their middle.
            Vector2 start = flags[before].HasFlag(PointFlags.OnCurve) ? points[before] : (points[before] + points[i]) / 2f;
            Vector2 end = flags[after].HasFlag(PointFlags.OnCurve) ? points[after] : (points[after] + points[i]) / 2f;
            Vector2 from = start;
            for (int step = 1; step <= CurveSteps; step++)
            {
                float t = (float)step / CurveSteps;
                // Blending twice gives the quadratic curve: with heights 0, 8 and 0 for start,
                // control point and end, step 4 has t = 0.5 and a height of 4.
                Vector2 to = Vector2.Lerp(Vector2.Lerp(start, points[i], t), Vector2.Lerp(points[i], end, t), t);
                edges.Add((from, to));
                from = to;
            }
        }
    }

    /// <summary>
    /// A zero at head + 50 means that loca stores halved 16-bit offsets, so an entry of 300 stands
    /// for byte 600 of glyf.
    /// </summary>
    private int DataOf(int glyph) =>
        tables["glyf"] + (I16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * glyph) : I32(tables["loca"] + 4 * glyph));

    private void AddGlyph(List<(Vector2, Vector2)> edges, int glyph, Matrix3x2 placement)
    {
        int data = DataOf(glyph);
        // No bytes before the next glyph's data means no outline, as for a space.
        if (data == DataOf(glyph + 1)) return;

        int contours = I16(data);
        if (contours < 0) AddPieces(edges, data + 10, placement);
        else AddContours(edges, data + 10, contours, placement);
    }

    private void AddContours(List<(Vector2, Vector2)> edges, int ends, int contours, Matrix3x2 placement)
    {
        // Contours end at rising point indices, so the last one plus one is the number of points.
        Span<PointFlags> flags = stackalloc PointFlags[U16(ends + 2 * contours - 2) + 1];
        int at = ends + 2 * contours + 2 + U16(ends + 2 * contours);
        for (int i = 0; i < flags.Length;)
        {
            var flag = (PointFlags)file[at++];
            // The byte after a repeating flag counts extra copies: 3 fills four entries. Without
            // it the loop runs once.
            for (int left = flag.HasFlag(PointFlags.Repeats) ? file[at++] : 0; left >= 0; left--) flags[i++] = flag;
        }

        Span<int> xs = stackalloc int[flags.Length], ys = stackalloc int[flags.Length];
        // The x values lie before the y values, so the first call must leave the position where
        // the second starts.
        ReadCoordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameX, xs);
        ReadCoordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameY, ys);

        Span<Vector2> points = stackalloc Vector2[flags.Length];
        for (int i = 0; i < points.Length; i++) points[i] = Vector2.Transform(new Vector2(xs[i], ys[i]), placement);
        for (int i = 0, first = 0; i < contours; i++)
        {
            int end = U16(ends + 2 * i) + 1;
            AddContour(edges, points[first..end], flags[first..end]);
            first = end;
        }
    }

    private void ReadCoordinates(ref int at, Span<PointFlags> flags, PointFlags isShort, PointFlags sameOrPositive, Span<int> values)
    {
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            // Values are stored as differences. From 100, a short 20 without the second flag gives
            // 80; a long one with that flag takes no bytes and repeats 80.
            if (flags[i].HasFlag(isShort)) value += flags[i].HasFlag(sameOrPositive) ? file[at++] : -file[at++];
            else if (!flags[i].HasFlag(sameOrPositive)) (value, at) = (value + I16(at), at + 2);
            values[i] = value;
        }
    }

    // An accented letter is put together from other glyphs.
    private void AddPieces(List<(Vector2, Vector2)> edges, int at, Matrix3x2 placement)
    {
        for (PieceFlags flags = PieceFlags.More; flags.HasFlag(PieceFlags.More);)
        {
            flags = (PieceFlags)Next();
            int glyph = (ushort)Next(), offset = Next();
            // Without WideOffset one word holds both signed bytes: 0x05FE is 5 right and 2 down.
            Vector2 shift = flags.HasFlag(PieceFlags.WideOffset) ? new(offset, Next()) : new(offset >> 8, (sbyte)offset);
            Matrix3x2 piece = flags.HasFlag(PieceFlags.OneScale) ? Matrix3x2.CreateScale(Factor())
                : flags.HasFlag(PieceFlags.TwoScales) ? Matrix3x2.CreateScale(Factor(), Factor())
                : flags.HasFlag(PieceFlags.Matrix) ? new Matrix3x2(Factor(), Factor(), Factor(), Factor(), 0f, 0f)
                : Matrix3x2.Identity;
            // Set after the scale, so that the piece's own scale does not stretch its shift.
            piece.Translation = shift;
            AddGlyph(edges, glyph, piece * placement);
        }

        int Next() => I16((at += 2) - 2);

        float Factor() => Next() / 16384f;
    }
}
