namespace Varnu.Content;

/// <summary>Copies of a few plated meshes, adrift and never touching. The same seed strews them alike on every computer.</summary>
/// <param name="Reach">The three radii of the space that they fill.</param>
public sealed record Flotsam(int Seed, int Count, Vector3 Reach, IReadOnlyList<Mesh> Pieces)
{
    private const int TriesPerPiece = 30;

    public Interval Scale { get; init; } = 1f;

    /// <summary>The most degrees by which a piece leans.</summary>
    public float Tilt { get; init; } = 180f;

    /// <summary>Balls that stay empty.</summary>
    public IReadOnlyList<(Vector3 Centre, float Radius)> Clearings { get; init; } = [];

    public SceneObject Build()
    {
        var random = new Random(Seed);
        var flotsam = new SceneObject("Flotsam");
        List<(Vector3 Centre, float Radius)> taken = [.. Clearings];
        for (int i = 0; i < Count; i++)
        {
            Mesh piece = Pieces[i % Pieces.Count];
            float scale = Scale.At(MathF.Pow(1f - (float)i / Count, 3f)), radius = piece.Bounds.Radius * scale;
            if (FindRoom(random, taken, radius) is not { } place) continue;

            taken.Add((place, radius));
            flotsam.Holding(Stations.Solid(piece.Name, piece).At(place).Scaled(scale)
                .Turned(random.Between(-Tilt, Tilt), random.Between(0f, 360f), random.Between(-Tilt, Tilt)));
        }
        return flotsam;
    }

    private Vector3? FindRoom(Random random, List<(Vector3 Centre, float Radius)> taken, float radius)
    {
        for (int i = 0; i < TriesPerPiece; i++)
        {
            Vector3 place = random.InBall() * Reach;
            if (!taken.Exists(other => Vector3.Distance(other.Centre, place) < other.Radius + radius)) return place;
        }
        return null;
    }
}
