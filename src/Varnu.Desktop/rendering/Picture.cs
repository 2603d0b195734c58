using Raylib_cs;

namespace Varnu.Desktop;

/// <summary>A frame that has been read back from the device. Rows run from the bottom up.</summary>
public sealed record Picture(int Width, int Height, Pixel[] Pixels)
{
    public Pixel this[int x, int y] => Pixels[y * Width + x];

    public static Picture Of(Surface surface) => new(surface.Width, surface.Height, surface.Read());

    public static Picture SideBySide(Picture left, Picture right) => new(left.Width + right.Width, left.Height,
        [.. left.Pixels.Chunk(left.Width).Zip(right.Pixels.Chunk(right.Width), Enumerable.Concat).SelectMany(row => row)]);

    /// <summary>Writes the file, and its folder if that is missing.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, ToPng());
    }

    /// <summary>Saves on a thread that the program waits for before it ends. A failure is logged, and play goes on.</summary>
    public void SaveInBackground(string path) => new Thread(() =>
    {
        try
        {
            SavePng(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Runtime.Post(() => Log.Line($"The picture {path} cannot be saved: {error.Message}"));
        }
    }).Start();

    private unsafe byte[] ToPng()
    {
        // A frame's alpha is its glow, which a picture viewer would take for holes.
        var upright = new Pixel[Pixels.Length];
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                upright[y * Width + x] = this[x, Height - 1 - y] with { A = byte.MaxValue };

        fixed (Pixel* first = upright)
        fixed (byte* kind = ".png"u8)
        {
            var image =
                new Image
                {
                    Data = first, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
                };
            int length;
            void* encoded = Raylib.ExportImageToMemory(image, (sbyte*)kind, &length);
            byte[] file = new ReadOnlySpan<byte>(encoded, length).ToArray();
            Raylib.MemFree(encoded);
            return file;
        }
    }
}
