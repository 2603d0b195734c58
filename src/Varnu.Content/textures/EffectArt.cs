namespace Varnu.Content;

/// <summary>The pictures that shots, bursts and shields are drawn with. The white ones are there to be tinted.</summary>
public static class EffectArt
{
    public const int FireColumns = 6;
    public const int FireRows = 3;

    private const int FireCell = 96;

    /// <summary>A bright point with four long and four short rays.</summary>
    public static Texture Flare { get; } = Round("flare", 128, p =>
    {
        float r = p.Length();
        float rays = Ray(p.X, p.Y) + Ray(p.Y, p.X) + 0.6f * (Ray(p.X + p.Y, p.X - p.Y) + Ray(p.X - p.Y, p.X + p.Y));
        return MathF.Exp(-r * r * 30f) + 0.45f * MathF.Pow(Maths.Saturate(1f - r), 3f) + 0.8f * rays;
    });

    /// <summary>A hard core in a wide halo, which stays a point of light however small it is drawn.</summary>
    public static Texture Orb { get; } = Round("orb", 64, p =>
        Maths.Ease(0.36f, 0.12f, p.Length()) + 0.6f * MathF.Pow(Maths.Saturate(1f - p.Length()), 2f));

    /// <summary>A sharp front with a ragged wake behind it.</summary>
    public static Texture ShockRing { get; } = Round("shock ring", 256, p =>
    {
        float r = p.Length();
        float wake = MathF.Pow(Maths.Fraction(0.5f, 0.95f, r), 3f) * (0.4f + 0.4f * Noise.Fractal(p.Unit * 9f, 2));
        return (wake + Maths.Ease(0.9f, 0.95f, r) * 0.7f) * Maths.Ease(0.99f, 0.95f, r);
    });

    public static Texture Puff { get; } = Round("puff", 64, p =>
        Maths.Ease(0.95f, 0.1f, p.Length() + 0.35f * Noise.Fractal(p * 2.2f, 3, seed: 4)) * Maths.Ease(1f, 0.75f, p.Length()));

    /// <summary>A torn piece of plating.</summary>
    public static Texture Shard { get; } = Painter.Paint("shard", 64, 64, painter => painter.Centred()
        .Fill(Figure.Polygon(-0.45f, -0.2f, -0.1f, -0.3f, 0.02f, -0.14f, 0.44f, -0.26f, 0.2f, 0.2f, -0.22f, 0.34f), Color.White)
        .Fill(Figure.Polygon(-0.45f, -0.2f, -0.1f, -0.3f, 0.02f, -0.14f, -0.22f, 0.34f), Color.Gray));

    /// <summary>A honeycomb, whose cells shine each a little differently.</summary>
    public static Texture Honeycomb { get; } = Painter.Shade("honeycomb", 256, 256, uv =>
    {
        const int Across = 8, Down = 4;
        Vector2 cell = new(1f, MathF.Sqrt(3f)), at = uv * new Vector2(Across, Down) * cell;
        Vector2 even = at - Vector2.Round(at / cell) * cell;
        Vector2 odd = at - (Vector2.Round(at / cell - new Vector2(0.5f)) + new Vector2(0.5f)) * cell;
        Vector2 offset = even.LengthSquared() < odd.LengthSquared() ? even : odd;
        Vector2 centre = Vector2.Round((at - offset) / cell * 2f);
        float toRim = MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.X) * 0.5f + MathF.Abs(offset.Y) * 0.866f);
        float shine = Noise.Cell((int)centre.X % (2 * Across), (int)centre.Y % (2 * Down));
        return Color.White.WithAlpha(0.22f + 0.3f * shine * shine + 0.6f * Maths.Ease(0.41f, 0.49f, toRim));
    }, repeats: true);

    /// <summary>A fireball that swells, cools to smoke and thins out, cell by cell from the upper left.</summary>
    public static Texture Fireball { get; } = Painter.Shade("fireball", FireColumns * FireCell, FireRows * FireCell, uv =>
    {
        var grid = new Vector2(uv.X * FireColumns, (1f - uv.Y) * FireRows);
        int cell = (int)grid.Y * FireColumns + (int)grid.X;
        return Fire((grid - new Vector2((int)grid.X, (int)grid.Y)) * 2f - Vector2.One, cell / (FireColumns * FireRows - 1f));
    });

    /// <summary>A white-hot point in a halo of one colour.</summary>
    public static Texture Star(Color colour) => Painter.Shade("star", 32, 32, uv =>
    {
        float r = (uv * 2f - Vector2.One).Length();
        return Maths.Lerp(colour, Color.White, Maths.Ease(0.32f, 0.08f, r)).WithAlpha(Maths.Ease(1f, 0.25f, r));
    });

    /// <summary>A soft band of one colour with a hot middle, for a trail or a beam.</summary>
    public static Texture Band(Color colour) => Painter.Shade("band", 2, 32, uv =>
    {
        float middle = 1f - MathF.Abs(2f * uv.Y - 1f);
        return Maths.Lerp(colour, Color.White, Maths.Ease(0.75f, 1.05f, middle)).WithAlpha(Maths.Ease(0f, 0.85f, middle));
    });

    private static Texture Round(string name, int size, Func<Vector2, float> alphaAt) =>
        Painter.Shade(name, size, size, uv => Color.White.WithAlpha(alphaAt(uv * 2f - Vector2.One)));

    private static float Ray(float along, float across) =>
        MathF.Pow(Maths.Saturate(1f - MathF.Abs(along)), 2f) * MathF.Exp(-across * across * 900f);

    private static Color Fire(Vector2 p, float age)
    {
        float radius = 0.3f + 0.52f * (1f - MathF.Pow(1f - age, 3.5f));
        float billow = Noise.Fractal((p / radius * 1.9f).WithZ(age * 1.3f), 4, seed: 7);
        float reach = p.Length() / radius + 0.38f * billow;
        float heat = 1.3f - 1.25f * age - 0.55f * reach * reach - 0.55f * billow;
        float body = Maths.Ease(1f, 0.82f, reach) * Maths.Ease(1f, 0.9f, p.Length());
        float thinning = Maths.Ease(1f, 0.5f, age + 0.4f * billow * age) * Maths.Ease(1f, 0.9f, age);
        Color colour = Ink.Ramp(heat,
            Color.Hex(0x17141A), Color.Hex(0x5A1C10), Color.Hex(0xD0480F),
            Color.Hex(0xFF9226), Color.Hex(0xFFD870), Color.Hex(0xFFFBE8));
        return colour.WithAlpha(body * thinning);
    }
}
