/*
 * Collects the light that falls on one view and hands it to shaders. Gather runs first, once the
 * view is aimed, because it stores each point light as an offset from the view's position.
 * Reaching then tests a ball against that list and returns a mask, and ApplyPoints turns such a
 * mask back into shader arrays. A mask therefore holds only until the next Gather, which may put
 * other lights at the same indices.
 */
namespace Varnu.Desktop;

/// <summary>The light of one view: the sun, what comes from all around, and the few point lights that matter most.</summary>
internal sealed class SceneLights
{
    /// <summary>As many as the surface shader has room for.</summary>
    private const int MostPoints = 8;

    private static readonly int[] PointsByQuality = [2, 4, MostPoints, MostPoints];
    private static readonly Vector3 SunWhenThereIsNone = Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.4f));

    private readonly PointLight[] points = new PointLight[MostPoints];
    private int count;
    private Vector3 sunColor;

    public Vector3 TowardSun { get; private set; }
    public bool HasSun { get; private set; }

    public void Gather(View view)
    {
        Light? sun = Lighting.Sun;
        HasSun = sun is not null;
        // A light shines along its Forward, so the way to the sun is the opposite. Without a sun
        // the direction still has unit length, and the zero sunColor keeps it dark.
        TowardSun = -sun?.Object.Forward ?? SunWhenThereIsNone;
        sunColor = sun is null ? Vector3.Zero : Linear(sun.Color) * sun.Intensity;

        count = 0;
        foreach (Light light in Light.Shining)
        {
            Vector3 offset = light.Object.Position - view.Position;
            if (light.Kind != LightKind.Point || light.Intensity <= 0f || !view.Sees(offset, light.Range)) continue;

            // Intensity fades with distance and is halved at the light's own range: intensity 2
            // and range 10 weigh 2 at the viewer, 1 at distance 10 and 0.5 at 30.
            float weight = light.Intensity * light.Range / (light.Range + offset.Length());
            Consider(new PointLight(offset, light.Range, Linear(light.Color) * light.Intensity, weight));
        }
    }

    /// <summary>The point lights that reach a ball, one bit each.</summary>
    public byte Reaching(Vector3 offset, float radius)
    {
        // Bit i stands for points[i], and with MostPoints at 8 the mask just fits a byte.
        int bits = 0;
        for (int i = 0; i < count; i++)
            if (Vector3.Distance(offset, points[i].Offset) < radius + points[i].Range) bits |= 1 << i;
        return (byte)bits;
    }

    public void ApplyShared(Shader shader)
    {
        shader.Set("towardSun", TowardSun);
        shader.Set("sunColor", sunColor);
        shader.Set("ambient", Linear(Lighting.Ambient));
        shader.Set("fill", Linear(Lighting.Fill));
        shader.Set("rim", Lighting.Rim.Rgb);
    }

    public void ApplyPoints(Shader shader, byte bits)
    {
        Span<Vector4> places = stackalloc Vector4[MostPoints], colors = stackalloc Vector4[MostPoints];
        int chosen = 0;
        for (int i = 0; i < count; i++)
        {
            // Chosen lights are packed to the front: bits 101 put points 0 and 2 into slots 0 and
            // 1, with a pointCount of 2.
            if ((bits >> i & 1) == 0) continue;
            places[chosen] = new Vector4(points[i].Offset, 1f / (points[i].Range * points[i].Range));
            colors[chosen++] = new Vector4(points[i].Color, 0f);
        }

        shader.Set("pointCount", chosen);
        shader.Set("pointPlaces", places);
        shader.Set("pointColors", colors);
    }

    // Lights add up in proportion to energy, which is about the square of what a colour shows as.
    private static Vector3 Linear(Color color) => color.Rgb * color.Rgb;

    /// <summary>
    /// At quality 0 two lights enter freely, and a third replaces the weaker only if it outweighs
    /// it. On a tie the earlier one stays.
    /// </summary>
    private void Consider(PointLight light)
    {
        if (count < PointsByQuality[Screen.Quality])
        {
            points[count++] = light;
            return;
        }

        int weakest = 0;
        for (int i = 1; i < count; i++)
            if (points[i].Weight < points[weakest].Weight) weakest = i;
        if (light.Weight > points[weakest].Weight) points[weakest] = light;
    }

    private readonly record struct PointLight(Vector3 Offset, float Range, Vector3 Color, float Weight);
}
