namespace Varnu.Content;

/// <summary>A moon that has come apart in great shards around a molten core, with gaps to fly through.</summary>
public static class ShatteredMoon
{
    private const int ShardCount = 20;
    private const int Sides = 22;
    private const int CrustRings = 4;
    private const int WallRings = 4;
    private const float CoreRadius = 0.5f;

    private static readonly Color Lava = Color.Hex(0xFF7820);

    /// <summary>From the core outward. Where its alpha is 0, the rock glows.</summary>
    private static readonly Color[] Strata =
        [Color.Hex(0xFFE890, 0f), Lava.WithAlpha(0f), Color.Hex(0xA82810, 0.1f), Color.Hex(0x583830, 0.7f), Color.Hex(0xB0A8A4)];

    private static readonly Material Rock = Asteroids.Stone with { Color = Color.White };

    /// <summary>The middle of each shard, spread evenly over the globe and then shaken.</summary>
    private static readonly Vector3[] Middles = [.. Enumerable.Range(0, ShardCount).Select(i =>
        (MeshBuilder.GlobeDirection(new Vector2(i * 0.618f, float.AcosPi(1f - (2f * i + 1f) / ShardCount)))
            + new Random(i * 7).Direction() * 0.22f).Unit)];

    private static readonly Mesh[] Shards =
        [.. Middles.Select(middle => MeshBuilder.Make("moon shard", b => ShapeShard(b, middle)))];

    private static readonly Mesh Core = MeshBuilder.Make("moon core", b => b.Tiled(0.5f)
        .Colored((p, _) => Ink.Ramp(0.1f + 0.3f * Noise.Fractal(p * 7f, 2), Strata)).DisplacedSphere(7, _ => CoreRadius));

    /// <param name="radius">Of the moon when it was whole; the shards reach up to 1.8 times as far.</param>
    public static SceneObject Build(float radius) => new SceneObject("Shattered moon").Scaled(radius)
        .Holding(Solid(Core), Glow())
        .Holding(Shards.Select((shard, i) => Solid(shard).At(Middles[i] * float.Lerp(0.24f, 0.75f, MathF.Pow(Noise.Cell(i), 2f)))
            .Turned(8f * Noise.Cell(i, 1) - 4f, 8f * Noise.Cell(i, 2) - 4f)));

    private static SceneObject Solid(Mesh mesh) =>
        new SceneObject("Shard").With(new MeshVisual { Mesh = mesh, Material = Rock }, new MeshCollider(mesh));

    private static SceneObject Glow() => new SceneObject("Glow")
        .With(new SpriteVisual { Material = new Material(Shading.Additive), Color = Lava, Size = new Vector2(3.6f) });

    private static void ShapeShard(MeshBuilder b, Vector3 middle)
    {
        Quaternion frame = Quaternion.Facing(middle);
        Vector3[] outward = [.. Outlines.Circle(1f, Sides).Select(p => frame * p.WithZ(0f))];
        float[] edges = [.. outward.Select(way => AngleToEdge(middle, way))];

        Vector3[] Ring(float share, Func<Vector3, Vector3> place) =>
            [.. outward.Select((way, i) => place(middle * MathF.Cos(edges[i] * share) + way * MathF.Sin(edges[i] * share)))];

        Vector3[][] crust = [.. Enumerable.Range(0, CrustRings + 1).Select(i => Ring((float)i / CrustRings, Surface))];
        Vector3[][] wall = [.. Enumerable.Range(1, WallRings).Select(i => (float)i / WallRings)
            .Select(depth => Ring(1f - MathF.Pow(depth, 4f), toward => Roughened(toward * (1f - 0.5f * depth))))];
        b.Tiled(0.4f).Colored(Shade).Loft([.. crust, .. wall], capped: false);
    }

    /// <summary>How far one can go over the globe from a shard's middle before another's is nearer.</summary>
    private static float AngleToEdge(Vector3 middle, Vector3 way) => Middles.Where(other => other != middle)
        .Min(other => MathF.Atan2(1f - Vector3.Dot(middle, other), Vector3.Dot(way, other)));

    private static Vector3 Surface(Vector3 toward) => Roughened(toward * (1f + 0.12f * Craters.Field(toward * 2.5f, 3)));

    private static Vector3 Roughened(Vector3 p) =>
        p + 0.035f * new Vector3(Noise.At(p * 6f, 1), Noise.At(p * 6f, 2), Noise.At(p * 6f, 3));

    private static Color Shade(Vector3 point, Vector3 normal) => Vector3.Dot(point.Unit, normal) > 0.6f
        ? Strata[^1] * (0.9f + 0.25f * Noise.Fractal(point * 2.5f, 2))
        : Ink.Ramp(Maths.Fraction(0.52f, 1.08f, point.Length()), Strata);
}
