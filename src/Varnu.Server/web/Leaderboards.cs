using System.Net;

namespace Varnu.Server;

/// <summary>Notes each pilot who opens the menu, and answers with the latest visitors, the best pilots and the flags.</summary>
/// <param name="newcomers">
/// A pilot id costs nothing to make up, and each new one stays in the table for good and may claim the top of the boards.
/// </param>
internal sealed class Leaderboards(
    Database database, ServiceSettings settings, TimeProvider time, Allowance<IPAddress> newcomers)
{
    private const int Rows = 20;
    private const int TopRank = 29;
    private const string Nameless = "Pilot";

    /// <summary>
    /// The reply of a newcomer that is not noted has the refusal as a fourth piece, after the flags; the boards and the flags
    /// come all the same, since the rooms need those.
    /// </summary>
    public string Visit(PostedForm form)
    {
        var name = WireText.Name(form[FormField.BoardName]);
        var (rank, experience, platform) =
            (form.Number(FormField.Rank, 0, TopRank), form.Number(FormField.Experience), form.Number(FormField.Platform));
        return database.Atomically(() =>
        {
            var isNoted = IsOnBoards(form.PlayerId) || newcomers.TryCharge(form.Sender);
            if (isNoted)
            {
                database.Execute(
                    "INSERT OR REPLACE INTO pilots VALUES ($1, $2, $3, $4, $5, $6)",
                    form.PlayerId, name.Length > 0 ? name : Nameless, rank, experience, platform,
                    time.GetUtcNow().ToUnixTimeMilliseconds());
            }

            return isNoted ? Boards() : $"{Boards()}*{ServerWords.TooManyPilots}";
        });
    }

    private bool IsOnBoards(string playerId) =>
        database.Query(row => row.GetInt32(0), "SELECT 1 FROM pilots WHERE player_id = $1", playerId).Count > 0;

    private string Boards()
    {
        var latest = database.Query(
            row => $"{row.GetString(0)}|{row.GetInt32(1)}#",
            "SELECT name, rank FROM pilots ORDER BY seen_at DESC, rowid DESC LIMIT $1", Rows);
        var best = database.Query(
            row => $"{row.GetString(0)}|{row.GetInt32(1)}|{row.GetInt32(2)}|{row.GetInt32(3)}#",
            "SELECT name, rank, experience, platform FROM pilots ORDER BY rank DESC, experience DESC LIMIT $1", Rows);
        return $"{string.Concat(latest)}*{string.Concat(best)}*{new LoginFlags(settings.RoomPass).Write()}";
    }
}
