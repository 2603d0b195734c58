using System.Text.RegularExpressions;

namespace Varnu.Game;

/// <summary>
/// The lines that the game itself puts in the hangar's chat. They travel in fixed English words, as every version of the game
/// has sent them, and each reader's game puts them back into its own language.
/// </summary>
public static partial class ChatLines
{
    /// <summary>Stands in the history for the note that the server does not answer, which is the reader's own.</summary>
    /// <remarks>The server separates its lines with the bar, so none of them can be this.</remarks>
    public const string Unreachable = "|unreachable";

    /// <summary>Stands in the history for the note that the server turned down the reader's line as one too many.</summary>
    public const string Refused = "|refused";

    private const string RenameColour = "#FF8800FF";
    private const string WarningColour = "#FF5050FF";
    private const string OldName = "{OLD}", NewName = "{NEW}";

    /// <summary>The line that tells everybody of a pilot's new name, as it is sent.</summary>
    public static string Renamed(string old, string now) => Lang.Coloured(RenameColour, $"{old} was renamed to {now}.");

    /// <summary>A line as the reader is to see it.</summary>
    public static string Read(string line)
    {
        if (line == Unreachable) return Lang.Coloured(WarningColour, Lang.Text(Txt.ChatUnreachable));
        if (line == Refused) return Lang.Coloured(WarningColour, ServerTexts.Refusal(ServerWords.TooManyChatLines));
        if (RenamedLine().Match(line) is not { Success: true } renamed) return line;

        string words = Lang.Text(Txt.ChatRenamed).Replace(OldName, renamed.Groups["old"].Value);
        return Lang.Coloured(RenameColour, words.Replace(NewName, renamed.Groups["new"].Value));
    }

    [GeneratedRegex("^<color=" + RenameColour + @">(?<old>.+?) was renamed to (?<new>.+)\.</color>$")]
    private static partial Regex RenamedLine();
}
