namespace Varnu.Content;

/// <summary>
/// Paints anti-aliased figures on a clear picture. Coordinates do not depend on the resolution: x runs from 0 at the left to
/// the given number of units at the right, and y upward from 0 at the same scale.
/// </summary>
public sealed class Painter
{
    /// <summary>
    /// Row by row, since a picture worked in floats is four times its final size, and one array of it would lie in the
    /// large-object heap, which is not compacted, and leave holes there that the process keeps.
    /// </summary>
    private readonly Vector4[][] canvas;
    private readonly Rect area;
    private readonly Vector2 origin;
    private readonly float pixelsPerUnit;

    public Painter(int width, int height, float units = 1f)
        : this([.. Enumerable.Range(0, height).Select(_ => new Vector4[width])], new Rect(0, 0, width, height), Vector2.Zero,
            width / units) { }

    private Painter(Vector4[][] canvas, Rect area, Vector2 origin, float pixelsPerUnit) =>
        (this.canvas, this.area, this.origin, this.pixelsPerUnit) = (canvas, area, origin, pixelsPerUnit);

    private enum Blend { Over, Light, Erase }

    /// <summary>The picture's width and height in units.</summary>
    public Vector2 Size => area.Size / pixelsPerUnit;

    /// <summary>A texture that is painted when it is first drawn.</summary>
    public static Texture Paint(string name, int width, int height, Action<Painter> paint, float units = 1f,
        bool repeats = false) =>
        new(name, width, height, () =>
        {
            var painter = new Painter(width, height, units);
            paint(painter);
            return painter.ToPixels();
        }) { Repeats = repeats };

    /// <summary>A texture given by a function of the texture point, 0 to 1 both ways. Rows are worked out side by side.</summary>
    public static Texture Shade(string name, int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(name, width, height, () =>
        {
            var pixels = new Pixel[width * height];
            Parallel.For(0, height, y =>
            {
                for (int x = 0; x < width; x++)
                    pixels[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).ToPixel();
            });
            return pixels;
        }) { Repeats = repeats };

    /// <summary>Paints into one cell of an atlas, numbered row by row from the top, as if it were a picture of its own.</summary>
    public Painter Cell(int index, int columns, int rows, float units = 1f)
    {
        Vector2 size = area.Size / new Vector2(columns, rows);
        Vector2 corner = area.Min + size * new Vector2(index % columns, rows - 1 - index / columns);
        return new Painter(canvas, new Rect(corner, size), corner, size.X / units);
    }

    /// <summary>The same picture with (0, 0) in its middle, which suits symmetric icons.</summary>
    public Painter Centred() => new(canvas, area, area.Center, pixelsPerUnit);

    /// <summary>Covers the whole picture.</summary>
    public Painter Fill(Ink ink) => Fill(new Figure(Rect.Between(-Size, Size), _ => float.MinValue), ink);

    /// <param name="blur">The width of the soft edge, for shadows.</param>
    public Painter Fill(Figure figure, Ink ink, float blur = 0f) => Apply(figure, ink, blur, Blend.Over);

    public Painter Stroke(Figure figure, float width, Ink ink) => Fill(figure.Outline(width), ink);

    /// <summary>Adds light instead of covering.</summary>
    public Painter Lighten(Figure figure, Ink ink, float blur = 0f) => Apply(figure, ink, blur, Blend.Light);

    public Painter Erase(Figure figure, float blur = 0f) => Apply(figure, Color.White, blur, Blend.Erase);

    /// <summary>Light that fills the figure and dies away within <paramref name="reach"/> of its edge.</summary>
    public Painter Glow(Figure figure, Color color, float reach) => Lighten(figure.Grown(reach), new Ink(p =>
    {
        float left = 1f - Maths.Saturate(figure.Distance(p) / reach);
        return color.WithAlpha(color.A * left * left * left);
    }));

    /// <summary>Mottles what is painted so far, with blotches about <paramref name="size"/> across.</summary>
    public Painter Grain(float strength, float size, int seed = 0)
    {
        // A whole number of blotches across the picture lets a square one tile.
        int period = Math.Max(1, (int)(Size.X / size));
        for (int y = (int)area.Y; y < (int)area.Max.Y; y++)
        for (int x = (int)area.X; x < (int)area.Max.X; x++)
        {
            float shade = 1f + strength * Noise.Fractal(new Vector2(x, y) * period / area.Width, 3, seed, period);
            canvas[y][x] *= new Vector4(shade, shade, shade, 1f);
        }
        return this;
    }

    public Pixel[] ToPixels()
    {
        int width = canvas.Length > 0 ? canvas[0].Length : 0;
        var pixels = new Pixel[canvas.Length * width];
        for (int y = 0; y < canvas.Length; y++)
        for (int x = 0; x < width; x++)
        {
            Vector4 here = canvas[y][x], source = here.W > 0f ? here : Surroundings(x, y);
            if (source.W > 0f) pixels[y * width + x] = new Color(source / source.W).WithAlpha(here.W).ToPixel();
        }
        return pixels;
    }

    // A clear pixel takes its neighbours' colour, or filtering would draw a dark fringe around every shape. The pixels
    // beside it run on into the next row and the one before, as they would in one long array.
    private Vector4 Surroundings(int x, int y)
    {
        int width = canvas[y].Length;
        Vector4 At(int row, int column)
        {
            if (column < 0) (row, column) = (row - 1, column + width);
            else if (column >= width) (row, column) = (row + 1, column - width);
            return (uint)row < canvas.Length ? canvas[row][column] : Vector4.Zero;
        }

        Vector4 sum = At(y, x - 1) + At(y, x + 1) + At(y - 1, x) + At(y + 1, x);
        return sum.W > 0f ? sum : Vector4.One;
    }

    private Painter Apply(Figure figure, Ink ink, float blur, Blend blend)
    {
        float edge = MathF.Max(blur, 1f / pixelsPerUnit);
        Rect reach = figure.BoundsGrown(edge);
        Vector2 min = Vector2.Max(origin + reach.Min * pixelsPerUnit, area.Min);
        Vector2 max = Vector2.Min(origin + reach.Max * pixelsPerUnit + Vector2.One, area.Max);

        for (int y = (int)min.Y; y < (int)max.Y; y++)
        for (int x = (int)min.X; x < (int)max.X; x++)
        {
            Vector2 point = (new Vector2(x + 0.5f, y + 0.5f) - origin) / pixelsPerUnit;
            float cover = Maths.Saturate(0.5f - figure.Distance(point) / edge);
            if (cover == 0f) continue;

            Color color = ink.At(point);
            float alpha = Maths.Saturate(color.A) * (blur > 0f ? Maths.Ease(0f, 1f, cover) : cover);
            ref Vector4 pixel = ref canvas[y][x];
            pixel = blend switch
            {
                Blend.Over => Vector4.Lerp(pixel, color.WithAlpha(1f).Rgba, alpha),
                Blend.Light => pixel + new Vector4(color.Rgb, 1f - pixel.W) * alpha,
                _ => pixel * (1f - alpha),
            };
        }
        return this;
    }
}
