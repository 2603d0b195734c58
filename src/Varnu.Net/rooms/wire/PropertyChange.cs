namespace Varnu.Net;

/// <summary>
/// Replaces a property or, with a ceiling, adds to it. The writer predicts with the same rule that the hub applies.
/// </summary>
internal readonly record struct PropertyChange(string Key, NetValue Value, int? Ceiling = null)
{
    public NetValue ApplyTo(NetValue current)
    {
        if (Ceiling is not int ceiling) return Value;

        long sum = Math.Min((long)current.Whole + Value.Whole, ceiling);
        return current.Kind switch
        {
            ValueKind.Byte => (NetValue)byte.CreateSaturating(sum),
            ValueKind.Short => (NetValue)short.CreateSaturating(sum),
            ValueKind.Int or ValueKind.None => (NetValue)int.CreateSaturating(sum),
            _ => current,
        };
    }

    public void Write(WireWriter writer)
    {
        writer.Text(Key).Value(Value).Bool(Ceiling.HasValue);
        if (Ceiling is int ceiling) writer.Int(ceiling);
    }

    public static PropertyChange Read(ref WireReader reader) =>
        new(reader.Key(), reader.PropertyValue(), reader.Bool() ? reader.Int() : null);
}
