namespace Varnu.Engine;

/// <summary>Colours at even steps from 0 to 1, blended in between.</summary>
public sealed class Gradient(params Color[] steps)
{
    public static readonly Gradient White = new(Color.White);
    public static readonly Gradient FadeOut = new(Color.White, Color.White.WithAlpha(0f));

    public static implicit operator Gradient(Color color) => new(color);

    public Color At(float t)
    {
        float place = Maths.Saturate(t) * (steps.Length - 1);
        int step = (int)place;
        return Maths.Lerp(steps[step], steps[Math.Min(step + 1, steps.Length - 1)], place - step);
    }
}

/// <summary>Numbers at even steps from 0 to 1, blended in between.</summary>
public sealed class Curve(params float[] steps)
{
    public static readonly Curve One = new(1f);

    public float At(float t)
    {
        float place = Maths.Saturate(t) * (steps.Length - 1);
        int step = (int)place;
        return float.Lerp(steps[step], steps[Math.Min(step + 1, steps.Length - 1)], place - step);
    }
}

/// <summary>A range that a value is picked from; a single number converts to it, and so does a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public static Interval operator *(Interval interval, float factor) => new(interval.Min * factor, interval.Max * factor);

    public float At(float t) => float.Lerp(Min, Max, t);
}
