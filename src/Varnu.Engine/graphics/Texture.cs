namespace Varnu.Engine;

/// <summary>
/// A picture that is painted when first drawn. Rows run from the bottom up, so (0, 0) is its lower left corner.
/// </summary>
public sealed class Texture
{
    /// <summary>
    /// Those whose pixels are held but not yet handed to the device, loosely, so that a picture that nobody draws is let go
    /// at a change of scene. Painting happens on other threads too, so the list is locked.
    /// </summary>
    private static readonly List<WeakReference<Texture>> Held = [];

    /// <summary>How many scenes have been left, to tell when a picture was last wanted.</summary>
    private static int scenesLeft;

    private readonly string name;
    private readonly Func<Pixel[]> paint;
    private volatile Lazy<Pixel[]> pixels;
    private volatile bool handedOver;
    /// <summary>The number of the last scene that is to draw it, counted by <see cref="scenesLeft"/>.</summary>
    private int wantedFor;

    static Texture() => Stage.Cleared += LetGoOfUnshown;

    public Texture(string name, int width, int height, Func<Pixel[]> paint)
    {
        (this.name, Width, Height, this.paint) = (name, width, height, paint);
        pixels = Unpainted();
    }

    public static Texture White { get; } = new("white", 1, 1, () => [Color.White.ToPixel()]);

    public string Name => name;
    public int Width { get; }
    public int Height { get; }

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

    /// <summary>
    /// Paints it on this thread, unless that is done or its pixels were handed over to the device. Unless the scene draws
    /// them, the pixels are let go when it ends.
    /// </summary>
    public void PaintAhead() => PaintFor(Volatile.Read(ref scenesLeft));

    /// <summary>Paints it as <see cref="PaintAhead"/> does, but keeps the pixels until the next scene ends.</summary>
    public void PaintAheadForNextScene() => PaintFor(Volatile.Read(ref scenesLeft) + 1);

    private void PaintFor(int scene)
    {
        wantedFor = Math.Max(wantedFor, scene);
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
        pixels = Unpainted();
    }

    private Lazy<Pixel[]> Unpainted() => new(() =>
    {
        Pixel[] painted = paint();
        if (!IsDrawnOn)
            lock (Held) Held.Add(new WeakReference<Texture>(this));
        return painted;
    });

    // What the scenes before this one wanted, and have not drawn, is not going to be drawn soon.
    private static void LetGoOfUnshown()
    {
        int coming = Interlocked.Increment(ref scenesLeft);
        lock (Held)
            Held.RemoveAll(held =>
            {
                if (!held.TryGetTarget(out Texture? texture) || !texture.pixels.IsValueCreated) return true;
                if (texture.wantedFor >= coming) return false;

                texture.pixels = texture.Unpainted();
                return true;
            });
    }
}
