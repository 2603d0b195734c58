namespace Varnu.Content;

/// <summary>
/// The recipe of a stretchable plate with its upper left and lower right corners cut off. Lengths are canvas units.
/// </summary>
/// <param name="Top">The colour of the ground at the top, running into <paramref name="Bottom"/>.</param>
public sealed record Frame(float Cut, Color Top, Color Bottom, Color Edge)
{
    private const float GlowReach = 10f;
    private const float Middle = 6f;

    public Color Glow { get; init; } = Color.Clear;
    public float EdgeWidth { get; init; } = 1f;

    /// <summary>Draws the edge this far outside the rectangle.</summary>
    public float Outset { get; init; }

    /// <summary>The length of the heavier strokes that run on from the cut corners.</summary>
    public float Brackets { get; init; }

    /// <summary>The width of a bright line along the lower edge.</summary>
    public float Underline { get; init; }

    public Sprite ToSprite() => Sprite.Crisp(density =>
    {
        float overhang = Pixels(GlowReach + Outset, density), border = overhang + Pixels(Cut + Brackets + 2f, density);
        int size = (int)(2f * border + Pixels(Middle, density));
        float margin = overhang - MathF.Round(Outset * density);

        // Smaller copies would smear the edges of a slice that is squeezed, so a frame drawn pixel for pixel has none.
        var texture = new Texture("frame", size, size, () => Paint(size, density, margin, border).ToPixels())
        {
            HasMipmaps = density == Sprite.GeneralDensity,
        };
        return new Sprite(texture) { Border = border, Overhang = overhang, Density = density };
    });

    private static float Pixels(float units, float density) => MathF.Max(MathF.Round(units * density), 1f);

    private Painter Paint(int size, float density, float low, float border)
    {
        var painter = new Painter(size, size, units: size);
        float high = size - low;
        float cut = Pixels(Cut, density), edge = Pixels(EdgeWidth, density);
        Figure plate = Figure.Polygon(low, low, high - cut, low, high, low + cut, high, high, low + cut, high, low, high - cut);
        if (Glow.A > 0f) painter.Glow(plate, Glow, GlowReach * density - 1f).Erase(plate);
        painter.Fill(plate, Ink.Vertical(border, size - border, Bottom, Top)).Fill(Rim(edge), Edge);

        Color solid = Edge.WithAlpha(1f);
        if (Underline > 0f) painter.Fill(plate & Figure.Box(low, low, 2f * high, 2f * Pixels(Underline, density)), solid);
        if (Brackets == 0f) return painter;

        float reach = 2f * Pixels(Cut + Brackets, density);
        Figure corners = Figure.Box(low, high, reach, reach) + Figure.Box(high, low, reach, reach);
        return painter.Fill(Rim(Pixels(EdgeWidth + 1f, density)) & corners, solid);

        Figure Rim(float width) => plate - plate.Grown(-width);
    }
}
