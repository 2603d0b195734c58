namespace Varnu.Content;

/// <summary>Draws from a maker's own seeded numbers, so that every player gets the same scenery.</summary>
public static class RandomExtensions
{
    extension(Random random)
    {
        public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

        public Vector3 Direction()
        {
            float z = random.Between(-1f, 1f);
            return (Outlines.Toward(random.Between(0f, 360f)) * MathF.Sqrt(1f - z * z)).WithZ(z);
        }

        public Vector3 InBall() => random.Direction() * MathF.Cbrt(random.NextSingle());

        public Quaternion Rotation() => Quaternion.About(random.Direction(), random.Between(0f, 360f));
    }
}
