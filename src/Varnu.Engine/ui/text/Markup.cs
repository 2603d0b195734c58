/*
 * Turns marked-up text into a flat list of letters, each with its final size, weight, slant and
 * colour. Read walks the text and offers each bracketed stretch to TryApply, which changes the
 * current style and returns true, or returns false so that the characters are read as plain text.
 * The style lives in static fields that Read resets first, so two calls must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Varnu.Engine;

/// <summary>A character as it is to be shown. Without a colour of its own it takes the text's.</summary>
internal record struct Letter(int Index, int CodePoint, float Size, bool Bold, bool Italic, Color? Color)
{
    public int Glyph { get; set; }
    public float Advance { get; set; }

    /// <summary>Its distance from the start of its line.</summary>
    public float X { get; set; }
}

/// <summary>Reads the tags color, size, b and i. A tag that makes no sense, or closes nothing, stays in the text.</summary>
internal static class Markup
{
    private const int LargestSize = 200;

    private static readonly Stack<Color> Colors = new();
    private static readonly Stack<float> Sizes = new();
    /// <summary>
    /// Counted rather than switched, so that after two opening tags one closing tag leaves the text
    /// bold.
    /// </summary>
    private static int bold;
    private static int italic;

    public static void Read(string text, bool readTags, Letter plain, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        bold = italic = 0;
        for (int i = 0, length; i < text.Length; i += length)
        {
            // Without a closing bracket IndexOf gives -1 and the length becomes 0. For a bold tag
            // it is 3, and the slice below keeps the one character inside.
            length = readTags && text[i] == '<' ? text.AsSpan(i).IndexOf('>') + 1 : 0;
            if (length > 0 && TryApply(text.AsSpan(i + 1, length - 2))) continue;

            // Replaces the length with that of one character, 1 or 2 UTF-16 units, so the loop
            // always moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out Rune rune, out length);
            if (rune.Value == '\r') continue;

            int shown = Rune.IsControl(rune) && rune.Value != '\n' ? ' ' : rune.Value;
            float size = Sizes.Count > 0 ? Sizes.Peek() : plain.Size;
            Color? color = Colors.Count > 0 ? Colors.Peek() : null;
            // The index counts from the start of the text with its tags, not among the letters.
            letters.Add(new Letter(i, shown, size, plain.Bold || bold > 0, plain.Italic || italic > 0, color));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b": bold++; return true;
            case "i": italic++; return true;
            // With nothing open the guard fails, and the tag falls through to be refused below.
            case "/b" when bold > 0: bold--; return true;
            case "/i" when italic > 0: italic--; return true;
            case "/color": return Colors.TryPop(out _);
            case "/size": return Sizes.TryPop(out _);
        }

        if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } color) Colors.Push(color);
        else if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], out int size) && size > 0)
            Sizes.Push(Math.Min(size, LargestSize));
        else return false;
        return true;
    }

    /// <summary>
    /// Eight digits end in the opacity: #5FD8FF80 is colour 5FD8FF at 128 / 255.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var digits] when digits.Length is 6 or 8
            && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out int n) =>
            digits.Length == 6 ? Color.Hex(n) : Color.Hex(n >> 8, (n & 255) / 255f),
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Gray,
        "red" => Color.Red,
        "green" or "lime" => Color.Green,
        "blue" => Color.Blue,
        "cyan" => Color.Cyan,
        "magenta" => Color.Magenta,
        "yellow" => Color.Yellow,
        "orange" => Color.Hex(0xFFA500),
        _ => null,
    };
}
