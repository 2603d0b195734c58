namespace Varnu.Engine;

/// <summary>
/// A picture that is painted when first drawn. Rows run from the bottom up, so (0, 0) is its lower left corner.
/// </summary>
public sealed class Texture(string name, int width, int height, Func<Pixel[]> paint)
{
    private volatile Lazy<Pixel[]> pixels = new(paint);
    private volatile bool handedOver;

    public static Texture White { get; } = new("white", 1, 1, () => [Color.White.ToPixel()]);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>The pixels, painted anew if they were let go.</summary>
    public Pixel[] Pixels => pixels.Value;

    /// <summary>Tiles beyond its edges, instead of repeating the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Has smaller copies for drawing at a distance.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Is drawn on after its first painting, as an atlas is, so that its pixels cannot be painted anew.</summary>
    public bool IsDrawnOn { get; init; }

    /// <summary>Rises whenever <see cref="Pixels"/> is changed after the first painting.</summary>
    public int Revision { get; private set; }

    public void MarkChanged() => Revision++;

    /// <summary>Paints it on this thread, unless that is done or its pixels were handed over to the device.</summary>
    public void PaintAhead()
    {
        if (!handedOver) _ = Pixels;
    }

    /// <summary>
    /// Lets go of the pixels once the device holds a copy of them, since a large picture would otherwise be kept twice.
    /// Whoever reads them again gets them painted anew. A texture that is drawn on keeps its own.
    /// </summary>
    public void HandOver()
    {
        if (IsDrawnOn || !pixels.IsValueCreated) return;
        handedOver = true;
        pixels = new Lazy<Pixel[]>(paint);
    }
}
