namespace Varnu.Content;

/// <summary>
/// A flat shape, known by how far each point is from its edge (negative inside). Figures join with +, cut with - and
/// overlap with &amp;. Angles are degrees, anticlockwise from the right.
/// </summary>
public sealed record Figure(Rect Bounds, Func<Vector2, float> Distance)
{
    public static Figure Disc(float x, float y, float radius) =>
        new(Around(x, y, radius, radius), p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) => new(Around(x, y, radiusX, radiusY), p =>
    {
        Vector2 radii = new(radiusX, radiusY), q = (p - new Vector2(x, y)) / radii;
        float length = q.Length();
        return length < 1e-4f ? -MathF.Min(radiusX, radiusY) : length * (length - 1f) / (q / radii).Length();
    });

    public static Figure Ring(float x, float y, float radius, float width) => Disc(x, y, radius).Outline(width);

    /// <summary>A piece of a ring with square ends.</summary>
    public static Figure Arc(float x, float y, float radius, float width, float from, float to)
    {
        Figure ring = Ring(x, y, radius, width);
        float middle = (from + to) / 2f, half = MathF.Abs(to - from) / 2f;
        return new Figure(ring.Bounds, p =>
        {
            float angle = MathF.Atan2(p.Y - y, p.X - x) * Maths.ToDegrees;
            float beyond = MathF.Abs(Maths.Wrap(angle - middle + 180f, 360f) - 180f) - half;
            return MathF.Max(ring.Distance(p), beyond * Maths.ToRadians * Vector2.Distance(p, new Vector2(x, y)));
        });
    }

    public static Figure Line(float x1, float y1, float x2, float y2, float width) => Path(width, x1, y1, x2, y2);

    /// <summary>A line with round ends and joints through points given as x, y, x, y ...</summary>
    public static Figure Path(float width, params ReadOnlySpan<float> xy)
    {
        Vector2[] points = Outlines.Of(xy);
        return new Figure(Around(points), p =>
        {
            float nearest = float.MaxValue;
            for (int i = 1; i < points.Length; i++) nearest = MathF.Min(nearest, ToSegment(p, points[i - 1], points[i]));
            return nearest;
        }).Grown(width / 2f);
    }

    /// <summary>Corners given as x, y, x, y ...</summary>
    public static Figure Polygon(params ReadOnlySpan<float> xy) => Polygon(Outlines.Of(xy));

    public static Figure Polygon(Vector2[] corners) => new(Around(corners), p =>
    {
        float nearest = float.MaxValue;
        bool inside = false;
        Vector2 a = corners[^1];
        foreach (Vector2 b in corners)
        {
            nearest = MathF.Min(nearest, ToSegment(p, a, b));
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
            a = b;
        }
        return inside ? -nearest : nearest;
    });

    /// <summary>A regular polygon with one corner pointing up.</summary>
    public static Figure Regular(float x, float y, float radius, int sides) =>
        Star(x, y, radius, radius * MathF.Cos(MathF.PI / sides), sides);

    public static Figure Star(float x, float y, float radius, float innerRadius, int points) =>
        Polygon([.. Enumerable.Range(0, points * 2)
            .Select(i => new Vector2(x, y) + Outlines.Toward(90f + i * 180f / points) * (i % 2 == 0 ? radius : innerRadius))]);

    /// <summary>A box about its centre, with corners rounded by <paramref name="radius"/>.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0f) =>
        new(Around(x, y, width / 2f, height / 2f), p =>
        {
            Vector2 q = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width / 2f - radius, height / 2f - radius);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        });

    /// <summary>A box about its centre, with all four corners cut off.</summary>
    public static Figure CutBox(float x, float y, float width, float height, float cut) =>
        Polygon(Outlines.CutBox(width, height, cut)).Moved(x, y);

    public static Figure operator +(Figure a, Figure b) =>
        new(Around([a.Bounds.Min, a.Bounds.Max, b.Bounds.Min, b.Bounds.Max]), p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Figure operator -(Figure a, Figure b) => new(a.Bounds, p => MathF.Max(a.Distance(p), -b.Distance(p)));

    public static Figure operator &(Figure a, Figure b) => new(a.Bounds, p => MathF.Max(a.Distance(p), b.Distance(p)));

    /// <summary>Fatter all round, which also rounds the corners; thinner when negative.</summary>
    public Figure Grown(float by) => new(BoundsGrown(by), p => Distance(p) - by);

    /// <summary>A line centred on the edge.</summary>
    public Figure Outline(float width) => new(BoundsGrown(width / 2f), p => MathF.Abs(Distance(p)) - width / 2f);

    public Figure Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Figure Turned(float degrees, float aboutX = 0f, float aboutY = 0f) =>
        Transformed(Matrix3x2.CreateRotation(degrees * Maths.ToRadians, new Vector2(aboutX, aboutY)));

    public Figure Scaled(float factor, float aboutX = 0f, float aboutY = 0f) =>
        Transformed(Matrix3x2.CreateScale(factor, new Vector2(aboutX, aboutY)));

    /// <summary>It together with its mirror image across the upright line at <paramref name="x"/>.</summary>
    public Figure Mirrored(float x = 0f) => this + Transformed(Matrix3x2.CreateScale(-1f, 1f, new Vector2(x, 0f)));

    /// <summary>Copies of it, evenly spread around a point.</summary>
    public Figure Spun(int copies, float aboutX = 0f, float aboutY = 0f) =>
        Enumerable.Range(1, copies - 1).Aggregate(this, (all, i) => all + Turned(i * 360f / copies, aboutX, aboutY));

    internal Rect BoundsGrown(float by) => Rect.Between(Bounds.Min - new Vector2(by), Bounds.Max + new Vector2(by));

    internal Figure Transformed(Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out Matrix3x2 back);
        float scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        Vector2[] corners = [Bounds.Min, Bounds.Max, new(Bounds.Min.X, Bounds.Max.Y), new(Bounds.Max.X, Bounds.Min.Y)];
        return new Figure(Around([.. corners.Select(c => Vector2.Transform(c, matrix))]),
            p => Distance(Vector2.Transform(p, back)) * scale);
    }

    private static Rect Around(float x, float y, float reachX, float reachY) =>
        new(x - reachX, y - reachY, 2f * reachX, 2f * reachY);

    private static Rect Around(Vector2[] points) => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b) =>
        Vector2.Distance(p, Maths.Lerp(a, b, Vector2.Dot(p - a, b - a) / Vector2.DistanceSquared(a, b)));
}
