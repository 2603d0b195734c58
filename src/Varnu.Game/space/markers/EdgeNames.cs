namespace Varnu.Game;

/// <summary>
/// Where the names of places out of view stand at the screen's edge in this frame, so that two places that lie the same
/// way show two names one above the other and not one over the other.
/// </summary>
internal static class EdgeNames
{
    private const float Between = 2f;
    private const int MostMoves = 8;

    private static readonly List<Rect> Taken = [];
    private static long takenIn = -1;

    /// <summary>Moves a name's middle up or down, within its bounds, until it is clear of the names placed before it.</summary>
    public static Vector2 Settle(Vector2 middle, Vector2 size, Vector2 least, Vector2 most)
    {
        if (takenIn != Clock.Frame)
        {
            takenIn = Clock.Frame;
            Taken.Clear();
        }

        // Names in the upper half make way downward, those in the lower half upward, toward the middle of the screen.
        bool downward = middle.Y > Screen.Height / 2f;
        for (int move = 0; move < MostMoves && Overlapped(Around(middle, size)) is { } other; move++)
        {
            float y = downward ? other.Min.Y - size.Y / 2f - Between : other.Max.Y + size.Y / 2f + Between;
            middle = Vector2.Clamp(middle with { Y = y }, least, most);
        }

        Taken.Add(Around(middle, size));
        return middle;
    }

    private static Rect Around(Vector2 middle, Vector2 size) => new(middle - size / 2f, size);

    private static Rect? Overlapped(Rect name)
    {
        foreach (Rect other in Taken)
            if (name.X < other.Max.X && other.X < name.Max.X && name.Y < other.Max.Y && other.Y < name.Max.Y) return other;
        return null;
    }
}
