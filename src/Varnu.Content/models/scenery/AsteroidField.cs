namespace Varnu.Content;

/// <summary>Many asteroids, mostly small and never touching. The same seed gives the same field on every computer.</summary>
/// <param name="Reach">The three radii of the space that they fill.</param>
public sealed record AsteroidField(int Seed, int Count, Vector3 Reach)
{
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

    /// <summary>
    /// For a backdrop that turns about its y axis, where the camera is in the field's own space. Each rock is then made
    /// only as finely as the nearest that it comes to the camera calls for.
    /// </summary>
    public Vector3? Viewpoint { get; init; }

    public SceneObject Build()
    {
        var random = new Random(Seed);
        var field = new SceneObject("Asteroids");
        var scatter = new Scatter(random, Reach, Clearings, Hole);

        // The largest come first, while there is still room for them.
        for (int i = 0; i < Count; i++)
        {
            float radius = Radius.At(MathF.Pow(1f - (float)i / Count, 7f) * 0.88f + 0.12f * random.NextSingle());
            if (scatter.Claim(radius * Bulge) is not { } place) continue;

            SceneObject rock = Asteroids.Rock(random.Next(), radius, Materials[random.Next(Materials.Count)], IsSolid,
                Nearest(place)).At(place);
            (rock.LocalRotation, rock.Layer) = (random.Rotation(), Layer);
            field.Holding(rock);
        }
        return field;
    }

    private float Nearest(Vector3 place)
    {
        if (Viewpoint is not { } eye) return 0f;

        // Turning about y, the camera runs around a circle of the field's space.
        float across = new Vector2(place.X, place.Z).Length() - new Vector2(eye.X, eye.Z).Length();
        return MathF.Max(MathF.Sqrt(across * across + (place.Y - eye.Y) * (place.Y - eye.Y)), 1f);
    }
}
