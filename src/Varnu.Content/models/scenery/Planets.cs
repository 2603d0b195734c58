/*
 * Paints the surfaces and rings of invented planets from noise. Map hands Painter.Shade a function
 * that turns texture coordinates into a direction on the globe and passes it to a painter such as
 * Storms or Floes, which picks colours from a palette. Because noise is sampled in space and not
 * on the flat map, the texture's left and right edges meet without a seam. Palettes and
 * CraterSizes stand above the planets, since static fields fill in textual order and the painters
 * read them.
 */
namespace Varnu.Content;

/// <summary>The kinds of planet. Vary them with <c>with</c>: rings, tilt, air.</summary>
public static partial class Planets
{
    /// <summary>Craters to a radius of the planet, for each layer of them.</summary>
    private static readonly float[] CraterSizes = [1.7f, 2.6f, 3.9f, 6.1f, 9.3f, 17f];

    private static readonly Color[] Sand = Shades(0x7C4028, 0xC07C48, 0xE8C898, 0xF8ECD4, 0xD09860, 0x9C5838);
    private static readonly Color[] Teal = Shades(0x183C88, 0x2870B8, 0x58B0D8, 0xC0ECF0, 0x4898C8, 0x2858A0);
    private static readonly Color[] Sea = Shades(0x0A2C68, 0x0E3C80, 0x14589C, 0x38A8B8);
    private static readonly Color[] Land = Shades(0xC8BC84, 0x587C48, 0x34583C, 0x707048, 0x907858, 0xE8E8E4);
    private static readonly Color[] Glacier = Shades(0x5890C0, 0x98C8E4, 0xDCF0F8, 0xFFFFFF);
    private static readonly Color[] Magma = Shades(0x241C1E, 0x38201C, 0x881C08, 0xF06010, 0xFFDC70);
    private static readonly Color[] Regolith = Shades(0x60646E, 0x8C8C90, 0xB4B0AC, 0xD4D0C8);
    private static readonly Color[] Dunes = Shades(0x6C3424, 0xA85430, 0xD08850, 0xECC088);

    /// <summary>
    /// Must stay above GasGiant, which copies the reference as it is built; declared below, it
    /// would still be null and the planet would have no rings.
    /// </summary>
    public static readonly Texture DustRings = Bands("dust rings", 5, Color.Hex(0x9C7C5C), Color.Hex(0xF4E4C8));
    public static readonly Texture IceRings = Bands("ice rings", 8, Color.Hex(0x6890B8), Color.Hex(0xE4F4FF));

    public static readonly Planet GasGiant =
        new(Map("gas giant", p => Storms(p, 1, Sand)), Color.Hex(0xFFD0A0, 0.7f)) { Rings = DustRings };
    public static readonly Planet BlueGiant = new(Map("blue giant", p => Storms(p, 6, Teal)), Color.Hex(0x70C8FF, 0.9f));
    public static readonly Planet Earthlike = new(Map("earthlike", Continents), Color.Hex(0x58A8FF));
    public static readonly Planet Ice = new(Map("ice world", Floes), Color.Hex(0x90D0FF, 0.7f));
    public static readonly Planet Lava = new(Map("lava world", Fissures), Color.Hex(0xFF5820, 0.9f))
        { Night = Color.Hex(0xA06050) };
    public static readonly Planet Desert =
        new(Map("desert world", p => Cratered(p, 12, Dunes, 0.45f)), Color.Hex(0xFFA870, 0.7f));
    public static readonly Planet Moon = new(Map("moon", p => Cratered(p, 4, Regolith, 1f)), Color.Hex(0xB0C0D8, 0.15f));

    private static Color[] Shades(params int[] colors) => [.. colors.Select(color => Color.Hex(color))];

    /// <summary>
    /// Twice as wide as high, since the map spans 360 degrees by 180.
    /// </summary>
    private static Texture Map(string name, Func<Vector3, Color> colorToward) =>
        Painter.Shade(name, 1280, 640, uv => colorToward(MeshBuilder.GlobeDirection(uv)));

    /// <summary>
    /// Two pixels of width are enough, because the colour depends on uv.Y alone.
    /// </summary>
    private static Texture Bands(string name, int seed, Color dark, Color bright) => Painter.Shade(name, 2, 512, uv =>
    {
        float thickness = 0.62f + 0.55f * Noise.Fractal(new Vector2(0.3f, uv.Y * 9f), 5, seed);
        // Fades in over the inner 15% and out over the outer 8%. The last factor cuts a gap at
        // 0.64, clear to 0.012 on either side and gone by 0.035; on rings from 1.3 to 2.3 radii it
        // lies at 1.94.
        float edges = Maths.Ease(0f, 0.15f, uv.Y) * Maths.Ease(1f, 0.92f, uv.Y)
            * Maths.Ease(0.012f, 0.035f, MathF.Abs(uv.Y - 0.64f));
        return Maths.Lerp(dark, bright, thickness).WithAlpha(Maths.Saturate(thickness) * edges * 0.9f);
    });

    private static Color Storms(Vector3 p, int seed, Color[] shades)
    {
        Vector3 eye = new Vector3(-0.35f, -0.22f, -0.9f).Unit, stretched = (p - eye) * new Vector3(1f, 1.9f, 1f);
        float whirl = 1f - Maths.Ease(0f, 0.34f, stretched.Length());
        // Turns the sampling point about the storm's eye, by 330 degrees in the middle and 82.5
        // where whirl is 0.5. The square lets the turn die away gently at the rim, so the swirl
        // joins the bands without a break. It must come before latitude is taken from p.
        if (whirl > 0f) p = Quaternion.About(eye, whirl * whirl * 330f) * p;

        float latitude = p.Y + 0.028f * Noise.Fractal(p * new Vector3(5f, 11f, 5f), 4, seed);
        return Ink.Ramp(0.48f + 0.62f * Noise.Fractal(new Vector2(0.5f, latitude * 5.5f), 4, seed), shades);
    }

    private static Color Continents(Vector3 p)
    {
        float height = Noise.Fractal(p * 2.3f, 5, 21) + 0.07f * Noise.Fractal(p * 19f, 3, 22) - 0.08f;
        // Below 0 is sea, palest at the shore and darkest from about -0.29 down. The land ramp is
        // worked out at sea too, so Abs keeps the root from giving NaN. Land takes over fully by a
        // height of 1/120.
        Color ground = Maths.Lerp(Ink.Ramp(1f + height * 3.4f, Sea), Ink.Ramp(MathF.Sqrt(MathF.Abs(height)) * 1.15f, Land),
            height * 120f);
        // Height shifts the edge of the ice: high ground whitens nearer the equator, deep sea
        // nearer the pole.
        ground = Maths.Lerp(ground, Color.White, Maths.Ease(0.86f, 0.89f, MathF.Abs(p.Y) + height * 0.2f));

        Vector3 blown = Quaternion.About(Vector3.UnitY, 16f * Noise.At(p * 3f, 5)) * p;
        float cloud = Noise.Fractal(blown * new Vector3(3f, 5f, 3f), 3, 33) + 0.32f * Noise.Fractal(blown * 17f, 3, 34);
        return Maths.Lerp(ground, Color.White, Maths.Ease(0.04f, 0.5f, cloud) * 0.95f);
    }

    private static Color Floes(Vector3 p)
    {
        // The finer cracks lose 0.02, so they need 0.96 to show where the broad ones need 0.94,
        // and come out thinner.
        float crack = MathF.Max(Noise.Ridged(p * 2.6f, 4, 14), Noise.Ridged(p * 6f, 3, 15) - 0.02f);
        return Maths.Lerp(Ink.Ramp(0.62f + 0.6f * Noise.Fractal(p * 2.4f, 5, 13), Glacier), Teal[1],
            Maths.Ease(0.94f, 1f, crack) * 0.65f);
    }

    private static Color Fissures(Vector3 p)
    {
        // The ninth power leaves only the crests of the ridges hot: 0.95 becomes 0.63, but 0.8
        // only 0.13. The grain below fades as heat rises, so molten rock looks smooth.
        float heat = MathF.Pow(Noise.Ridged(p * 3.6f, 5, 17), 9f) * (0.75f + 0.7f * Noise.At(p * 1.7f, 18));
        return Ink.Ramp(heat, Magma) * (1f + 0.3f * Noise.Fractal(p * 16f, 2, 19) * (1f - heat));
    }

    private static Color Cratered(Vector3 p, int seed, Color[] shades, float pitting)
    {
        static float Ground(Vector3 at, int seed)
        {
            float sum = 0f;
            // A larger size packs in smaller craters, and the root makes them shallower: 17 weighs
            // 0.24 against 0.77 for 1.7. Craters.Field draws on seeds up to 4 above the one it
            // gets, so the offsets, at least 9 apart, keep the layers from sharing their chances.
            foreach (float size in CraterSizes) sum += Craters.Field(at * size, seed + (int)(size * 10f)) / MathF.Sqrt(size);
            return sum;
        }

        // The slope toward one side stands in for the shadows in the craters.
        float height = Ground(p, seed), slope = Ground(p + new Vector3(0f, -0.004f, 0f), seed) - height;
        // Ground that rises toward -Y brightens and ground that falls darkens, as if lit from +Y.
        // At a pitting of 1 a rise of 0.01 over the step adds 0.13; the desert's 0.45 more than
        // halves that.
        return Ink.Ramp(0.55f + 0.6f * Noise.Fractal(p * 2.1f, 6, seed), shades) * (1f + pitting * (1.5f * height + 13f * slope));
    }
}
