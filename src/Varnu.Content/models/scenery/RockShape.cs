namespace Varnu.Content;

/// <summary>One asteroid's form, about 1 in radius: a lumpy ball with slices broken off and craters dug in.</summary>
public sealed class RockShape
{
    private const int CoarseDetail = 3;
    private const int MiddleDetail = 9;
    private const int FineDetail = 20;

    private readonly int seed;
    private readonly Vector3 proportions;
    private readonly (Vector3 Normal, float Distance)[] breaks;
    private readonly (Vector3 Centre, float Radius)[] craters;

    /// <summary>Small craters that only the finest mesh has the triangles to show.</summary>
    private readonly (Vector3 Centre, float Radius)[] pits;

    public RockShape(int seed, Vector3 proportions)
    {
        var random = new Random(seed);
        (this.seed, this.proportions) = (seed, proportions);
        breaks = [.. Enumerable.Range(0, 11).Select(_ => (random.Direction(), random.Between(0.7f, 0.95f)))];
        craters = [.. Enumerable.Range(0, 16)
            .Select(i => (random.Direction(), i < 4 ? random.Between(0.36f, 0.52f) : random.Between(0.16f, 0.28f)))];
        pits = [.. Enumerable.Range(0, 40).Select(_ => (random.Direction(), random.Between(0.05f, 0.12f)))];
        (Coarse, Middle, Fine) = (Make(CoarseDetail), Make(MiddleDetail), Make(FineDetail));
    }

    /// <summary>180 triangles: for small rocks, and for colliding with all but the largest.</summary>
    public Mesh Coarse { get; }

    /// <summary>1,620 triangles.</summary>
    public Mesh Middle { get; }

    /// <summary>8,000 triangles, with cracks, grit and small craters on the broken faces: for rocks one flies along.</summary>
    public Mesh Fine { get; }

    private Mesh Make(int detail)
    {
        bool fine = detail == FineDetail;
        return MeshBuilder.Make($"rock {seed}/{detail}", b =>
        {
            // A point is shared by the corners of several faces, which all ask for its colour.
            var shades = new Dictionary<Vector3, Color>(10 * detail * detail + 2);
            Color ShadeOnce(Vector3 point, Vector3 _)
            {
                if (!shades.TryGetValue(point, out Color shade)) shades[point] = shade = Shade(point, fine);
                return shade;
            }

            b.Scaled(proportions.X, proportions.Y, proportions.Z).Smooth(30f).Tiled(fine ? 0.5f : 1.7f)
                .Colored(ShadeOnce).DisplacedSphere(detail, direction => RadiusToward(direction, fine));
        });
    }

    private float RadiusToward(Vector3 direction, bool fine)
    {
        float radius = 1.08f + 0.2f * Noise.At(direction * 1.2f, seed);
        foreach ((Vector3 normal, float distance) in breaks)
            radius = MathF.Min(radius, distance / MathF.Max(Vector3.Dot(direction, normal), 0.01f));
        radius += 0.045f * Noise.Fractal(direction * 3.2f, 3, seed) + CraterHeight(direction, fine);
        return fine ? radius + 0.016f * Noise.Fractal(direction * 12f, 2, seed + 7) - 0.012f * Crack(direction) : radius;
    }

    /// <summary>1 in the middle of a crack and 0 away from it.</summary>
    private float Crack(Vector3 direction)
    {
        float line = Noise.Ridged(direction * 2.6f, 2, seed + 3);
        return MathF.Pow(line, 6f);
    }

    private float CraterHeight(Vector3 direction, bool fine)
    {
        float height = Dug(direction, craters);
        return fine ? height + Dug(direction, pits) : height;
    }

    private static float Dug(Vector3 direction, (Vector3 Centre, float Radius)[] hollows)
    {
        float height = 0f;
        foreach ((Vector3 centre, float radius) in hollows)
            height += Craters.Height(Vector3.Distance(direction, centre) / radius) * radius * 0.3f;
        return height;
    }

    private Color Shade(Vector3 point, bool fine)
    {
        Vector3 direction = (point / proportions).Unit;
        Color mineral = Ink.Ramp(0.5f + 0.7f * Noise.Fractal(direction * 1.6f, 2, seed + 1),
            Color.Hex(0xA8B0BC), Color.Hex(0xDCD8D2), Color.Hex(0xE0BC98));

        // Dust gathers in the hollows and the cracks; the lips of craters and the ridges stand out pale.
        float light = 0.95f + 2.6f * CraterHeight(direction, fine);
        if (fine) light += 0.12f * Noise.Fractal(direction * 9f, 2, seed + 5) - 0.35f * Crack(direction);
        return mineral * Math.Clamp(light, 0.55f, 1.12f);
    }
}
