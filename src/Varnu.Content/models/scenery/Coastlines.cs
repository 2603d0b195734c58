namespace Varnu.Content;

/// <summary>Earth's land as a sketch from memory: good enough from orbit, once noise has frayed it.</summary>
internal static class Coastlines
{
    private const int Columns = 360, Rows = 180;

    /// <summary>Degrees from a coast beyond which the distance is no longer told.</summary>
    private const float Farthest = 12f;

    /// <summary>Longitude, latitude, longitude, latitude ... A sea within a land is an outline within its outline.</summary>
    private static readonly Vector2[][] Shores =
    [
        // Africa and Madagascar.
        Outlines.Of(-6, 35, 10, 37, 11, 33, 19, 30, 22, 33, 32, 31, 37, 20, 43, 11, 51, 12, 47, 4, 39, -5, 41, -15, 35, -21,
            32, -29, 26, -34, 19, -35, 12, -18, 13, -9, 9, -1, 9, 4, 4, 6, -8, 4, -17, 14, -16, 22, -10, 30),
        Outlines.Of(49, -12, 51, -16, 47, -25, 44, -24, 44, -17),

        // Europe and Asia, with the Black Sea and the Caspian.
        Outlines.Of(-9, 37, -9, 43, -1, 44, -4, 48, 4, 52, 9, 55, 20, 54, 24, 59, 21, 61, 23, 65, 17, 61, 15, 56, 11, 59, 5, 59,
            6, 63, 18, 70, 28, 71, 42, 67, 68, 70, 100, 77, 130, 72, 160, 70, 179, 68, 178, 63, 163, 59, 157, 51, 156, 60,
            140, 56, 140, 48, 129, 41, 128, 35, 121, 40, 118, 38, 122, 30, 116, 22, 106, 20, 109, 12, 105, 9, 100, 13, 104, 1,
            98, 8, 97, 17, 91, 22, 81, 15, 78, 8, 72, 21, 66, 25, 57, 26, 49, 31, 51, 24, 56, 25, 60, 22, 55, 17, 44, 13,
            40, 21, 34, 29, 32, 31, 35, 32, 36, 37, 28, 37, 26, 41, 22, 37, 19, 42, 13, 46, 18, 40, 16, 38, 9, 44, 3, 43,
            -2, 37),
        Outlines.Of(28, 42, 31, 46, 38, 46, 42, 42, 34, 42),
        Outlines.Of(47, 45, 53, 47, 54, 37, 49, 38),

        // The Americas and Greenland.
        Outlines.Of(-166, 68, -156, 71, -125, 70, -95, 70, -84, 68, -94, 60, -81, 52, -77, 62, -65, 60, -56, 52, -70, 43,
            -76, 35, -81, 31, -80, 25, -85, 30, -97, 28, -96, 19, -87, 21, -88, 16, -83, 15, -78, 8, -84, 9, -92, 14, -105, 19,
            -117, 32, -124, 40, -124, 49, -140, 60, -162, 56),
        Outlines.Of(-78, 8, -72, 12, -61, 10, -51, 4, -49, -1, -35, -6, -41, -22, -48, -26, -57, -37, -65, -42, -68, -55,
            -75, -50, -70, -19, -76, -14, -81, -5),
        Outlines.Of(-44, 60, -22, 70, -20, 81, -60, 82, -70, 77, -55, 71),

        // Australia, then the larger islands.
        Outlines.Of(114, -22, 130, -12, 137, -12, 140, -18, 142, -11, 153, -26, 149, -38, 140, -38, 131, -31, 115, -34),
        Outlines.Of(-5, 50, 2, 51, -2, 58, -6, 58, -3, 54),
        Outlines.Of(-24, 66, -14, 66, -18, 63),
        Outlines.Of(130, 32, 141, 35, 144, 44, 140, 43, 137, 37),
        Outlines.Of(95, 5, 104, -1, 106, -6, 101, -3),
        Outlines.Of(109, 1, 117, 7, 119, 1, 116, -4, 110, -3),
        Outlines.Of(131, -1, 145, -4, 150, -10, 138, -8),
    ];

    private static readonly float[] Distances = [.. Enumerable.Range(0, Columns * Rows)
        .Select(i => Measure(new Vector2(i % Columns - 180f, i / Columns - 90f)))];

    /// <summary>How many degrees inland a longitude and latitude lie; negative at sea.</summary>
    public static float Inland(Vector2 place)
    {
        float x = Maths.Wrap(place.X + 180f, Columns), y = Math.Clamp(place.Y + 90f, 0f, Rows - 1.001f);
        (int column, int row) = ((int)x, (int)y);
        float Along(int r) =>
            float.Lerp(Distances[r * Columns + column % Columns], Distances[r * Columns + (column + 1) % Columns], x - column);
        return float.Lerp(Along(row), Along(row + 1), y - row);
    }

    private static float Measure(Vector2 place)
    {
        (float nearest, bool isLand) = (Farthest * Farthest, false);
        foreach (Vector2[] shore in Shores)
            for (int i = 0; i < shore.Length; i++)
            {
                Vector2 from = shore[i] - place, step = shore[(i + 1) % shore.Length] - shore[i];
                float share = Maths.Saturate(-Vector2.Dot(from, step) / step.LengthSquared());
                nearest = MathF.Min(nearest, (from + step * share).LengthSquared());
                if (from.Y > 0f != from.Y + step.Y > 0f && from.X - from.Y * step.X / step.Y > 0f) isLand = !isLand;
            }
        return isLand ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
