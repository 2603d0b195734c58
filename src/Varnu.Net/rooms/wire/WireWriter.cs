/*
 * Encodes a message field by field into one byte array, in the little-endian layout that
 * WireReader takes apart. Begin restarts the message with its kind, and the calls after it append
 * fields in the order in which the reader asks for them, since plain fields carry no mark of their
 * type. Each append claims its bytes through Reserve and returns the writer, so calls chain.
 */
using System.Buffers.Binary;
using System.Text;

namespace Varnu.Net;

/// <summary>Builds one message at a time in a buffer that it keeps.</summary>
public sealed class WireWriter
{
    private byte[] buffer = new byte[256];

    public int Length { get; private set; }

    /// <summary>The message so far; valid until the next write.</summary>
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public WireWriter Begin(MessageKind kind)
    {
        // Only the length is reset: the array keeps its grown size, and new fields overwrite the
        // old bytes.
        Length = 0;
        return Byte((byte)kind);
    }

    /// <summary>Starts a message about one network view.</summary>
    public WireWriter Begin(MessageKind kind, ViewHeader header) =>
        Begin(kind).Int(header.Epoch).Short(header.Sender).Int(header.View);

    public WireWriter Byte(byte value)
    {
        Reserve(1)[0] = value;
        return this;
    }

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    /// <summary>
    /// Just the low 16 bits travel, so a value must lie between -32768 and 32767 to be read back
    /// unchanged.
    /// </summary>
    public WireWriter Short(int value)
    {
        BinaryPrimitives.WriteInt16LittleEndian(Reserve(sizeof(short)), (short)value);
        return this;
    }

    public WireWriter Int(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Reserve(sizeof(int)), value);
        return this;
    }

    public WireWriter Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

    public WireWriter Text(string value)
    {
        int size = Encoding.UTF8.GetByteCount(value);
        // The prefix counts bytes, not characters: "né" gives 3, 0 and then three bytes. It must
        // be written before the text's own space is reserved.
        Encoding.UTF8.GetBytes(value, Short(size).Reserve(size));
        return this;
    }

    public WireWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Reserve(bytes.Length));
        return this;
    }

    public WireWriter Value(in NetValue value)
    {
        // The reader picks the decoding by this byte, so a vector takes 1 + 12 bytes and None
        // takes this one alone.
        Byte((byte)value.Kind);
        Vector4 floats = value.Floats;
        return value.Kind switch
        {
            ValueKind.Bool or ValueKind.Byte => Byte((byte)value.Whole),
            ValueKind.Short => Short(value.Whole),
            ValueKind.Int => Int(value.Whole),
            ValueKind.Float => Float(floats.X),
            ValueKind.Text => Text(value.Text ?? ""),
            ValueKind.Vector => Float(floats.X).Float(floats.Y).Float(floats.Z),
            ValueKind.Rotation => Float(floats.X).Float(floats.Y).Float(floats.Z).Float(floats.W),
            _ => this,
        };
    }

    /// <summary>Values without a count: they run to the end of the message.</summary>
    public WireWriter Values(params ReadOnlySpan<NetValue> values)
    {
        foreach (ref readonly NetValue value in values) Value(value);
        return this;
    }

    public WireWriter Table(IReadOnlyDictionary<string, NetValue> table)
    {
        // The reader refuses a count above RoomLimits.Keys.
        Byte((byte)table.Count);
        foreach ((string key, NetValue value) in table) Text(key).Value(value);
        return this;
    }

    private Span<byte> Reserve(int size)
    {
        // Grows to twice the need: 250 bytes used plus 10 more makes 520. Resizing swaps the
        // array, so a span must be filled before the next call.
        if (Length + size > buffer.Length) Array.Resize(ref buffer, 2 * (Length + size));
        Length += size;
        return buffer.AsSpan(Length - size, size);
    }
}
