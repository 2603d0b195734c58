namespace Varnu.Content;

/// <summary>One asteroid's form, about 1 in radius: a lumpy ball with slices broken off and craters dug in.</summary>
public sealed class RockShape
{
    private const int CoarseDetail = 3;
    private const int MiddleDetail = 6;
    private const int FineDetail = 12;

    private readonly int seed;
    private readonly Vector3 proportions;
    private readonly (Vector3 Normal, float Distance)[] breaks;
    private readonly (Vector3 Centre, float Radius)[] craters;

    public RockShape(int seed, Vector3 proportions)
    {
        var random = new Random(seed);
        (this.seed, this.proportions) = (seed, proportions);
        breaks = [.. Enumerable.Range(0, 11).Select(_ => (random.Direction(), random.Between(0.7f, 0.95f)))];
        craters = [.. Enumerable.Range(0, 16)
            .Select(i => (random.Direction(), i < 4 ? random.Between(0.36f, 0.52f) : random.Between(0.16f, 0.28f)))];
        (Coarse, Middle, Fine) = (Make(CoarseDetail), Make(MiddleDetail), Make(FineDetail));
    }

    /// <summary>180 triangles: for small rocks, and for colliding with all but the largest.</summary>
    public Mesh Coarse { get; }

    /// <summary>720 triangles.</summary>
    public Mesh Middle { get; }

    /// <summary>2,880 triangles.</summary>
    public Mesh Fine { get; }

    private Mesh Make(int detail) => MeshBuilder.Make($"rock {seed}/{detail}",
        b => b.Scaled(proportions.X, proportions.Y, proportions.Z).Smooth(30f).Tiled(detail == FineDetail ? 0.9f : 1.7f)
            .Colored(Shade).DisplacedSphere(detail, RadiusToward));

    private float RadiusToward(Vector3 direction)
    {
        float radius = 1.08f + 0.2f * Noise.At(direction * 1.2f, seed);
        foreach ((Vector3 normal, float distance) in breaks)
            radius = MathF.Min(radius, distance / MathF.Max(Vector3.Dot(direction, normal), 0.01f));
        return radius + 0.045f * Noise.Fractal(direction * 3.2f, 3, seed) + CraterHeight(direction);
    }

    private float CraterHeight(Vector3 direction) =>
        craters.Sum(crater => Craters.Height(Vector3.Distance(direction, crater.Centre) / crater.Radius) * crater.Radius * 0.3f);

    private Color Shade(Vector3 point, Vector3 normal)
    {
        Vector3 direction = (point / proportions).Unit;
        Color mineral = Ink.Ramp(0.5f + 0.7f * Noise.Fractal(direction * 1.6f, 2, seed + 1),
            Color.Hex(0xA8B0BC), Color.Hex(0xDCD8D2), Color.Hex(0xE0BC98));
        return mineral * Math.Clamp(0.95f + 2.6f * CraterHeight(direction), 0.6f, 1.1f);
    }
}
