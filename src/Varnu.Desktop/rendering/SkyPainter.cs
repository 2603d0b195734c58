namespace Varnu.Desktop;

/// <summary>Draws clouds, sun and stars wherever nothing solid has been drawn.</summary>
internal sealed class SkyPainter : IDisposable
{
    /// <summary>
    /// The size of a pixel at which stars have their plain size; on finer screens they grow, so as not to fade.
    /// </summary>
    private const float PlainPixelSize = 0.0014f;

    private readonly Cover cover;
    private readonly Shader clouds = new("clouds");
    private readonly Shader backdrop = new("sky");
    private readonly Shader stars = new("stars");
    private readonly GpuCache<Sky, BakedSky> skies;

    public SkyPainter(Cover cover)
    {
        this.cover = cover;
        skies = new(sky => new BakedSky(sky, clouds, cover));
    }

    /// <summary>Bakes the scene's sky if it is new. That changes the target, so it comes before a picture is begun.</summary>
    public void Prepare() => _ = skies[Lighting.Sky];

    public void Draw(View view, SceneLights lights)
    {
        Sky sky = Lighting.Sky;
        BakedSky baked = skies[sky];
        baked.Clouds.Bind();

        (float left, float right, float down, float up) = view.Lens;
        bool hasSun = lights.HasSun && sky.SunGlow.Rgb != Vector3.Zero;
        backdrop.Use().Set("forward", view.Forward + (view.Right * (right + left) + view.Up * (up + down)) / 2f);
        backdrop.Set("right", view.Right * (right - left) / 2f);
        backdrop.Set("up", view.Up * (up - down) / 2f);
        backdrop.Set("sun", lights.TowardSun, sky.SunSize * Maths.ToRadians);
        backdrop.Set("sunGlow", hasSun ? new Vector4(sky.SunGlow.Rgb, 1f) : Vector4.Zero);
        DrawState.Set(Blending.Replace, Depth.Test);
        cover.Draw();

        stars.Use().Set("projection", view.Projection);
        stars.Set("scale", new Vector4(MathF.Max(MathF.Pow(PlainPixelSize / view.PixelSize, 0.75f), 1f)));
        DrawState.Set(Blending.Add, Depth.Test);
        baked.DrawStars();
    }

    public void FreeUnused() => skies.FreeUnused();

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[skies, clouds, backdrop, stars]) part.Dispose();
    }
}
