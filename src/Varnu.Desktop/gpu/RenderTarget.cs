namespace Varnu.Desktop;

/// <summary>Somewhere to draw: an OpenGL framebuffer and its size in pixels. Framebuffer 0 is the window.</summary>
public readonly unsafe record struct Surface(uint Framebuffer, int Width, int Height)
{
    internal Vector2 Size => new(Width, Height);

    /// <summary>Copies its picture onto another, stretched to fit. Several samples a pixel become one.</summary>
    public void CopyTo(Surface other) => CopyTo(other, 0, 0);

    /// <summary>Fills another with as much of its middle as fits without stretching.</summary>
    public void CopyMiddleTo(Surface other)
    {
        Vector2 margin = (Size - other.Size * MathF.Min((float)Width / other.Width, (float)Height / other.Height)) / 2f;
        CopyTo(other, (int)margin.X, (int)margin.Y);
    }

    /// <summary>Its pixels, with the rows from the bottom up. Waits for all drawing to end.</summary>
    public Pixel[] Read()
    {
        var pixels = new Pixel[Width * Height];
        Bind();
        fixed (Pixel* first = pixels) Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        return pixels;
    }

    internal void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    private void CopyTo(Surface other, int marginX, int marginY)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.Framebuffer);
        int filter = Size == other.Size ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(
            marginX, marginY, Width - marginX, Height - marginY, 0, 0, other.Width, other.Height, Gl.ColorBit, filter);
    }
}

/// <summary>An off-screen picture, whose storage follows the size and the number of samples that it is asked for.</summary>
internal sealed unsafe class RenderTarget(bool hasDepth = false, int format = Gl.Rgba8) : IDisposable
{
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint sampledColor = Gl.Create(Gl.GenRenderbuffers);
    private readonly uint depth = Gl.Create(Gl.GenRenderbuffers);
    private int samples;

    /// <summary>The picture, unless it is multisampled.</summary>
    public GpuTexture Texture { get; } = new();

    public Surface Surface { get; private set; }

    /// <param name="wantedSamples">0 for a plain picture.</param>
    public Surface Fit(int width, int height, int wantedSamples = 0)
    {
        var wanted = new Surface(framebuffer, Math.Max(width, 1), Math.Max(height, 1));
        if (wanted == Surface && wantedSamples == samples) return Surface;

        (Surface, samples) = (wanted, wantedSamples);
        Surface.Bind();
        if (hasDepth) Attach(Gl.DepthSlot, depth, Gl.FloatDepth);
        if (samples > 0)
        {
            Attach(Gl.ColorSlot, sampledColor, format);
        }
        else
        {
            Texture.Fill(Surface.Width, Surface.Height, format: format);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorSlot, Gl.Texture2D, Texture.Id, 0);
        }

        return Surface;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, sampledColor);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
        Texture.Dispose();
    }

    private void Attach(int slot, uint storage, int storageFormat)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, storage);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storageFormat, Surface.Width, Surface.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, slot, Gl.Renderbuffer, storage);
    }
}
