namespace Varnu.Engine;

/// <summary>
/// The random numbers of the rules. Decoration has generators of its own, so that drawing never changes a game.
/// </summary>
public static class Dice
{
    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>; an empty range gives min.</summary>
    public static int Roll(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public static float Between(float min, float max) => random.Between(min, max);

    public static Vector2 InDisc() => random.InDisc();

    public static Vector3 InBall() => random.InBall();

    // The same draws from any generator, for the makers of decoration that seed their own.
    extension(Random source)
    {
        public float Between(float min, float max) => min + (max - min) * source.NextSingle();

        public Vector2 InDisc()
        {
            (float sin, float cos) = MathF.SinCos(source.Between(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(source.NextSingle());
        }

        public Vector3 Direction()
        {
            float z = source.Between(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(source.Between(0f, MathF.Tau));
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - z * z), z);
        }

        public Vector3 InBall() => source.Direction() * MathF.Cbrt(source.NextSingle());
    }
}
