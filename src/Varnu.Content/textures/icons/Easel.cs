namespace Varnu.Content;

/// <summary>
/// Paints figures as solid things under one light from the upper left, which gives all icons one look. The picture runs from
/// -50 to 50 both ways.
/// </summary>
internal readonly record struct Easel(Painter Painter, Matrix3x2 Pose)
{
    public const float Units = 100f;

    public static readonly Color Steel = Color.Hex(0xA9B7C9);
    public static readonly Color Gunmetal = Color.Hex(0x566379);
    public static readonly Color Night = Color.Hex(0x1A2438);
    public static readonly Color Bronze = Color.Hex(0xC98552);
    public static readonly Color Silver = Color.Hex(0xD3DEEA);
    public static readonly Color Gold = Color.Hex(0xFFBE3D);
    public static readonly Color Green = Color.Hex(0x5FDC7A);
    public static readonly Color Cyan = Color.Hex(0x3CCBF4);
    public static readonly Color Violet = Color.Hex(0xB77BFF);
    public static readonly Color Ember = Color.Hex(0xFF7A3C);

    private const float ContourWidth = 1.2f;

    private static readonly Color Contour = Color.Hex(0x070C16);
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.65f, 0.62f));
    private static readonly Vector3 Highlight = Vector3.Normalize(ToLight + Vector3.UnitZ);

    public Easel(Painter painter) : this(painter.Centred(), Matrix3x2.Identity) { }

    public Easel Turned(float degrees) => this with { Pose = Matrix3x2.CreateRotation(degrees * Maths.ToRadians) * Pose };

    public Easel At(float x, float y, float scale = 1f) =>
        this with { Pose = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y) * Pose };

    /// <summary>A flat slab with a narrow bevel.</summary>
    public Easel Plate(Figure figure, Color color) =>
        Solid(figure, color, static depth => 0.75f * (1f - Maths.Ease(1f, 2f, depth)));

    /// <summary>A body that curves away toward its edge: a tube or a ball, when the radius is half its width.</summary>
    public Easel Round(Figure figure, Color color, float radius) =>
        Solid(figure, color, depth => 1f - Maths.Saturate(depth / radius));

    /// <summary>Flat faces that rise to a ridge along the middle, like a cut gem.</summary>
    public Easel Faceted(Figure figure, Color color) => Solid(figure, color, static _ => 0.5f);

    /// <summary>A marking without thickness.</summary>
    public Easel Mark(Figure figure, Color color)
    {
        Painter.Fill(figure.Transformed(Pose), color);
        return this;
    }

    /// <summary>Something that shines: white-hot inside, with a glow around it.</summary>
    public Easel Lamp(Figure figure, Color color, float reach = 6f)
    {
        Figure placed = figure.Transformed(Pose);
        Painter.Glow(placed, color.WithAlpha(0.6f), reach)
            .Fill(placed, new Ink(point => Maths.Lerp(color, Color.White, 0.1f - placed.Distance(point) * 0.17f)));
        return this;
    }

    /// <summary>A soft pool of light behind the subject.</summary>
    public Easel Halo(Color color, float strength)
    {
        Painter.Fill(Figure.Disc(0f, 0f, 31f).Transformed(Pose), color.WithAlpha(strength), blur: 38f);
        return this;
    }

    private static Color Shade(Figure figure, Vector2 point, Color color, Func<float, float> slopeAtDepth)
    {
        const float Step = 0.3f;
        float distance = figure.Distance(point);
        float slope = slopeAtDepth(-distance);
        Vector2 outward = slope == 0f ? Vector2.Zero : new Vector2(RiseToward(Vector2.UnitX), RiseToward(Vector2.UnitY));
        Vector2 tilt = Vector2.Clamp(outward, -Vector2.One, Vector2.One) * slope;
        Vector3 normal = tilt.WithZ(MathF.Sqrt(Maths.Saturate(1f - tilt.LengthSquared())));

        float light = 0.42f + 0.72f * Maths.Saturate(Vector3.Dot(normal, ToLight)) + (point.Y - point.X * 0.5f) * 0.003f;
        float gleam = 0.4f * MathF.Pow(Maths.Saturate(Vector3.Dot(normal, Highlight)), 30f);
        return Maths.Lerp(color * light, Color.White, gleam);

        float RiseToward(Vector2 direction) => (figure.Distance(point + direction * Step) - distance) / Step;
    }

    private Easel Solid(Figure figure, Color color, Func<float, float> slopeAtDepth)
    {
        Figure placed = figure.Transformed(Pose);
        Painter.Fill(placed.Grown(ContourWidth), Contour);
        Painter.Fill(placed, new Ink(point => Shade(placed, point, color, slopeAtDepth)));
        return this;
    }
}
