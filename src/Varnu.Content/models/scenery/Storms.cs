namespace Varnu.Content;

/// <summary>Lightning under a planet's clouds, which shows best on the side away from the sun.</summary>
public static class Storms
{
    private static readonly Material Bolt = new(Shading.Additive) { Texture = EffectArt.Puff };
    private static readonly Color Glare = Color.Hex(0x9CB8FF) * 0.9f;

    /// <summary>Flashes for a planet's unit globe, spread over the face that is turned toward the origin.</summary>
    /// <param name="planetPlace">Where the planet stands, since the story's stations are about the origin.</param>
    /// <param name="radius">The planet's, so that each flash is drawn clear of the globe that it lies on.</param>
    public static SceneObject Over(Vector3 planetPlace, float radius, Vector3 toSun, int count, int seed)
    {
        var random = new Random(seed);
        Vector3 toViewer = -planetPlace.Unit;
        var storm = new SceneObject("Storm");
        while (storm.Children.Length < count)
        {
            Vector3 place = random.Direction();
            if (Vector3.Dot(place, toViewer) < 0.6f || Vector3.Dot(place, toSun.Unit) > 0.4f) continue;

            float size = random.Between(0.12f, 0.2f);
            storm.Holding(new SceneObject("Lightning").At(place).With(
                new SpriteVisual
                {
                    Material = Bolt, Color = Glare, Size = new Vector2(size), Roll = random.Between(0f, 360f), Lift = 0.2f * radius,
                },
                new RandomBlesk()));
        }
        return storm;
    }
}
