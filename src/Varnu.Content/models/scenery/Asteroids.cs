namespace Varnu.Content;

/// <summary>Single asteroids. They share a few meshes and materials, so that a field takes few draw calls.</summary>
public static class Asteroids
{
    private const float MiddleFromRadius = 16f;
    private const float FineFromRadius = 55f;

    /// <summary>Seen from afar, the radius over the distance from which a rock needs the finer meshes.</summary>
    private const float MiddleFromAngle = 0.006f, FineFromAngle = 0.015f;

    private static readonly Texture Surface = Painter.Shade("rock", 512, 512, SurfaceAt, repeats: true);

    public static readonly Material Stone = Of(0xD8CEC4, gloss: 0.05f);
    public static readonly Material Basalt = Of(0x9CA2B0, gloss: 0.15f);
    public static readonly Material Ore = Of(0xD8A884, gloss: 0.35f);
    public static readonly Material Ice = Of(0xC0E8FF, gloss: 0.8f) with { Emission = Color.Hex(0x0A1C2C) };

    public static readonly IReadOnlyList<RockShape> Shapes =
    [
        new(1, new(1f, 0.92f, 1f)), new(2, new(1.15f, 0.7f, 0.85f)), new(3, new(0.7f, 0.68f, 1.25f)),
        new(4, new(1.1f, 0.58f, 1.05f)), new(5, new(0.9f, 1.05f, 0.82f)), new(6, new(1.2f, 0.85f, 0.75f)),
    ];

    /// <summary>One rock, as finely made as its size calls for. Any number picks a shape.</summary>
    /// <param name="nearest">
    /// For a rock that is only ever seen from afar, the least distance to the camera: it is made only as finely as it
    /// looks from there.
    /// </param>
    public static SceneObject Rock(int shape, float radius, Material? material = null, bool solid = true,
        float nearest = 0f)
    {
        RockShape form = Shapes[(int)((uint)shape % Shapes.Count)];
        float looks = nearest > 0f ? radius / nearest : float.PositiveInfinity;
        Mesh mesh = radius >= FineFromRadius && looks >= FineFromAngle ? form.Fine
            : radius >= MiddleFromRadius && looks >= MiddleFromAngle ? form.Middle : form.Coarse;
        SceneObject rock = new SceneObject("Asteroid").Scaled(radius).With(new MeshVisual { Mesh = mesh,
            Material = material ?? Stone });
        return solid ? rock.With(new MeshCollider(radius >= FineFromRadius ? form.Middle : form.Coarse)) : rock;
    }

    private static Material Of(int color, float gloss) =>
        new(Shading.Lit) { Color = Color.Hex(color), Texture = Surface, Gloss = gloss };

    // Close up, a rock shows grit, fine pitting and hairline cracks as well as its craters.
    private static Color SurfaceAt(Vector2 uv)
    {
        float pits = Craters.Field((uv * 4f).WithZ(0f), 3, 4) + 0.8f * Craters.Field((uv * 11f).WithZ(0f), 9, 11)
            + 0.45f * Craters.Field((uv * 29f).WithZ(0f), 17, 29);
        float crack = MathF.Pow(Maths.Saturate(1f - 7f * MathF.Abs(Noise.Fractal(uv * 5f, 3, 4, 5))), 3f);
        return Color.White * (0.9f + 0.1f * Noise.Fractal(uv * 6f, 3, 0, 6) + 0.09f * Noise.Fractal(uv * 40f, 2, 1, 40)
            + 0.05f * Noise.Fractal(uv * 96f, 1, 2, 96) + 0.75f * pits - 0.22f * crack);
    }
}
