using System.Globalization;

namespace Varnu.Game;

// Texts by number, with their placeholders filled in.
public sealed partial class QuorvelDialogues
{
    /// <summary>What is shown in place of a translation that nobody wrote.</summary>
    public const string Missing = "*** MISSING ***";

    /// <summary>Texts as they were when first asked for with the cache on.</summary>
    public readonly Dictionary<int, string> TXTCACHE = [];

    public string GetText(int dialogueID) => GetTranslation(DL[dialogueID].text);

    /// <summary>With a <paramref name="cache"/> other than 0, the text is kept until <see cref="ClearCache"/>.</summary>
    public string GetText(int dialogueID, int cache)
    {
        if (cache == 0)
            return GetText(dialogueID);

        if (!TXTCACHE.TryGetValue(dialogueID, out string? text))
            TXTCACHE[dialogueID] = text = GetText(dialogueID);
        return text;
    }

    public void ClearCache() => TXTCACHE.Clear();

    /// <summary>The text of a number in the current language; the given words where this resource has no such text.</summary>
    public string TextOr(int dialogueID, string fallback) =>
        DL.TryGetValue(dialogueID, out var entry) ? GetTranslation(entry.text) : fallback;

    /// <summary>The name in a text written as "name(description)".</summary>
    public string GetTextName(int dialogueID) => GetText(dialogueID).Split('(', 2)[0];

    /// <summary>The description in a text written as "name(description)"; empty when it has none.</summary>
    public string GetTextDesc(int dialogueID) => GetText(dialogueID).Split('(', 2) is [_, string rest] ? rest[..^1] : "";

    /// <summary>The current language's share of an entry's text, filled in.</summary>
    public string GetTranslation(string text)
    {
        string filled = ReplaceTextVariablesWithValues(text.Split('|').ElementAtOrDefault(translation) ?? "");
        return filled.Length == 0 ? Missing : filled;
    }

    /// <summary>Fills in {VARIABLE} and {BOUND_TEXT}, turns \n into a line break, and writes the first "123$" as money.</summary>
    public string ReplaceTextVariablesWithValues(string input)
    {
        if (input.Contains('{'))
        {
            foreach (var (name, value) in VAR)
            {
                if (input.Contains(name))
                    input = input.Replace("{" + name + "}", Numbers.Write(value));
            }
            input = ReplaceBoundTexts(input);
        }
        return ReplaceMoneyMark(input.Replace("\\n", "\n"));
    }

    /// <summary>An amount of money as the current language writes it.</summary>
    public string Currency(int number)
    {
        string grouped = number.ToString("#,0", CultureInfo.InvariantCulture);
        return translation switch
        {
            Languages.English => "¥" + grouped,
            Languages.Slovak => grouped.Replace(',', '.') + "¥",
            _ => grouped.Replace(',', '.') + " ¥",
        };
    }

    /// <summary>The English plural ending for that many things; nothing in other languages.</summary>
    public string GetS(int number) => translation == Languages.English && number != 1 ? "s" : "";

    private string ReplaceBoundTexts(string input)
    {
        foreach (var link in TXTLINK)
            input = input.Replace("{" + link.varname + "}", link.Value);
        return input;
    }

    private string ReplaceMoneyMark(string text)
    {
        int mark = text.IndexOf('$');
        if (mark <= 0)
            return text;

        int start = text.LastIndexOf(' ', mark) + 1;
        string token = text[start..mark];
        return text[..start] + (Numbers.TryParse(token, out int amount) ? Currency(amount) : token) + text[(mark + 1)..];
    }
}
