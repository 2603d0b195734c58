namespace Varnu.Server;

/// <summary>Profiles on their way from one device to another, each parked under a PIN.</summary>
internal sealed class Transfers(Database database, TimeProvider time, GuessLimiter guesses)
{
    /// <summary>This is the profile's only copy, so an import whose reply got lost must be repeatable for a while.</summary>
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromMinutes(5);

    public string Export(PostedForm form)
    {
        var profile = form.Profile.Write() + form.Piece(FormField.PlayerId) + ProfileTexts.Separator;
        if (profile.Contains(TransferPin.Refusal)) throw new RefusedException("The import would take this name for a refusal.");

        while (true)
        {
            var pin = TransferPin.Draw();
            if (database.Execute("INSERT OR IGNORE INTO exports (pin, profile) VALUES ($1, $2)", pin, profile) == 1) return pin;
        }
    }

    public string Import(PostedForm form)
    {
        guesses.Charge(form.Sender);
        var profile = Take(form[FormField.Access].ToUpperInvariant()) ?? throw new RefusedException("There is no such PIN.");
        guesses.Refund(form.Sender);
        return profile;
    }

    private string? Take(string pin) => database.Atomically(() =>
    {
        var now = time.GetUtcNow();
        database.Execute("DELETE FROM exports WHERE spent_at <= $1", now.ToUnixTimeMilliseconds());
        return database.Query(
            row => row.GetString(0),
            "UPDATE exports SET spent_at = coalesce(spent_at, $2) WHERE pin = $1 RETURNING profile",
            pin, (now + RepeatWindow).ToUnixTimeMilliseconds()).SingleOrDefault();
    });
}
