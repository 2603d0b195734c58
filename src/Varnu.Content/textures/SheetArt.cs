namespace Varnu.Content;

/// <summary>Pictures in cells, which the sheet animators step through, and textures that are made to be scrolled.</summary>
public static class SheetArt
{
    public const int RadarColumns = 4, RadarRows = 4, RadarFrames = 16;
    public const int PingColumns = 4, PingRows = 8, PingFrames = 18;
    public const int VoiceColumns = 8, VoiceRows = 2, VoiceFrames = 16;

    /// <summary>A sweep that goes once round a scope in sixteen cells, over three blips that light up as it passes.</summary>
    public static Texture Radar { get; } = Painter.Shade("radar sheet", 1024, 1024, uv =>
    {
        (int frame, Vector2 p) = CellOf(uv, RadarColumns, RadarRows);
        float r = p.Length();
        if (r > 1f) return Color.Clear;

        float sweep = frame / (float)RadarFrames * MathF.Tau;
        float behind = Maths.Fraction(0f, MathF.Tau, (sweep - MathF.Atan2(p.Y, p.X) + 2f * MathF.Tau) % MathF.Tau);
        float trail = MathF.Pow(1f - behind, 6f);
        float rings = Maths.Ease(0.012f, 0f, MathF.Abs(r * 3f - MathF.Round(r * 3f)) / 3f);
        float cross = Maths.Ease(0.012f, 0f, MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y)));
        float rim = Maths.Ease(0.9f, 0.97f, r) * Maths.Ease(1f, 0.97f, r);
        float blips = 0f;
        foreach (Vector2 blip in (ReadOnlySpan<Vector2>)[new(0.42f, 0.3f), new(-0.55f, 0.48f), new(0.1f, -0.7f)])
        {
            float passed = Maths.Fraction(0f, MathF.Tau, (sweep - MathF.Atan2(blip.Y, blip.X) + 2f * MathF.Tau) % MathF.Tau);
            blips += Maths.Ease(0.07f, 0.02f, Vector2.Distance(p, blip)) * MathF.Pow(1f - passed, 2f);
        }
        float light = 0.1f + 0.25f * rings + 0.2f * cross + 0.8f * rim + 0.7f * trail + 1.4f * blips;
        return Maths.Lerp(Theme.Cyan, Color.White, Maths.Saturate(blips + trail * 0.3f)).WithAlpha(Maths.Saturate(light));
    });

    /// <summary>A ring that leaves a point and spreads until it is gone: a contact made.</summary>
    public static Texture Ping { get; } = Painter.Shade("ping sheet", 256, 512, uv =>
    {
        (int frame, Vector2 p) = CellOf(uv, PingColumns, PingRows);
        float t = frame / (PingFrames - 1f), r = p.Length();
        float front = 0.15f + 0.8f * t;
        float ring = Maths.Ease(0.09f, 0f, MathF.Abs(r - front)) * (1f - t * t);
        float echo = Maths.Ease(0.05f, 0f, MathF.Abs(r - front * 0.6f)) * 0.5f * (1f - t);
        float core = Maths.Ease(0.16f, 0.05f, r) * (0.6f + 0.4f * MathF.Cos(t * 9f));
        return Theme.Cyan.WithAlpha(Maths.Saturate(ring + echo + core));
    });

    /// <summary>Bars of a voice that rise and fall, for whoever is speaking.</summary>
    public static Texture Voice { get; } = Painter.Shade("voice sheet", 512, 128, uv =>
    {
        const int Bars = 7;
        (int frame, Vector2 p) = CellOf(uv, VoiceColumns, VoiceRows);
        float across = (p.X + 1f) / 2f * Bars;
        int bar = (int)across;
        if (bar is < 0 or >= Bars) return Color.Clear;

        float height = 0.2f + 0.75f * MathF.Abs(MathF.Sin(frame * 0.9f + bar * 1.7f) * MathF.Cos(frame * 0.35f + bar * 0.6f));
        float inside = Maths.Ease(0.38f, 0.3f, MathF.Abs(across - bar - 0.5f)) * Maths.Ease(height, height - 0.08f, MathF.Abs(p.Y));
        return Theme.Amber.WithAlpha(inside);
    });

    /// <summary>Streaks along v that repeat both ways, to stream through a gate's throat.</summary>
    public static Texture Streams { get; } = Painter.Shade("streams", 64, 256, uv =>
    {
        // Round a small circle along v, so that the lanes wind slowly and still meet themselves at the seam.
        float along = uv.Y * MathF.Tau;
        float lane = Noise.Fractal(new Vector3(0.8f * MathF.Cos(along), 0.8f * MathF.Sin(along), uv.X * 16f), 3, seed: 7, period: 16);
        float pulse = 0.5f + 0.5f * MathF.Sin(uv.Y * MathF.Tau * 3f + lane * 4f);
        return Color.White.WithAlpha(Maths.Saturate(0.12f + 0.9f * lane * lane * pulse));
    }, repeats: true);

    /// <summary>Soft turbulent billows that repeat both ways, for air that shimmers with heat.</summary>
    public static Texture Shimmer { get; } = Painter.Shade("shimmer", 128, 128, uv =>
        Color.White.WithAlpha(Maths.Saturate(0.25f + 0.6f * Noise.Fractal(uv * 6f, 4, seed: 12, period: 6))), repeats: true);

    /// <summary>A glow that thins out evenly to its rim, with no hard core.</summary>
    public static Texture Corona { get; } = Painter.Shade("corona", 128, 128, uv =>
        Color.White.WithAlpha(MathF.Pow(Maths.Saturate(1f - (uv * 2f - Vector2.One).Length()), 2.4f)));

    /// <summary>Which cell of a sheet a texture point lies in, counted from the top left, and where in it, from -1 to 1.</summary>
    private static (int Frame, Vector2 Point) CellOf(Vector2 uv, int columns, int rows)
    {
        var grid = new Vector2(uv.X * columns, (1f - uv.Y) * rows);
        Vector2 inCell = grid - new Vector2((int)grid.X, (int)grid.Y);
        return ((int)grid.Y * columns + (int)grid.X, new Vector2(inCell.X * 2f - 1f, 1f - inCell.Y * 2f));
    }
}
