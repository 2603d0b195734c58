namespace Varnu.Content;

internal static class MapPictures
{
    // PENDING(maps)
    public static Sprite Of(string map) => new(Painter.Paint(map, 16, 9, p => p.Fill(Theme.Night)));
}
