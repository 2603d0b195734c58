namespace Varnu.Server;

/// <summary>Notes each pilot who opens the menu, and answers with the latest visitors, the best pilots and the flags.</summary>
internal sealed class Leaderboards(Database database, ServiceSettings settings, TimeProvider time)
{
    private const int Rows = 20;
    private const int TopRank = 29;
    private const string Nameless = "Pilot";

    public string Visit(PostedForm form)
    {
        var name = WireText.Name(form[FormField.BoardName]);
        database.Execute(
            "INSERT OR REPLACE INTO pilots VALUES ($1, $2, $3, $4, $5, $6)",
            form.PlayerId, name.Length > 0 ? name : Nameless, form.Number(FormField.Rank, 0, TopRank),
            form.Number(FormField.Experience), form.Number(FormField.Platform), time.GetUtcNow().ToUnixTimeMilliseconds());

        var latest = database.Query(
            row => $"{row.GetString(0)}|{row.GetInt32(1)}#",
            "SELECT name, rank FROM pilots ORDER BY seen_at DESC, rowid DESC LIMIT $1", Rows);
        var best = database.Query(
            row => $"{row.GetString(0)}|{row.GetInt32(1)}|{row.GetInt32(2)}|{row.GetInt32(3)}#",
            "SELECT name, rank, experience, platform FROM pilots ORDER BY rank DESC, experience DESC LIMIT $1", Rows);
        return $"{string.Concat(latest)}*{string.Concat(best)}*{new LoginFlags(settings.RoomPass).Write()}";
    }
}
