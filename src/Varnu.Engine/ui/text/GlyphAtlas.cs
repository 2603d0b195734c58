namespace Varnu.Engine;

/// <summary>Where a glyph's picture lies in an atlas, and where it goes in pixels from the pen.</summary>
internal readonly record struct AtlasGlyph(Texture? Page, Rect Uv, Rect Area);

/// <summary>Pages of white glyphs, pictured when first drawn and packed in rows.</summary>
internal sealed class GlyphAtlas(bool hasMipmaps, int gap)
{
    private const int PageSize = 1024;
    private const int MostPages = 4;

    private static readonly Pixel Blank = new(255, 255, 255, 0);
    private static readonly GlyphPicture Picture = new();

    private readonly Dictionary<GlyphKey, AtlasGlyph> glyphs = [];
    private readonly List<Texture> pages = [];
    private int page;
    private int x;
    private int y;
    private int rowHeight;

    /// <summary>Glyphs drawn pixel for pixel.</summary>
    public static GlyphAtlas Exact { get; } = new(hasMipmaps: false, gap: 0);

    /// <summary>Glyphs seen from any distance.</summary>
    public static GlyphAtlas Scalable { get; } = new(hasMipmaps: true, gap: 6);

    /// <summary>
    /// The pages that hold glyphs, and the one that comes next. A page is as large as a picture of a planet, and most
    /// scenes fill only the first.
    /// </summary>
    public IEnumerable<Texture> UsualPages => Enumerable.Range(0, Math.Min(page + 2, MostPages + 1)).Select(PageAt);

    public AtlasGlyph this[GlyphKey key] => glyphs.TryGetValue(key, out AtlasGlyph known) ? known : glyphs[key] = Add(key);

    /// <summary>
    /// Resizing the window leaves sizes behind that nobody needs; between two pictures the atlas can start over.
    /// </summary>
    public void ClearIfCrowded()
    {
        if (page < MostPages) return;

        glyphs.Clear();
        foreach (Texture texture in pages) Array.Fill(texture.Pixels, Blank);
        page = x = y = rowHeight = 0;
    }

    private AtlasGlyph Add(GlyphKey key)
    {
        GlyphPicture picture = Picture.Paint(key);
        if (picture.Width == 0) return default;

        Texture texture = MakeRoom(picture.Width, picture.Height);
        for (int i = 0; i < picture.Coverage.Length; i++)
            texture.Pixels[(y + i / picture.Width) * PageSize + x + i % picture.Width] =
                Blank with { A = (byte)(picture.Coverage[i] * 255f + 0.5f) };
        texture.MarkChanged();

        Vector2 place = new(x, y), size = new(picture.Width, picture.Height);
        x += picture.Width + gap;
        rowHeight = Math.Max(rowHeight, picture.Height + gap);
        return new AtlasGlyph(texture, new Rect(place / PageSize, size / PageSize), new Rect(picture.Corner, size));
    }

    private Texture MakeRoom(int width, int height)
    {
        if (x + width > PageSize) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > PageSize) (page, x, y, rowHeight) = (page + 1, 0, 0, 0);
        return PageAt(page);
    }

    private Texture PageAt(int index)
    {
        while (index >= pages.Count)
            pages.Add(new Texture("glyphs", PageSize, PageSize, () => [.. Enumerable.Repeat(Blank, PageSize * PageSize)])
            {
                HasMipmaps = hasMipmaps, IsDrawnOn = true,
            });
        return pages[index];
    }
}
