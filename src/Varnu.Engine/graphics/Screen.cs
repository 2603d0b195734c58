namespace Varnu.Engine;

/// <summary>The size of the picture in pixels, set by whoever shows it.</summary>
public static partial class Screen
{
    public static int Width { get; private set; } = 1366;
    public static int Height { get; private set; } = 768;
    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
