namespace Varnu.Content;

/// <summary>The form of impact craters, for rocks and moons.</summary>
public static class Craters
{
    /// <summary>A bowl about 1 deep with a raised lip, at a distance from its middle given in radii.</summary>
    public static float Height(float distance) =>
        distance < 1f ? 1.25f * distance * distance * distance - 1f : 0.25f * (1f - Maths.Ease(1f, 1.45f, distance));

    /// <summary>Ground pitted with up to one crater in each unit cell.</summary>
    /// <param name="period">Above 0, the ground repeats after this many units.</param>
    public static float Field(Vector3 point, int seed, int period = 0)
    {
        Vector3 cell = new(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        float Chance(int which) => period > 0
            ? Noise.Cell((int)Maths.Wrap(cell.X, period), (int)Maths.Wrap(cell.Y, period), (int)cell.Z, seed + which)
            : Noise.Cell((int)cell.X, (int)cell.Y, (int)cell.Z, seed + which);

        // Each crater keeps within its cell, so no neighbour need be asked.
        float radius = 0.1f + 0.24f * Chance(0), slack = 1f - 2.9f * radius;
        Vector3 centre = cell + new Vector3(1.45f * radius) + new Vector3(Chance(2), Chance(3), Chance(4)) * slack;
        if (period > 0) centre.Z = point.Z;
        return Height(Vector3.Distance(point, centre) / radius) * radius;
    }
}
