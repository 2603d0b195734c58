namespace Varnu.Content;

/// <summary>Many asteroids, mostly small and never touching. The same seed gives the same field on every computer.</summary>
/// <param name="Reach">The three radii of the space that they fill.</param>
public sealed record AsteroidField(int Seed, int Count, Vector3 Reach)
{
    private const int TriesPerRock = 30;

    /// <summary>No shape reaches further than this many times its radius.</summary>
    private const float Bulge = 1.55f;

    public Interval Radius { get; init; } = (4f, 70f);
    public IReadOnlyList<Material> Materials { get; init; } = [Asteroids.Stone];

    /// <summary>Above 0 the field is a belt, with a hole of this fraction of its reach around the y axis.</summary>
    public float Hole { get; init; }

    /// <summary>Balls that stay empty, in the field's own space: spawn points, stations, lanes.</summary>
    public IReadOnlyList<(Vector3 Centre, float Radius)> Clearings { get; init; } = [];

    /// <summary>A field that is only a backdrop needs no colliders.</summary>
    public bool IsSolid { get; init; } = true;

    public int Layer { get; init; }

    public SceneObject Build()
    {
        var random = new Random(Seed);
        var field = new SceneObject("Asteroids");
        List<(Vector3 Centre, float Radius)> taken = [.. Clearings];

        // The largest come first, while there is still room for them.
        for (int i = 0; i < Count; i++)
        {
            float radius = Radius.At(MathF.Pow(1f - (float)i / Count, 7f) * 0.88f + 0.12f * random.NextSingle());
            if (FindRoom(random, taken, radius * Bulge) is not { } place) continue;

            taken.Add((place, radius * Bulge));
            SceneObject rock = Asteroids.Rock(random.Next(), radius, Materials[random.Next(Materials.Count)], IsSolid).At(place);
            (rock.LocalRotation, rock.Layer) = (random.Rotation(), Layer);
            field.Holding(rock);
        }
        return field;
    }

    private Vector3? FindRoom(Random random, List<(Vector3 Centre, float Radius)> taken, float radius)
    {
        for (int i = 0; i < TriesPerRock; i++)
        {
            Vector3 inBall = random.InBall(), place = inBall * Reach;
            bool inHole = new Vector2(inBall.X, inBall.Z).Length() < Hole;
            if (!inHole && !taken.Exists(other => Vector3.Distance(other.Centre, place) < other.Radius + radius)) return place;
        }
        return null;
    }
}
