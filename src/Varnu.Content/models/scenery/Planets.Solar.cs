/*
 * Paints the surfaces of Earth, Venus, Saturn and Titan from noise, Earth's over the outlines in
 * Coastlines. Home and Haze take texture coordinates, while AcidClouds and CalmBands go through
 * Map and get a direction on the globe. The order of static fields between the files of a partial
 * class is not fixed, so the planets here read palettes from this file only, declared above them.
 */
namespace Varnu.Content;

// The worlds that a player knows by sight.
public static partial class Planets
{
    /// <summary>Turns Earth so that Africa and Europe lie in daylight as seen from the station.</summary>
    private const float Meridian = 222f;

    private static readonly Color[] Climates = Shades(0x20402C, 0x345838, 0x686C48, 0xA48C60, 0xC0A878);
    private static readonly Color[] Ocean = Shades(0x0A2860, 0x0C3474, 0x104488, 0x2888B0);
    private static readonly Color[] Sulphur = Shades(0x583820, 0x886038, 0xA88C60, 0xC8BCA0);
    private static readonly Color[] Butter = Shades(0x786040, 0xA08450, 0xBCA470, 0xCCC098, 0xB09460, 0x90785C);
    private static readonly Color[] Smog = Shades(0x8C5420, 0xC8842C, 0xE8AC48);

    public static readonly Planet Earth =
        new(Painter.Shade("earth", 2048, 1024, Home), Color.Hex(0x58A8FF, 0.9f)) { Tilt = new Vector3(0f, 0f, 10f) };

    public static readonly Planet Venus =
        new(Map("venus", AcidClouds), Color.Hex(0xFFD890, 0.55f))
        { Night = Color.Hex(0x302018), Tilt = new Vector3(0f, 0f, -18f) };

    public static readonly Planet Saturn = new(Map("saturn", CalmBands), Color.Hex(0xFFE4B0, 0.5f))
        { Rings = Bands("saturn's rings", 5, Color.Hex(0x98846C), Color.Hex(0xFFF4DC)), Tilt = new Vector3(-15f, 0f, 12f) };

    public static readonly Planet Titan = new(Painter.Shade("titan", 256, 128, Haze), Color.Hex(0xFFA040));

    private static Color Haze(Vector2 uv) =>
        Ink.Ramp(0.55f + 0.7f * Noise.Fractal(MeshBuilder.GlobeDirection(uv) * new Vector3(2f, 4f, 2f), 4, 51), Smog);

    private static Color Home(Vector2 uv)
    {
        Vector3 p = MeshBuilder.GlobeDirection(uv);
        // Turns texture coordinates into degrees, with longitude wrapped to -180 up to 180.
        // Longitude 0 falls at uv.X = 222/360, about 0.62, and uv.X = 0 gives 138.
        var place = new Vector2(Maths.Wrap(uv.X * 360f - Meridian + 180f, 360f) - 180f, uv.Y * 180f - 90f);
        float relief = Noise.Fractal(p * 16f, 4, 22), inland = Coastlines.Inland(place) + 1.3f * relief;

        // Only values at sea matter here: the shore gives 1, the palest blue, and 2.5 degrees out
        // gives 0.5. Land covers the result fully from 0.2 degrees inland, where inland * 5
        // reaches 1.
        Color ground = Ink.Ramp(1f + inland / (2.5f - inland), Ocean);
        if (inland > 0f) ground = Maths.Lerp(ground, Ink.Ramp(Dryness(place) + 0.4f * relief, Climates), inland * 5f);
        // Snow lies lower inland: with no relief it sets in between 76 and 78 degrees at sea, but
        // between 64 and 66 at 12 degrees from the coast.
        ground = Maths.Lerp(ground, Color.White, Maths.Ease(76f, 78f, MathF.Abs(place.Y) + 5f * relief + MathF.Max(inland, 0f)));

        // Deserts are deserts because the clouds stay away.
        Vector3 blown = Quaternion.About(Vector3.UnitY, 13f * Noise.At(p * 4f, 5)) * p;
        float cloud = Noise.Fractal(blown * new Vector3(4f, 7f, 4f), 2, 33) + 0.45f * Noise.Fractal(blown * 24f, 3, 34);
        // Dryness runs from 0.2 to 0.9, so it takes 0.06 from the cloud in wet places and 0.27 in
        // the Sahara.
        return Maths.Lerp(ground, Color.White, 0.92f * Maths.Ease(-0.05f, 0.6f, cloud - 0.3f * Dryness(place)));
    }

    /// <summary>Highest from the Sahara to Persia, and in the southern deserts.</summary>
    private static float Dryness(Vector2 place) => 0.2f + 0.7f * MathF.Max(
        Maths.Ease(17f, 6f, MathF.Abs(place.Y - 25f)) * Maths.Ease(62f, 42f, MathF.Abs(place.X - 25f)),
        0.7f * Maths.Ease(13f, 3f, MathF.Abs(place.Y + 25f)) * Maths.Ease(-30f, 0f, place.X));

    // The wind is fastest at the equator, and draws the clouds out into chevrons.
    private static Color AcidClouds(Vector3 p)
    {
        // The twist grows from about 16 degrees at the equator to 111 at the poles, before noise.
        // The 0.02 rounds off the kink that a bare distance from the equator would leave.
        Vector3 blown = Quaternion.About(Vector3.UnitY, 110f * MathF.Sqrt(p.Y * p.Y + 0.02f) + 12f * Noise.At(p * 4f, 41)) * p;
        return Ink.Ramp(0.58f + 0.25f * p.Y * p.Y + 0.55f * Noise.Fractal(blown * new Vector3(2.2f, 4.5f, 2.2f), 6, 42), Sulphur);
    }

    private static Color CalmBands(Vector3 p)
    {
        // Noise is read along a single line, so colour depends on latitude alone; this slight
        // wobble keeps the bands from being ruled straight.
        float latitude = p.Y + 0.006f * Noise.Fractal(p * new Vector3(6f, 20f, 6f), 3, 61);
        return Ink.Ramp(0.48f + 0.6f * Noise.Fractal(new Vector2(0.5f, latitude * 6f), 5, 62), Butter)
            * (1f - 0.3f * MathF.Pow(p.Y, 4f));
    }
}
