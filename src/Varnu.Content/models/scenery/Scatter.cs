namespace Varnu.Content;

/// <summary>Finds places in an ellipsoid for things that must touch neither each other nor the clearings.</summary>
/// <param name="hole">The fraction of the reach that stays empty around the y axis.</param>
internal sealed class Scatter(
    Random random, Vector3 reach, IEnumerable<(Vector3 Centre, float Radius)> clearings, float hole = 0f)
{
    private const int Tries = 30;

    private readonly List<(Vector3 Centre, float Radius)> taken = [.. clearings];

    /// <summary>The middle of a free ball, which is then taken; null if none was found.</summary>
    public Vector3? Claim(float radius)
    {
        for (int i = 0; i < Tries; i++)
        {
            Vector3 inBall = random.InBall(), place = inBall * reach;
            bool inHole = new Vector2(inBall.X, inBall.Z).Length() < hole;
            if (inHole || taken.Exists(other => Vector3.Distance(other.Centre, place) < other.Radius + radius)) continue;

            taken.Add((place, radius));
            return place;
        }
        return null;
    }
}
