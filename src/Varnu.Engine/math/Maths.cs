namespace Varnu.Engine;

/// <summary>Interpolation and angles. Every interpolation clamps its fraction, and angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>Vectors closer than this count as equal.</summary>
    public const float Tolerance = 1e-5f;

    /// <summary>Clamps to 0..1, with NaN counting as 0.</summary>
    public static float Saturate(float t) => t > 0f ? MathF.Min(t, 1f) : 0f;

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Saturate(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Saturate(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Saturate(t));

    public static Color Lerp(Color from, Color to, float t) => new(Vector4.Lerp(from.Rgba, to.Rgba, Saturate(t)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from.Valid, to.Valid, Saturate(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from.Valid, to.Valid, Saturate(t));

    /// <summary>How far <paramref name="value"/> has come from one bound to the other, 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => Saturate((value - from) / (to - from));

    /// <summary>Like <see cref="Fraction"/>, easing in and out.</summary>
    public static float Ease(float from, float to, float value)
    {
        float t = Fraction(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float Approach(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1f, to - from) * maxStep;

    public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The unsigned angle between two directions; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * ToDegrees;

    /// <summary>Wraps into 0 up to <paramref name="length"/>, also from below.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
