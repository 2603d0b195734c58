namespace Varnu.Content;

/// <summary>
/// A pen for building meshes. It has a place, a colour and a way of shading; the methods that change those return a new
/// pen that draws into the same mesh, so nothing needs undoing: <c>b.At(3, 0, 0).Colored(steel).Box(1, 1, 4)</c>.
/// Solids face outward whichever way round their points are given.
/// </summary>
public sealed partial record MeshBuilder
{
    private readonly List<Face> faces = [];

    public IReadOnlyList<Face> Faces => faces;

    /// <summary>Whatever is drawn is drawn once at each of these.</summary>
    private Matrix4x4[] Places { get; init; } = [Matrix4x4.Identity];

    private Func<Vector3, Vector3, Color> ColorAt { get; init; } = (_, _) => Color.White;
    private Coat Coat { get; init; }
    private float CreaseCosine { get; init; } = 1f;
    private float TileSize { get; init; }

    /// <summary>A mesh that is built when it is first drawn or touched.</summary>
    public static Mesh Make(string name, Action<MeshBuilder> build, Box? bounds = null) => new(name, () =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return Face.ToMesh(builder.faces);
    }, bounds);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Times(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Turned(float pitch, float yaw, float roll = 0f) => Turned(Quaternion.FromAngles(pitch, yaw, roll));

    public MeshBuilder Turned(Quaternion rotation) => Times(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>With its z axis pointing up, for lathes and extrusions that stand on a floor.</summary>
    public MeshBuilder Upright() => Turned(-90f, 0f);

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => Times(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws everything twice, the second time mirrored from right to left.</summary>
    public MeshBuilder Mirrored() => Times(Matrix4x4.Identity, Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Draws everything several times, evenly spread around an axis.</summary>
    public MeshBuilder Around(Vector3 axis, int copies) =>
        Times([.. Enumerable.Range(0, copies).Select(i => Matrix4x4.CreateFromAxisAngle(axis, i * MathF.Tau / copies))]);

    /// <summary>Draws everything several times, each a step further on.</summary>
    public MeshBuilder Row(int copies, float x, float y, float z) =>
        Times([.. Enumerable.Range(0, copies).Select(i => Matrix4x4.CreateTranslation(x * i, y * i, z * i))]);

    public MeshBuilder Colored(Color color) => Colored((_, _) => color);

    /// <summary>Colours each vertex by its position and normal in the finished mesh.</summary>
    public MeshBuilder Colored(Func<Vector3, Vector3, Color> colorAt) => this with { ColorAt = colorAt, Coat = Coat.Bare };

    /// <summary>Shines in this colour under a lit material, whatever the light.</summary>
    public MeshBuilder Glowing(Color color) => Colored(color.WithAlpha(0f));

    public MeshBuilder Coated(Coat coat) => Colored(Color.White) with { Coat = coat };

    /// <summary>Rounds the shading over edges that bend by less than this angle. A new pen shades flat.</summary>
    public MeshBuilder Smooth(float degrees = 50f) => this with { CreaseCosine = MathF.Cos(degrees * Maths.ToRadians) };

    /// <summary>
    /// Projects a repeating texture from the three axes, one tile every <paramref name="size"/> units. Without this, each
    /// shape is covered by the texture once.
    /// </summary>
    public MeshBuilder Tiled(float size) => this with { TileSize = size };

    private MeshBuilder Times(params Matrix4x4[] moves) =>
        this with { Places = [.. Places.SelectMany(place => moves.Select(move => move * place))] };

    private MeshBuilder Emit(List<Patch> patches, bool insideOut = false)
    {
        foreach (Matrix4x4 place in Places)
        {
            bool flip = place.GetDeterminant() < 0f != insideOut;
            Patch[] placed = [.. patches.Select(patch => patch.Placed(place, flip)).Where(patch => patch.Area != Vector3.Zero)];
            ILookup<Vector3, Vector3>? meeting = CreaseCosine >= 1f ? null
                : placed.SelectMany(patch => patch.Points, (patch, point) => (point, patch.Normal))
                    .ToLookup(corner => Snapped(corner.point), corner => corner.Normal);
            faces.AddRange(placed.Select(patch => Finish(patch, meeting)));
        }
        return this;
    }

    private Face Finish(Patch patch, ILookup<Vector3, Vector3>? meeting)
    {
        Vector3 flat = patch.Normal;
        var corners = new Corner[patch.Points.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 point = patch.Points[i], sum = Vector3.Zero;
            foreach (Vector3 other in meeting?[Snapped(point)] ?? [])
                if (Vector3.Dot(other, flat) >= CreaseCosine) sum += other;

            Vector3 normal = sum.Unit == Vector3.Zero ? flat : sum.Unit;
            Vector2 uv = TileSize > 0f ? Projected(point, flat) / TileSize : patch.Uvs[i];
            corners[i] = new Corner(point, normal, uv, ColorAt(point, normal).ToPixel());
        }
        return new Face(corners, flat, patch.Coat ?? Coat);
    }

    private static Vector3 Snapped(Vector3 point) => Vector3.Round(point * 2048f) + Vector3.Zero;

    private static Vector2 Projected(Vector3 p, Vector3 normal)
    {
        Vector3 n = Vector3.Abs(normal);
        return n.Y >= n.X && n.Y >= n.Z ? new Vector2(p.X, p.Z) : n.X > n.Z ? new Vector2(p.Z, p.Y) : p.XY;
    }

    /// <summary>A polygon before it has been placed and shaded.</summary>
    private sealed record Patch(Vector3[] Points, Vector2[] Uvs, Coat? Coat = null)
    {
        public Vector3 Area { get; } = Face.AreaVector(Points);
        public Vector3 Normal => Vector3.Normalize(Area);

        /// <summary>Also drops repeated points, which is how a quad at a pole becomes a triangle.</summary>
        public Patch Placed(Matrix4x4 place, bool flip)
        {
            int[] kept = [.. Enumerable.Range(0, Points.Length).Where(i => !Points[i].IsNear(Points[(i + 1) % Points.Length]))];
            if (flip) Array.Reverse(kept);
            return new Patch([.. kept.Select(i => Vector3.Transform(Points[i], place))], [.. kept.Select(i => Uvs[i])], Coat);
        }
    }
}
