using System.Net;
using System.Text.RegularExpressions;

namespace Varnu.Server;

/// <summary>The hangar's chat: takes a line, if there is one, and hands back the lines that the sender has not seen.</summary>
internal sealed partial class HangarChat(Database database, TimeProvider time, ServerLimits limits)
{
    private const int LinesKept = 50;
    private const int LinesForNewcomer = 10;
    private const int LongestColouredPart = 80;
    private const int LongestMessage = 200;

    // Only fifty lines are kept, so one sender must not be able to push out everybody else's. A poll is never charged.
    private readonly Allowance<IPAddress> lines = new(
        time, ServerLimits.ChatLinesAtOnce, TimeSpan.FromSeconds(limits.ChatSeconds), ServerWords.TooManyChatLines);

    public string Exchange(PostedForm form)
    {
        var seen = form.Number(FormField.LastLine, least: 0);
        var line = Clean(form[FormField.ChatText]);
        var isLine = !string.IsNullOrWhiteSpace(line);
        if (isLine) lines.Charge(form.Sender);
        return database.Atomically(() =>
        {
            if (isLine) Append(line);
            return LinesAfter(seen);
        });
    }

    private void Append(string line)
    {
        database.Execute("INSERT INTO chat (line) VALUES ($1)", line);
        database.Execute("DELETE FROM chat WHERE number <= last_insert_rowid() - $1", LinesKept);
    }

    private string LinesAfter(int seen)
    {
        var newest = database.Query(row => row.GetInt32(0), "SELECT coalesce(max(number), 0) FROM chat").Single();

        // A number from the future was handed out before this server's data was reset.
        if (seen == 0 || seen > newest) seen = newest - LinesForNewcomer;
        var lines = database.Query(
            row => $"{row.GetString(0)}|", "SELECT line FROM chat WHERE number > $1 ORDER BY number", seen);
        return $"{string.Concat(lines)}*{newest}";
    }

    /// <summary>Leaves a line its opening colour, which sets off the sender, and no other markup.</summary>
    private static string Clean(string line)
    {
        if (ColouredOpening().Match(line) is not { Success: true } opening) return WireText.Plain(line, LongestMessage);

        var coloured = WireText.Plain(opening.Groups["text"].Value, LongestColouredPart);
        return $"{opening.Groups["tag"].Value}{coloured}</color>{WireText.Plain(line[opening.Length..], LongestMessage)}";
    }

    [GeneratedRegex("^(?<tag><color=#[0-9A-Fa-f]{8}>)(?<text>.*?)</color>")]
    private static partial Regex ColouredOpening();
}
