namespace Varnu.Net;

/// <summary>The types that can travel between players.</summary>
public enum ValueKind : byte { None, Bool, Byte, Short, Int, Float, Text, Vector, Rotation }

/// <summary>An argument, property value or stream item. It remembers its exact type and is never boxed.</summary>
public readonly record struct NetValue
{
    internal NetValue(ValueKind kind, int whole = 0, Vector4 floats = default, string? text = null) =>
        (Kind, Whole, Floats, Text) = (kind, whole, floats, text);

    public ValueKind Kind { get; }

    /// <summary>The value of a bool, byte, short or int; 0 for every other kind.</summary>
    public int Whole { get; }

    /// <summary>The value of a text; null for every other kind.</summary>
    public string? Text { get; }

    internal Vector4 Floats { get; }

    public bool IsFinite =>
        float.IsFinite(Floats.X) && float.IsFinite(Floats.Y) && float.IsFinite(Floats.Z) && float.IsFinite(Floats.W);

    public static implicit operator NetValue(bool value) => new(ValueKind.Bool, value ? 1 : 0);
    public static implicit operator NetValue(byte value) => new(ValueKind.Byte, value);
    public static implicit operator NetValue(short value) => new(ValueKind.Short, value);
    public static implicit operator NetValue(int value) => new(ValueKind.Int, value);
    public static implicit operator NetValue(float value) => new(ValueKind.Float, floats: new(value, 0, 0, 0));
    public static implicit operator NetValue(string value) => new(ValueKind.Text, text: value);
    public static implicit operator NetValue(Vector3 value) => new(ValueKind.Vector, floats: new(value, 0));
    public static implicit operator NetValue(Quaternion value) => new(ValueKind.Rotation, floats: value.AsVector4());

    public bool AsBool() => Expect(ValueKind.Bool).Whole != 0;
    public byte AsByte() => (byte)Expect(ValueKind.Byte).Whole;
    public short AsShort() => (short)Expect(ValueKind.Short).Whole;
    public int AsInt() => Expect(ValueKind.Int).Whole;
    public float AsFloat() => Expect(ValueKind.Float).Floats.X;
    public Vector3 AsVector() => Expect(ValueKind.Vector).Floats.AsVector3();
    public Quaternion AsRotation() => Expect(ValueKind.Rotation).Floats.AsQuaternion();

    /// <summary>The value as an object of its own type.</summary>
    public object? Box() => Kind switch
    {
        ValueKind.Bool => AsBool(),
        ValueKind.Byte => AsByte(),
        ValueKind.Short => AsShort(),
        ValueKind.Int => AsInt(),
        ValueKind.Float => AsFloat(),
        ValueKind.Vector => AsVector(),
        ValueKind.Rotation => AsRotation(),
        _ => Text,
    };

    public override string ToString() => $"{Kind} {Box()}";

    private NetValue Expect(ValueKind kind) =>
        Kind == kind ? this : throw new MalformedMessageException($"{Kind} in place of {kind}");
}
