namespace Varnu.Engine;

/// <summary>One way to picture a glyph.</summary>
/// <param name="Size">The font size in pixels.</param>
/// <param name="Shift">The fraction of a pixel by which the pen stands right of a pixel's edge.</param>
/// <param name="Halo">The widened shape that outlines the glyph.</param>
internal readonly record struct GlyphKey(Font Font, int Glyph, float Size, float Shift, bool Italic, bool Halo);

/// <summary>How much of each pixel a glyph covers, in rows from the bottom up.</summary>
internal sealed class GlyphPicture
{
    private const float Slant = 0.18f;
    private const float HaloPerSize = 0.085f;
    private const float WidestHalo = 6f;
    private const int UsualRoom = 256 * 256;

    /// <summary>Light text on a dark ground looks too thin unless its partly covered pixels are lifted.</summary>
    private const float Lift = 0.8f;

    private readonly List<(Vector2 From, Vector2 To)> edges = [];
    private float[] coverage = new float[UsualRoom];
    private float[] spare = new float[UsualRoom];

    /// <summary>Its lower left corner, in pixels from the pen.</summary>
    public Vector2 Corner { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Span<float> Coverage => coverage.AsSpan(0, Width * Height);

    /// <summary>Replaces the picture, in the same memory: new glyphs keep turning up in the middle of a fight.</summary>
    public GlyphPicture Paint(GlyphKey key)
    {
        Width = Height = 0;
        key.Font.Outline(key.Glyph, edges);
        if (edges.Count == 0) return this;

        for (int i = 0; i < edges.Count; i++) edges[i] = (Place(edges[i].From, key), Place(edges[i].To, key));
        float halo = key.Halo ? Math.Clamp(key.Size * HaloPerSize, 1f, WidestHalo) : 0f;
        FitAroundEdges(margin: 1 + (int)MathF.Ceiling(halo));

        foreach ((Vector2 from, Vector2 to) in edges) AddEdge(from - Corner, to - Corner);
        SumRows();
        if (key.Halo) Widen(halo);
        return this;
    }

    private void FitAroundEdges(int margin)
    {
        (Vector2 least, Vector2 most) = (edges[0].From, edges[0].From);
        foreach ((Vector2 from, _) in edges) (least, most) = (Vector2.Min(least, from), Vector2.Max(most, from));

        Corner = new Vector2(MathF.Floor(least.X) - margin, MathF.Floor(least.Y) - margin);
        Width = (int)MathF.Ceiling(most.X - Corner.X) + margin;
        Height = (int)MathF.Ceiling(most.Y - Corner.Y) + margin;
        if (coverage.Length < Width * Height) (coverage, spare) = (new float[Width * Height], new float[Width * Height]);
        Coverage.Clear();
    }

    // The tops of small letters and of capitals are moved onto pixel edges, which keeps small text crisp.
    private static Vector2 Place(Vector2 point, GlyphKey key)
    {
        (float small, float capital) = (key.Font.SmallHeight, key.Font.CapitalHeight);
        (float smallTop, float capitalTop) = (MathF.Round(small * key.Size + 0.1f), MathF.Round(capital * key.Size + 0.1f));
        float y = point.Y <= small ? point.Y / small * smallTop
            : point.Y <= capital ? float.Lerp(smallTop, capitalTop, Maths.Fraction(small, capital, point.Y))
            : capitalTop + (point.Y - capital) * key.Size;
        return new Vector2(point.X * key.Size + key.Shift + (key.Italic ? y * Slant : 0f), y);
    }

    // Each edge notes by how much it changes the coverage of the pixels to its right; summing a row gives the coverage.
    private void AddEdge(Vector2 from, Vector2 to)
    {
        if (MathF.Abs(to.Y - from.Y) < Maths.Tolerance) return;

        float sign = MathF.Sign(to.Y - from.Y), slope = (to.X - from.X) / (to.Y - from.Y);
        (float bottom, float top) = (MathF.Min(from.Y, to.Y), MathF.Max(from.Y, to.Y));
        for (int row = (int)bottom; row < top; row++)
        {
            (float low, float high) = (MathF.Max(row, bottom), MathF.Min(row + 1, top));
            (float a, float b) = (from.X + (low - from.Y) * slope, from.X + (high - from.Y) * slope);
            AddCrossing(row, MathF.Min(a, b), MathF.Max(MathF.Max(a, b), MathF.Min(a, b) + 1e-3f), sign * (high - low));
        }
    }

    private void AddCrossing(int row, float left, float right, float rise)
    {
        for (int column = (int)left; column < right && column + 1 < Width; column++)
        {
            (float start, float end) = (MathF.Max(column, left), MathF.Min(column + 1, right));
            float share = rise * (end - start) / (right - left), middle = (start + end) / 2f - column;
            coverage[row * Width + column] += share * (1f - middle);
            coverage[row * Width + column + 1] += share * middle;
        }
    }

    private void SumRows()
    {
        float sum = 0f;
        for (int i = 0; i < Coverage.Length; i++)
        {
            sum = (i % Width == 0 ? 0f : sum) + coverage[i];
            coverage[i] = MathF.Pow(Maths.Saturate(MathF.Abs(sum) * 1.002f - 0.002f), Lift);
        }
    }

    private void Widen(float radius)
    {
        Span<float> wide = spare.AsSpan(0, Coverage.Length);
        wide.Clear();
        int reach = (int)MathF.Ceiling(radius);
        for (int dy = -reach; dy <= reach; dy++)
        for (int dx = -reach; dx <= reach; dx++)
        {
            float weight = Maths.Saturate(radius + 1f - MathF.Sqrt(dx * dx + dy * dy));
            for (int i = 0, offset = dy * Width + dx; i < Coverage.Length; i++)
                if (coverage[i] > 0f) wide[i + offset] = MathF.Max(wide[i + offset], coverage[i] * weight);
        }

        wide.CopyTo(Coverage);
    }
}
