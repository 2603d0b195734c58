namespace Varnu.Content;

/// <summary>Closed flat outlines, for sections of lofts, extrusions and painted polygons.</summary>
public static class Outlines
{
    /// <summary>Points given as x, y, x, y ...</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    /// <summary>The right half, given from top to bottom, joined with its mirror image.</summary>
    public static Vector2[] Symmetric(params ReadOnlySpan<float> xy)
    {
        Vector2[] half = Of(xy);
        return [.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0f).Select(p => new Vector2(-p.X, p.Y))];
    }

    /// <summary>A regular polygon with a flat bottom.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Toward(-90f + (i + 0.5f) * 360f / sides) * radius)];

    public static Vector2[] CutBox(float width, float height, float cut)
    {
        float x = width / 2f, y = height / 2f;
        return cut > 0f ? Symmetric(x - cut, y, x, y - cut, x, cut - y, x - cut, -y) : Symmetric(x, y, x, -y);
    }

    /// <summary>The direction that lies so many degrees anticlockwise from the right.</summary>
    public static Vector2 Toward(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));

    /// <summary>An outline stood up across the z axis, stretched and lifted: one section of a loft.</summary>
    public static Vector3[] At(this Vector2[] outline, float z, float scaleX = 1f, float scaleY = 1f, float lift = 0f) =>
        [.. outline.Select(p => new Vector3(p.X * scaleX, p.Y * scaleY + lift, z))];
}
