namespace Varnu.Content;

/// <summary>Copies of a few plated meshes, adrift and never touching. A seed strews them alike on every computer.</summary>
/// <param name="Reach">The three radii of the space that they fill.</param>
public sealed record Flotsam(int Seed, int Count, Vector3 Reach, IReadOnlyList<Mesh> Pieces)
{
    public Interval Scale { get; init; } = 1f;

    /// <summary>The most degrees by which a piece leans.</summary>
    public float Tilt { get; init; } = 180f;

    /// <summary>Balls that stay empty.</summary>
    public IReadOnlyList<(Vector3 Centre, float Radius)> Clearings { get; init; } = [];

    public SceneObject Build()
    {
        var random = new Random(Seed);
        var flotsam = new SceneObject("Flotsam");
        var scatter = new Scatter(random, Reach, Clearings);
        for (int i = 0; i < Count; i++)
        {
            Mesh piece = Pieces[i % Pieces.Count];
            float scale = Scale.At(MathF.Pow(1f - (float)i / Count, 3f));
            if (scatter.Claim(piece.Bounds.Radius * scale) is not { } place) continue;

            flotsam.Holding(Stations.Solid(piece.Name, piece).At(place).Scaled(scale)
                .Turned(random.Between(-Tilt, Tilt), random.Between(0f, 360f), random.Between(-Tilt, Tilt)));
        }
        return flotsam;
    }
}
