namespace Varnu.Engine;

/// <summary>A rectangle given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}

/// <summary>A box along the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    /// <summary>The distance from the centre to a corner.</summary>
    public float Radius => Size.Length() / 2f;

    public static Box Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;

        Vector3 min = points[0], max = min;
        foreach (Vector3 point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Box(min, max);
    }

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box that holds this one after a transformation.</summary>
    public Box Transformed(in Matrix4x4 m)
    {
        Vector3 center = Vector3.Transform(Center, m), half = Size / 2f;
        Vector3 reach = Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y
            + Vector3.Abs(m.Z.AsVector3()) * half.Z;
        return new Box(center - reach, center + reach);
    }
}

/// <summary>A half-line; its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Unit;

    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A place and a direction of view.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Origin = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The same place and heading, without pitch and roll.</summary>
    public Pose Levelled => this with { Rotation = Quaternion.FromAngles(0f, Rotation.Angles.Y, 0f) };

    public Pose RelativeTo(Pose frame) =>
        new(frame.Rotation.Inverted * (Position - frame.Position), frame.Rotation.Inverted * Rotation);
}

/// <summary>A choice among the 32 layers, one bit each.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static readonly LayerSet All = new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers) bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public static LayerSet AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
