namespace Varnu.Content;

/// <summary>The pattern of a ship's paint, drawn over its right half as seen from above: x outward, y toward the nose.</summary>
public sealed record Livery(Figure Accent, Figure Dark);

/// <summary>The colours of one skin, and how they lie on the plating.</summary>
/// <param name="Exhaust">The colour of the flames and trails that go with it.</param>
/// <param name="Wear">0 is fresh from the yard, 1 is rust and scratches.</param>
public sealed record Paintwork(Color Hull, Color Accent, Color Armor, Color Glass, Color Exhaust, float Wear = 0.25f)
{
    private const float SeamWidth = 0.035f;
    private const float Softness = 0.03f;
    private const float PlateLength = 2.3f;
    private const float PlateWidth = 1.45f;

    /// <summary>By skin number: polar, crimson, ochre, and the miners' jade.</summary>
    public static readonly IReadOnlyList<Paintwork> Fleet =
    [
        new(Color.Hex(0xDDE3EA), Color.Hex(0x1592B8), Color.Hex(0x4A5564), Color.Hex(0xF0A030), Color.Hex(0x7CC4FF)),
        new(Color.Hex(0xB82A2A), Color.Hex(0xF0E8DC), Color.Hex(0x46434E), Color.Hex(0x50B8E0), Color.Hex(0xFF5A3C)),
        new(Color.Hex(0xE8A826), Color.Hex(0x2C2F38), Color.Hex(0x565B66), Color.Hex(0x48B0E8), Color.Hex(0xFFB43C)),
        new(Color.Hex(0x6C7E7A), Color.Hex(0x7FE03A), Color.Hex(0x364044), Color.Hex(0x60E8A0), Color.Hex(0x6CFF50)),
    ];

    public static readonly IReadOnlyList<Paintwork> Raiders =
    [
        new(Color.Hex(0x968E88), Color.Hex(0xE0521C), Color.Hex(0x484240), Color.Hex(0xFF4020), Color.Hex(0xFF7A30), Wear: 1f),
        new(Color.Hex(0x8A3228), Color.Hex(0xE0D4B8), Color.Hex(0x42393C), Color.Hex(0xFFB030), Color.Hex(0xFF5A3C), Wear: 1f),
        new(Color.Hex(0xB0905A), Color.Hex(0x2C2826), Color.Hex(0x4A4038), Color.Hex(0xFF6020), Color.Hex(0xFFB43C), Wear: 1f),
        new(Color.Hex(0x4C4660), Color.Hex(0xB858F0), Color.Hex(0x26242E), Color.Hex(0xE060FF), Color.Hex(0xC070FF), Wear: 0.6f),
    ];

    private static readonly Color Steel = Color.Hex(0xC4CAD2);
    private static readonly Color Rust = Color.Hex(0x5A3A28);
    private static readonly Color Warning = Color.Hex(0xF0B428);
    private static readonly Color Soot = Color.Hex(0x14171C);

    public Color At(SkinPoint point, Livery livery)
    {
        if (point.Coat == Coat.Glass) return Canopy(point);

        Color paint = point.Coat switch
        {
            Coat.Hull => Plated(Patterned(point, livery), point),
            Coat.Accent => Plated(Accent, point),
            Coat.Vent => Grille(point),
            Coat.Hazard => Maths.Lerp(Soot, Warning, Stripes((point.Flat.X + point.Flat.Y) / 0.7f)),
            _ => Plated(Armor, point),
        };
        return Seamed(Weathered(paint, point), point.ToEdge) * (1f - 0.5f * point.Shadow);
    }

    /// <summary>1 where a distance is below 0, with a soft edge.</summary>
    private static float Within(float distance) => Maths.Saturate(0.5f - distance / Softness);

    private static float Stripes(float place) => Maths.Saturate(0.5f + 3f * float.SinPi(2f * place));

    private static Color Seamed(Color paint, float toEdge)
    {
        Color bevelled = Maths.Lerp(paint, Steel, 0.22f * Within(toEdge - 2.6f * SeamWidth));
        return Maths.Lerp(bevelled, paint * 0.42f, Within(toEdge - SeamWidth));
    }

    /// <summary>Splits a large face into staggered plates of slightly different shades, a few of them with a hatch.</summary>
    private static Color Plated(Color paint, SkinPoint point)
    {
        float row = point.Flat.Y / PlateWidth + 0.5f, column = point.Flat.X / PlateLength + 0.5f + 0.4f * MathF.Floor(row);
        float chance = Noise.Cell((int)MathF.Floor(column), (int)MathF.Floor(row), point.Panel);
        var onPlate = new Vector2((Maths.Wrap(column, 1f) - 0.5f) * PlateLength, (Maths.Wrap(row, 1f) - 0.5f) * PlateWidth);
        Vector2 toJoint = new Vector2(PlateLength, PlateWidth) / 2f - Vector2.Abs(onPlate);
        float line = MathF.Min(toJoint.X, toJoint.Y);

        if (point.ToEdge > 0.22f)
        {
            if (chance > 0.72f) line = MathF.Min(line, MathF.Abs(MathF.Min(toJoint.X - 0.72f, toJoint.Y - 0.5f)));
            line = MathF.Min(line, Vector2.Distance(toJoint, new Vector2(0.16f)) - 0.015f);
        }
        return paint * ((0.93f + 0.1f * chance) * (1f - 0.3f * Within(line - 0.02f)));
    }

    private Color Patterned(SkinPoint point, Livery livery)
    {
        var plan = new Vector2(MathF.Abs(point.Position.X), point.Position.Z);
        return Maths.Lerp(Maths.Lerp(Hull, Accent, Within(livery.Accent.Distance(plan))), Armor,
            Within(livery.Dark.Distance(plan)));
    }

    private Color Grille(SkinPoint point) =>
        Maths.Lerp(Armor, Maths.Lerp(Soot, Steel * 0.55f, Stripes(point.Flat.X / 0.3f)), Within(0.13f - point.ToEdge));

    // Grime is drawn out along the ship, as if by speed.
    private Color Weathered(Color paint, SkinPoint point)
    {
        float grime = Noise.At(point.Position * new Vector3(2.2f, 2.2f, 0.35f));
        float scuff = Noise.At(point.Position * 4f, seed: 7) * 0.5f + grime * 0.4f - point.ToEdge * 1.6f;
        return Maths.Lerp(paint * (1f + grime * (0.03f + 0.12f * Wear)), Rust, Maths.Ease(0f, 0.3f, scuff) * Wear * 0.55f);
    }

    private Color Canopy(SkinPoint point)
    {
        float sheen = 0.3f + 0.35f * point.Normal.Y + 0.2f * MathF.Sin(point.Position.Z * 1.1f + point.Position.Y * 3f);
        Color pane = Ink.Ramp(sheen, Soot, Glass * 0.5f, Glass, Maths.Lerp(Glass, Color.White, 0.6f));
        return Maths.Lerp(pane, Armor * 0.7f, Within(point.ToEdge - 0.06f));
    }
}
