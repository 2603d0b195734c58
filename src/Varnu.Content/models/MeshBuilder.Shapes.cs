namespace Varnu.Content;

/// <summary>The shapes. Long ones run along z; each returns the pen that drew it.</summary>
public sealed partial record MeshBuilder
{
    /// <summary>One polygon, seen from the side that Cross(b - a, c - a) points to.</summary>
    public MeshBuilder Polygon(params Vector3[] points) => Emit([Cap(points)]);

    /// <summary>A rectangle across x and y that reads the right way round when seen along +z.</summary>
    public MeshBuilder Quad(float width, float height)
    {
        Vector2[] uvs = Outlines.Of(0, 0, 0, 1, 1, 1, 1, 0);
        return Emit([new Patch([.. uvs.Select(uv => new Vector3((uv.X - 0.5f) * width, (uv.Y - 0.5f) * height, 0f))], uvs)]);
    }

    /// <summary>A solid skinned over sections that all have the same number of points.</summary>
    public MeshBuilder Loft(params Vector3[][] sections) => Loft(sections, capped: true);

    /// <param name="coatOf">The coat of a face, by the section it starts at and its side; null keeps the pen's.</param>
    public MeshBuilder Loft(Vector3[][] sections, bool capped, Func<int, int, Coat?>? coatOf = null)
    {
        int sides = sections[0].Length, last = sections.Length - 1;
        List<Patch> skin = Grid(sides, last, (side, row) => sections[row][side % sides], coatOf);
        List<Patch> closed = [.. skin, Cap([.. Enumerable.Reverse(sections[0])]), Cap(sections[last])];
        float volume = closed.Sum(patch => Vector3.Dot(patch.Points[0] - sections[0][0], patch.Area));
        return Emit(capped ? closed : skin, insideOut: volume < 0f);
    }

    /// <summary>
    /// Spins a profile, given as radius, z, radius, z ..., around the z axis. An end is closed by a radius of 0.
    /// </summary>
    public MeshBuilder Lathe(int sides, params ReadOnlySpan<float> profile) =>
        Loft([.. Outlines.Of(profile).Select(p => Outlines.Circle(p.X, sides).At(p.Y))], capped: false);

    /// <summary>An outline across x and y, given a depth about z = 0.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth, float bevel = 0f)
    {
        float z = depth / 2f;
        if (bevel <= 0f) return Loft(outline.At(-z), outline.At(z));

        Vector2[] rim = Inset(outline, bevel);
        return Loft(rim.At(-z), outline.At(bevel - z), outline.At(z - bevel), rim.At(z));
    }

    /// <summary>A box about the pen's place, with every edge cut by <paramref name="bevel"/>.</summary>
    public MeshBuilder Box(float width, float height, float depth, float bevel = 0f)
    {
        if (bevel <= 0f) return Extrude(Outlines.CutBox(width, height, 0f), depth);

        // The ends repeat each corner, so that they have as many points as the eight-sided middle.
        Vector2[] middle = Outlines.CutBox(width, height, bevel);
        Vector2[] end = [.. Outlines.CutBox(width - 2f * bevel, height - 2f * bevel, 0f).SelectMany(p => new[] { p, p })];
        float z = depth / 2f;
        return Loft(end.At(-z), middle.At(bevel - z), middle.At(z - bevel), end.At(z));
    }

    public MeshBuilder Cylinder(float radius, float length, int sides = 12, float bevel = 0f) =>
        Extrude(Outlines.Circle(radius, sides), length, bevel);

    /// <summary>A pipe or strut through points.</summary>
    public MeshBuilder Tube(float radius, int sides, params Vector3[] path)
    {
        Vector3[] ring = Outlines.Circle(radius, sides).At(0f);
        var sections = new Vector3[path.Length][];
        Quaternion heading = Quaternion.Facing(path[1] - path[0]);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 along = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Unit + (path[i] - path[Math.Max(i - 1, 0)]).Unit;
            heading = Quaternion.Between(heading * Vector3.UnitZ, along) * heading;
            sections[i] = [.. ring.Select(p => path[i] + heading * p)];
        }
        return Loft(sections);
    }

    public MeshBuilder Torus(float radius, float thickness, int segments = 24, int sides = 8) =>
        Hoop(radius, Outlines.Circle(thickness, sides), segments);

    /// <summary>A ring around the z axis, or part of one, whose section has x outward and y along z.</summary>
    public MeshBuilder Hoop(float radius, Vector2[] section, int segments, float degrees = 360f) =>
        Loft([.. Enumerable.Range(0, segments + 1).Select(i => Outlines.Toward(i * degrees / segments))
            .Select(outward => section.Select(p => (outward * (radius + p.X)).WithZ(p.Y)).ToArray())], capped: degrees < 360f);

    /// <summary>A globe with its poles on the y axis; a texture wraps it as a world map does.</summary>
    public MeshBuilder Sphere(float radius, int segments = 16) =>
        Sheet(segments, segments / 2, (u, v) => GlobeDirection(new Vector2(u, v)) * radius);

    /// <summary>The direction in which a point of its texture lies on a <see cref="Sphere"/>.</summary>
    public static Vector3 GlobeDirection(Vector2 uv)
    {
        Vector2 around = Outlines.Toward(uv.X * 360f) * float.SinPi(uv.Y);
        return new Vector3(around.X, -float.CosPi(uv.Y), around.Y);
    }

    /// <summary>An open surface over u and v from 0 to 1. Its front is where u runs to the right and v upward.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Emit(Grid(columns, rows, (x, y) => pointAt((float)x / columns, (float)y / rows)), insideOut: true);

    /// <summary>A ball of 20 × detail² even triangles, each point at the radius given for its direction.</summary>
    public MeshBuilder DisplacedSphere(int detail, Func<Vector3, float> radiusToward)
    {
        var patches = new List<Patch>(20 * detail * detail);
        int side = detail + 1;
        var points = new Vector3[side * side];
        foreach ((Vector3 a, Vector3 b, Vector3 c) in Icosahedron())
        {
            // Each point is a corner of up to six triangles, and the radius can be dear: it is asked once.
            for (int i = 0; i <= detail; i++)
            for (int j = 0; i + j <= detail; j++)
            {
                Vector3 direction = (a * (detail - i - j) + b * i + c * j).Unit;
                points[i * side + j] = direction * radiusToward(direction);
            }

            Vector3 Point(int i, int j) => points[i * side + j];

            for (int i = 0; i < detail; i++)
            for (int j = 0; i + j < detail; j++)
            {
                patches.Add(new Patch([Point(i, j), Point(i + 1, j), Point(i, j + 1)], new Vector2[3]));
                if (i + j < detail - 1) patches.Add(new Patch([Point(i + 1, j), Point(i + 1, j + 1), Point(i, j + 1)],
                    new Vector2[3]));
            }
        }
        return Emit(patches);
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Icosahedron()
    {
        static Vector3 Belt(int i) => (Outlines.Toward(i % 10 * 36f) * 2f).WithZ(i % 2 == 0 ? 1f : -1f).Unit;

        for (int i = 0; i < 10; i += 2)
        {
            yield return (Vector3.UnitZ, Belt(i), Belt(i + 2));
            yield return (Belt(i), Belt(i + 1), Belt(i + 2));
            yield return (Belt(i + 1), Belt(i + 3), Belt(i + 2));
            yield return (-Vector3.UnitZ, Belt(i + 3), Belt(i + 1));
        }
    }

    private static List<Patch> Grid(int columns, int rows, Func<int, int, Vector3> pointAt, Func<int, int, Coat?>? coatOf = null)
    {
        var patches = new List<Patch>(columns * rows);
        for (int y = 0; y < rows; y++)
        for (int x = 0; x < columns; x++)
        {
            (int X, int Y)[] cell = [(x, y), (x + 1, y), (x + 1, y + 1), (x, y + 1)];
            patches.Add(new Patch([.. cell.Select(c => pointAt(c.X, c.Y))],
                [.. cell.Select(c => new Vector2((float)c.X / columns, (float)c.Y / rows))], coatOf?.Invoke(y, x)));
        }
        return patches;
    }

    private static Patch Cap(Vector3[] points)
    {
        Vector3 normal = Face.AreaVector(points);
        Vector2[] flat = [.. points.Select(p => Projected(p, normal))];
        Vector2 min = flat.Aggregate(Vector2.Min),
            size = Vector2.Max(flat.Aggregate(Vector2.Max) - min, new Vector2(Maths.Tolerance));
        return new Patch(points, [.. flat.Select(p => (p - min) / size)]);
    }

    private static Vector2[] Inset(Vector2[] outline, float by)
    {
        float inward = MathF.CopySign(by, Face.AreaVector(outline.At(0f)).Z);
        return [.. outline.Select((point, i) =>
        {
            Vector2 before = (point - outline[(i + outline.Length - 1) % outline.Length]).Unit;
            Vector2 after = (outline[(i + 1) % outline.Length] - point).Unit, sum = before + after;
            return point + new Vector2(-sum.Y, sum.X) * inward / MathF.Max(1f + Vector2.Dot(before, after), 0.2f);
        })];
    }
}
