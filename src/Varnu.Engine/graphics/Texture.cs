namespace Varnu.Engine;

/// <summary>
/// A picture that is painted when first drawn. Rows run from the bottom up, so (0, 0) is its lower left corner.
/// </summary>
public sealed class Texture(string name, int width, int height, Func<Pixel[]> paint)
{
    private readonly Lazy<Pixel[]> pixels = new(paint);

    public static Texture White { get; } = new("white", 1, 1, () => [Color.White.ToPixel()]);

    public string Name => name;
    public int Width => width;
    public int Height => height;
    public Pixel[] Pixels => pixels.Value;

    /// <summary>Tiles beyond its edges, instead of repeating the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Has smaller copies for drawing at a distance.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Rises whenever <see cref="Pixels"/> is changed after the first painting.</summary>
    public int Revision { get; private set; }

    public void MarkChanged() => Revision++;
}
