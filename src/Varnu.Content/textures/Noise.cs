namespace Varnu.Content;

/// <summary>Smooth randomness that depends only on a point and a seed, so that any thread gets the same picture.</summary>
public static class Noise
{
    /// <summary>Rolling noise with features about one unit across, mostly within -1 to 1.</summary>
    /// <param name="period">Above 0, the noise repeats after this many units along every axis.</param>
    public static float At(Vector3 point, int seed = 0, int period = 0)
    {
        var floor = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        Vector3 f = point - floor, ease = f * f * f * (f * (f * 6f - new Vector3(15f)) + new Vector3(10f));
        (int x0, int x1) = Neighbours((int)floor.X, period);
        (int y0, int y1) = Neighbours((int)floor.Y, period);
        (int z0, int z1) = Neighbours((int)floor.Z, period);

        float Row(int y, int z, float dy, float dz) => float.Lerp(
            Slope(Hash(x0, y, z, seed), f.X, dy, dz), Slope(Hash(x1, y, z, seed), f.X - 1f, dy, dz), ease.X);
        float Layer(int z, float dz) => float.Lerp(Row(y0, z, f.Y, dz), Row(y1, z, f.Y - 1f, dz), ease.Y);

        return 1.6f * float.Lerp(Layer(z0, f.Z), Layer(z1, f.Z - 1f), ease.Z);
    }

    /// <summary>Layers of ever finer and fainter noise, as in clouds and terrain; about -1 to 1.</summary>
    public static float Fractal(Vector3 point, int octaves = 4, int seed = 0, int period = 0)
    {
        float sum = 0f;
        for (int i = 0; i < octaves; i++) sum += At(point * (1 << i), seed + i * 101, period << i) / (1 << i);
        return sum * 0.8f;
    }

    /// <inheritdoc cref="Fractal(Vector3, int, int, int)"/>
    public static float Fractal(Vector2 point, int octaves = 4, int seed = 0, int period = 0) =>
        Fractal(point.WithZ(0.37f), octaves, seed, period);

    /// <summary>1 along thin winding lines, as in cracks and ridges, and falling toward 0 between them.</summary>
    public static float Ridged(Vector3 point, int octaves = 4, int seed = 0) =>
        Maths.Saturate(1f - MathF.Abs(Fractal(point, octaves, seed)));

    /// <summary>One number from 0 up to 1 for each cell of a grid.</summary>
    public static float Cell(int x, int y = 0, int z = 0, int seed = 0) => (Hash(x, y, z, seed) >> 8) / 16_777_216f;

    private static (int, int) Neighbours(int cell, int period) =>
        period <= 0 ? (cell, cell + 1) : ((cell % period + period) % period, ((cell + 1) % period + period) % period);

    private static uint Hash(int x, int y, int z, int seed)
    {
        uint h = (uint)(x * 374_761_393 + y * 668_265_263 + z * 1_440_662_683 + seed * 1_274_126_177);
        h = (h ^ h >> 15) * 2_246_822_519u;
        h = (h ^ h >> 13) * 3_266_489_917u;
        return h ^ h >> 16;
    }

    private static float Slope(uint hash, float x, float y, float z) =>
        ((sbyte)hash * x + (sbyte)(hash >> 8) * y + (sbyte)(hash >> 16) * z) / 128f;
}
