using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnu.Net;

/// <summary>Reads and cleans the pieces of web forms and replies.</summary>
public static partial class WireText
{
    private const int LongestName = 24;

    /// <summary>Reads a decimal integer with nothing around it.</summary>
    public static bool TryNumber(ReadOnlySpan<char> text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    /// <summary>A player's name that can neither break a reply nor restyle or overrun the label that shows it.</summary>
    public static string Name(string name) => Plain(name.Replace("#", ""), LongestName).Trim();

    /// <summary>The text on one line, without tags and without the separators "|" and "*", cut to a length.</summary>
    public static string Plain(string text, int longest)
    {
        var plain = Markup().Replace(text, "");
        if (plain.Length <= longest) return plain;
        return plain[..(char.IsHighSurrogate(plain[longest - 1]) ? longest - 1 : longest)];
    }

    [GeneratedRegex(@"<[^<>]*>|[<>|*\p{Cc}\p{Zl}\p{Zp}]")]
    private static partial Regex Markup();
}
