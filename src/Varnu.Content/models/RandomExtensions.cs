namespace Varnu.Content;

/// <summary>
/// Draws from a maker's own seeded numbers, so that every player gets the same scenery. The plain draws are the engine's,
/// beside <see cref="Dice"/>.
/// </summary>
public static class RandomExtensions
{
    extension(Random random)
    {
        public Quaternion Rotation() => Quaternion.About(random.Direction(), random.Between(0f, 360f));
    }
}
