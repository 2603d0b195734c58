/*
 * Stores a player's profile text in the accounts table and returns it to whoever knows the
 * password. Both requests decrypt the credentials first; an upload then inserts a new row or, like
 * a download, has to unlock the existing one. Unlocking draws on the guesses allowance, charged
 * before the password check and refunded only on success, while registering draws on a separate
 * allowance per address.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Varnu.Server;

/// <summary>Profiles kept under an e-mail and a password. The first upload registers.</summary>
internal sealed class Accounts(
    Database database, ServiceSettings settings, TimeProvider time, ServerLimits limits, Allowance<IPAddress> guesses)
{
    // Each new account costs a slow hash and a row for good, so an address registers only so many.
    private readonly Allowance<IPAddress> registrations = new(
        time, ServerLimits.AccountsAtOnce, TimeSpan.FromMinutes(limits.AccountMinutes), ServerWords.TooManyAccounts);

    public string Upload(PostedForm form)
    {
        var credentials = CredentialsOf(form);
        var profile = form.Profile.Write();

        // Someone else may register the same e-mail while the hash is worked out; then this is a later upload like any other.
        if (Find(credentials.Email) is null && TryRegister(credentials, profile, form.Sender)) return WebScript.Accepted;

        // A refusal on the next line leaves this charge standing, so wrong passwords add up while
        // a right one costs nothing.
        guesses.Charge(form.Sender);
        if (Unlock(credentials) is null) throw new RefusedException(ServerWords.EmailTaken, StatusCodes.Status403Forbidden);
        database.Execute("UPDATE accounts SET profile = $2 WHERE email = $1", credentials.Email, profile);
        guesses.Refund(form.Sender);
        return WebScript.Accepted;
    }

    public string Download(PostedForm form)
    {
        var credentials = CredentialsOf(form);
        guesses.Charge(form.Sender);
        var account = Unlock(credentials)
                      ?? throw new RefusedException(ServerWords.WrongPassword, StatusCodes.Status403Forbidden);
        guesses.Refund(form.Sender);
        return account.Profile;
    }

    private AccountCredentials CredentialsOf(PostedForm form)
    {
        var isReadable = TextCipher.ForAccounts(settings).TryDecrypt(form[FormField.Access], out var text);
        if (!isReadable || AccountCredentials.Read(text!) is not { } credentials) throw PostedForm.Unusable(FormField.Access);
        return string.IsNullOrWhiteSpace(credentials.Email) ? throw new RefusedException(ServerWords.NoEmail) : credentials;
    }

    /// <summary>
    /// False means that the e-mail was taken meanwhile, and the caller goes on to check the
    /// password; a short password or a spent allowance throws instead. The length is checked before
    /// the charge, so a password that is too short uses up no registration.
    /// </summary>
    private bool TryRegister(AccountCredentials credentials, string profile, IPAddress sender)
    {
        if (credentials.Password.Length < AccountCredentials.ShortestPassword)
            throw new RefusedException(ServerWords.ShortPassword);

        registrations.Charge(sender);
        var hash = PasswordHash.Of(credentials.Password);
        // The key on email ignores case, so a row already there, even in other capitals, makes
        // this change 0 rows instead of failing.
        if (database.Execute("INSERT OR IGNORE INTO accounts VALUES ($1, $2, $3)", credentials.Email, hash, profile) == 1)
            return true;

        registrations.Refund(sender);
        return false;
    }

    /// <summary>
    /// Null covers both an unknown e-mail and a wrong password, so callers cannot tell the two
    /// apart.
    /// </summary>
    private Account? Unlock(AccountCredentials credentials) =>
        Find(credentials.Email) is { } account && PasswordHash.Matches(credentials.Password, account.Hash) ? account : null;

    private Account? Find(string email) => database.Query(
        row => new Account(row.GetString(0), row.GetString(1)),
        "SELECT password_hash, profile FROM accounts WHERE email = $1", email).SingleOrDefault();

    private sealed record Account(string Hash, string Profile);
}
