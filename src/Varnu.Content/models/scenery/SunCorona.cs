namespace Varnu.Content;

/// <summary>
/// The haze and the flares around a space's sun, hung where its sky shows the sun and kept as far from the camera,
/// so that they never drift off it. The object's scale is the sun's radius; its particles are sized for a radius of 1.
/// </summary>
public static class SunCorona
{
    private const float Distance = 80_000f;
    private const float UnitsPerDegree = Distance * MathF.Tau / 360f;

    private static readonly Mesh Ball = MeshBuilder.Make("corona", b => b.Smooth().Sphere(2.6f, 24));
    private static readonly Material Haze = new(Shading.Additive)
        { Texture = SheetArt.Shimmer, TextureScale = new Vector2(3f, 2f), EdgeFade = -1.6f, Saturation = 0.6f };
    private static readonly Material Soft = new(Shading.Additive) { Texture = SheetArt.Corona };
    private static readonly Material Rays = new(Shading.Additive) { Texture = EffectArt.Flare };
    private static readonly Gradient Breathing = new(Color.Clear, Color.White, Color.White, Color.Clear);

    /// <param name="camera">The main camera's object, with which the haze turns.</param>
    public static SceneObject Around(Skyscape sky, SceneObject camera)
    {
        Vector3 toSun = sky.ToSun.Unit;
        Color glow = sky.Sky.SunGlow;
        SceneObject sun = new SceneObject("SunCorona") { Layer = Layers.Effects }.At(toSun * Distance)
            .Scaled(sky.Sky.SunSize * UnitsPerDegree)
            .With(new MeshVisual { Mesh = Ball, Material = Haze with { Color = glow * 0.45f } },
                new Heat { Bill_board = true, cam_trans = camera, uvAnimationRate = 14f })
            .Holding(
                Glows("Glow", Soft, glow * 0.45f, rate: 1.5f, life: (4f, 6f), speed: 0f, size: (10f, 14f)),
                Glows("Flares", Rays, Maths.Lerp(glow, Color.White, 0.5f) * 0.7f, rate: 5f, life: (1.5f, 2.5f), speed: (0.4f, 0.9f),
                    size: (0.5f, 1.1f)),
                Glows("Flares_big", Rays, glow * 0.8f, rate: 0.6f, life: (5f, 8f), speed: 0f, size: (12f, 18f)));
        return sun.With(new Sun_Scale(), new Follower(() =>
        {
            if (camera.Exists()) sun.Position = camera.Position + toSun * Distance;
        }));
    }

    private static SceneObject Glows(string name, Material material, Color colour, float rate, Interval life, Interval speed,
        Interval size) => new SceneObject(name) { Layer = Layers.Effects }.With(new Particles
    {
        Material = material, IsLocal = true, Loops = true, Prewarmed = true, Rate = rate, Capacity = 24, Shape = EmitterShape.Ball,
        Radius = 0.8f, Lifetime = life, Speed = speed, Size = size, Roll = (0f, 360f), Spin = (-6f, 6f), Colors = colour,
        ColorOverLife = Breathing,
    });
}
