using System.Globalization;

namespace Varnu.Game;

/// <summary>Integers as they are written in stored and transmitted texts, whatever the device's number format.</summary>
public static class Numbers
{
    public static string Write(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <exception cref="FormatException">The text is no integer, or too large a one.</exception>
    public static int Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out int value) ? value : throw new FormatException("A field is not a 32-bit integer");
}
