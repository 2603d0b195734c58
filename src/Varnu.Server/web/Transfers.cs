using System.Net;

namespace Varnu.Server;

/// <summary>Profiles on their way from one device to another, each parked under a PIN.</summary>
internal sealed class Transfers(Database database, TimeProvider time, ServerLimits limits, Allowance<IPAddress> guesses)
{
    /// <summary>This is the profile's only copy, so an import whose reply got lost must be repeatable for a while.</summary>
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromMinutes(5);

    private readonly Allowance<IPAddress> exports = new(
        time, ServerLimits.ExportsAtOnce, TimeSpan.FromMinutes(limits.ExportMinutes), "Too many exports from here. Try later.");

    public string Export(PostedForm form)
    {
        var profile = form.Profile.Write() + form.Piece(FormField.PlayerId) + ProfileTexts.Separator;
        if (profile.Contains(TransferPin.Refusal)) throw new RefusedException("The import would take this name for a refusal.");

        var maker = form.Sender.ToString();
        var now = time.GetUtcNow();
        ForgetOld(now);
        return database.Atomically(() =>
        {
            var waiting = database.Query(
                row => row.GetInt32(0), "SELECT count(*) FROM exports WHERE made_by = $1 AND spent_at IS NULL", maker).Single();
            if (waiting >= limits.UnredeemedExports)
                throw new RefusedException("Too many PINs from here wait for their import. Import one first.");

            // Only an export that is made is charged; nothing after this can refuse it.
            exports.Charge(form.Sender);
            while (true)
            {
                var pin = TransferPin.Draw();
                var stored = database.Execute(
                    "INSERT OR IGNORE INTO exports (pin, profile, made_by, made_at) VALUES ($1, $2, $3, $4)",
                    pin, profile, maker, now.ToUnixTimeMilliseconds());
                if (stored == 1) return pin;
            }
        });
    }

    public string Import(PostedForm form)
    {
        guesses.Charge(form.Sender);
        var profile = Take(form[FormField.Access].ToUpperInvariant(), form.Sender.ToString())
                      ?? throw new RefusedException("There is no such PIN.");
        guesses.Refund(form.Sender);
        return profile;
    }

    /// <summary>Hands out a profile, again only to the address that took it first: two devices must not get one pilot.</summary>
    private string? Take(string pin, string taker) => database.Atomically(() =>
    {
        var now = time.GetUtcNow();
        ForgetOld(now);
        return database.Query(
            row => row.GetString(0),
            """
            UPDATE exports SET spent_at = coalesce(spent_at, $2), spent_by = coalesce(spent_by, $3)
            WHERE pin = $1 AND coalesce(spent_by, $3) = $3 RETURNING profile
            """,
            pin, (now + RepeatWindow).ToUnixTimeMilliseconds(), taker).SingleOrDefault();
    });

    /// <summary>Drops the PINs whose time for a repeat is over, and those that waited for their import too long.</summary>
    private void ForgetOld(DateTimeOffset now) => database.Execute(
        "DELETE FROM exports WHERE spent_at <= $1 OR (spent_at IS NULL AND made_at <= $2)",
        now.ToUnixTimeMilliseconds(), (now - TimeSpan.FromDays(limits.UnredeemedDays)).ToUnixTimeMilliseconds());
}
