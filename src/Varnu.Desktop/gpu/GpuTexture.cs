namespace Varnu.Desktop;

/// <summary>A flat or cube texture on the device, smoothly filtered.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    private readonly int target;

    public GpuTexture(int target = Gl.Texture2D, bool repeats = false)
    {
        this.target = target;
        Bind();
        Gl.TexParameteri(target, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(target, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(target, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(target, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public uint Id { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>The revision of the texture that it was last filled from.</summary>
    public int? Revision { get; set; }

    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + unit);
        Gl.BindTexture(target, Id);
    }

    /// <summary>Gives it, or one face of it, a size, and pixels if there are any.</summary>
    public void Fill(int width, int height, ReadOnlySpan<Pixel> pixels = default, int format = Gl.Rgba8, int face = Gl.Texture2D)
    {
        Bind();
        fixed (Pixel* first = pixels) Gl.TexImage2D(face, 0, format, width, height, 0, Gl.Rgba, Gl.UnsignedByte, first);
    }

    public void MakeMipmaps()
    {
        Bind();
        Gl.GenerateMipmap(target);
        Gl.TexParameteri(target, Gl.MinFilter, Gpu.IsSoftware ? Gl.NearestMipmap : Gl.BlendedMipmaps);
        if (Gpu.HasAnisotropy && !Gpu.IsSoftware) Gl.TexParameteri(target, Gl.Anisotropy, Anisotropy);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);
}
