namespace Varnu.Content;

/// <summary>What a figure is filled with: a colour for every point. A plain colour converts to it.</summary>
public readonly record struct Ink(Func<Vector2, Color> At)
{
    public static implicit operator Ink(Color color) => new(_ => color);

    /// <summary>Runs through the colours, evenly spaced, from one point to another.</summary>
    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(p => Ramp(Vector2.Dot(p - from, to - from) / Vector2.DistanceSquared(from, to), colors));

    public static Ink Vertical(float fromY, float toY, params Color[] colors) => Linear(new(0f, fromY), new(0f, toY), colors);

    public static Ink Horizontal(float fromX, float toX, params Color[] colors) => Linear(new(fromX, 0f), new(toX, 0f), colors);

    /// <summary>Runs through the colours from the centre outward.</summary>
    public static Ink Radial(float x, float y, float radius, params Color[] colors) =>
        new(p => Ramp(Vector2.Distance(p, new Vector2(x, y)) / radius, colors));

    /// <summary>The colour at 0 to 1 along evenly spaced colours.</summary>
    public static Color Ramp(float t, params ReadOnlySpan<Color> colors)
    {
        float place = Maths.Saturate(t) * (colors.Length - 1);
        int lower = (int)place;
        return Maths.Lerp(colors[lower], colors[Math.Min(lower + 1, colors.Length - 1)], place - lower);
    }
}
