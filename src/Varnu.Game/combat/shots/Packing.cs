namespace Varnu.Game;

/// <summary>
/// Small values that travel as one byte, the first in the highest bits. A name's digits are the fields' widths, and
/// <c>ord</c> counts the fields from 0.
/// </summary>
public static class Packing
{
    public static byte Combine2222(int b1, int b2, int b3, int b4) => (byte)(64 * b1 + 16 * b2 + 4 * b3 + b4);

    public static byte Combine224(int b1, int b2, int b3) => (byte)(64 * b1 + 16 * b2 + b3);

    public static byte Combine44(int b1, int b2) => (byte)(16 * b1 + b2);

    public static byte Combine62(int b1, int b2) => (byte)(4 * b1 + b2);

    public static byte Decombine2222(byte b, int ord) =>
        (byte)(ord switch { 1 => b >> 4 & 3, 2 => b >> 2 & 3, 3 => b & 3, _ => b >> 6 });

    public static byte Decombine224(byte b, int ord) => (byte)(ord switch { 1 => b >> 4 & 3, 2 => b & 15, _ => b >> 6 });

    public static byte Decombine44(byte b, int ord) => (byte)(ord == 1 ? b & 15 : b >> 4);

    public static byte Decombine62(byte b, int ord) => (byte)(ord == 1 ? b & 3 : b >> 2);
}
