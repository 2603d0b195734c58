using System.Buffers.Binary;
using System.Globalization;

namespace Varnu.Game;

// Packing of bits and bytes. The first value always goes into the top bits.
public sealed partial class Main_menu
{
    /// <summary>The value with one bit set or cleared; the index wraps at 32.</summary>
    public static int Set32Bool(int value, bool b, byte index) => b ? value | 1 << index : Clear(value, index);

    /// <summary>Whether a bit is set; the index wraps at 32.</summary>
    public static bool Get32Bool(int value, byte index) => (value & 1 << index) != 0;

    /// <summary>The value with one bit cleared; the index wraps at 32.</summary>
    public static int Clear(int Value, byte index) => Value & ~(1 << index);

    public static byte[] ConvertInt32ToBytes(int intValue)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, intValue);
        return bytes;
    }

    public static int ConvertBytesToInt32(byte b0, byte b1, byte b2, byte b3) => b0 << 24 | b1 << 16 | b2 << 8 | b3;

    /// <summary>Two values of two bits and one of four in a byte.</summary>
    public static byte Combine224(byte b1, byte b2, byte b3) => (byte)(b1 * 64 + b2 * 16 + b3);

    /// <summary>Value 0, 1 or 2 of a byte made by <see cref="Combine224"/>.</summary>
    public static byte Decombine224(byte b, byte ord) => (byte)(ord switch
    {
        1 => b >> 4 & 3,
        2 => b & 15,
        _ => b >> 6,
    });

    /// <summary>Two values of four bits in a byte.</summary>
    public static byte Combine44(byte b1, byte b2) => (byte)(b1 * 16 + b2);

    /// <summary>Value 0 or 1 of a byte made by <see cref="Combine44"/>.</summary>
    public static byte Decombine44(byte b, byte ord) => (byte)(ord == 1 ? b & 15 : b >> 4);

    /// <summary>The colour written as RRGGBBAA.</summary>
    public static Color HexToColor(string hex)
    {
        return new Color(Channel(0), Channel(1), Channel(2), Channel(3));

        float Channel(int index) => byte.Parse(hex.AsSpan(index * 2, 2), NumberStyles.HexNumber) / 255f;
    }
}
