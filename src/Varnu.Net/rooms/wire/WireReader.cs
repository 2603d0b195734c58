using System.Buffers.Binary;
using System.Text;

namespace Varnu.Net;

/// <summary>A message that no honest peer would send. The text never quotes the message, so it is safe to log.</summary>
public sealed class MalformedMessageException(string message) : Exception(message);

/// <summary>
/// Reads a message from a peer that is not trusted: whatever does not fit throws <see cref="MalformedMessageException"/>.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> message)
{
    /// <summary>What has not been read yet.</summary>
    public ReadOnlySpan<byte> Rest { get; private set; } = message;

    /// <summary>False once an infinity or a NaN has been read.</summary>
    public bool AllFinite { get; private set; } = true;

    public MessageKind Kind() => (MessageKind)Byte();
    public ViewHeader Header() => new(Int(), Short(), Int());
    public byte Byte() => Take(1)[0];
    public bool Bool() => Byte() != 0;
    public short Short() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));
    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float Float()
    {
        float value = BitConverter.Int32BitsToSingle(Int());
        AllFinite &= float.IsFinite(value);
        return value;
    }

    public string Text(int maxLength = RoomLimits.NameLength)
    {
        string text = Encoding.UTF8.GetString(Take(Short()));
        return text.Length <= maxLength ? text : throw new MalformedMessageException("a text is too long");
    }

    public void SkipText() => Take(Short());

    public NetValue Value(int maxTextLength = RoomLimits.MessageBytes) => (ValueKind)Byte() switch
    {
        ValueKind.None => default(NetValue),
        ValueKind.Bool => Bool(),
        ValueKind.Byte => Byte(),
        ValueKind.Short => Short(),
        ValueKind.Int => Int(),
        ValueKind.Float => Float(),
        ValueKind.Text => Text(maxTextLength),
        ValueKind.Vector => new Vector3(Float(), Float(), Float()),
        ValueKind.Rotation => new Quaternion(Float(), Float(), Float(), Float()),
        _ => throw new MalformedMessageException("a value has no known type"),
    };

    /// <summary>Reads values up to the end of the message and returns the filled part of the buffer.</summary>
    public Span<NetValue> Values(Span<NetValue> buffer)
    {
        int count = 0;
        while (!Rest.IsEmpty)
        {
            if (count == buffer.Length) throw new MalformedMessageException("too many values");
            buffer[count++] = Value();
        }

        return buffer[..count];
    }

    public string Key() => Text(RoomLimits.KeyLength);

    public NetValue PropertyValue() => Value(RoomLimits.NameLength);

    /// <summary>The number of entries of a property table or a write to one.</summary>
    public int KeyCount() =>
        Byte() is var count and <= RoomLimits.Keys ? count : throw new MalformedMessageException("too many keys");

    public Dictionary<string, NetValue> Table()
    {
        Dictionary<string, NetValue> table = [];
        for (int left = KeyCount(); left > 0; left--) table[Key()] = PropertyValue();
        return table;
    }

    private ReadOnlySpan<byte> Take(int size)
    {
        if ((uint)size > (uint)Rest.Length) throw new MalformedMessageException("the message ends too early");

        ReadOnlySpan<byte> taken = Rest[..size];
        Rest = Rest[size..];
        return taken;
    }
}
