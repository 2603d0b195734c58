using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Varnu.Content;

/// <summary>Photographs of the maps, taken by <c>tools/map-pictures.sh</c>: run it again when a map's look has changed.</summary>
internal static class MapPictures
{
    private const int Width = 480;
    private const int Height = 270;

    public static Sprite Of(string map) => new(new Texture(map, Width, Height, () =>
    {
        using Stream file = typeof(MapPictures).Assembly.GetManifestResourceStream($"maps/{map}.rgba.gz")
            ?? throw new FileNotFoundException(map);
        using var unpacked = new GZipStream(file, CompressionMode.Decompress);
        var pixels = new Pixel[Width * Height];
        unpacked.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return pixels;
    }));
}
