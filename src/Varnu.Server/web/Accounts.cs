using System.Net;
using Microsoft.AspNetCore.Http;

namespace Varnu.Server;

/// <summary>Profiles kept under an e-mail and a password. The first upload registers.</summary>
internal sealed class Accounts(Database database, ServiceSettings settings, Allowance<IPAddress> guesses)
{
    public string Upload(PostedForm form)
    {
        var credentials = CredentialsOf(form);
        var profile = form.Profile.Write();
        guesses.Charge(form.Sender);

        // Someone else may register the same e-mail while the hash is worked out; then this is a later upload like any other.
        if (Find(credentials.Email) is not null || !TryRegister(credentials, profile))
        {
            if (Unlock(credentials) is null)
                throw new RefusedException(ServerWords.EmailTaken, StatusCodes.Status403Forbidden);
            database.Execute("UPDATE accounts SET profile = $2 WHERE email = $1", credentials.Email, profile);
        }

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

    private bool TryRegister(AccountCredentials credentials, string profile)
    {
        if (credentials.Password.Length < AccountCredentials.ShortestPassword)
            throw new RefusedException(ServerWords.ShortPassword);

        var hash = PasswordHash.Of(credentials.Password);
        return database.Execute("INSERT OR IGNORE INTO accounts VALUES ($1, $2, $3)", credentials.Email, hash, profile) == 1;
    }

    private Account? Unlock(AccountCredentials credentials) =>
        Find(credentials.Email) is { } account && PasswordHash.Matches(credentials.Password, account.Hash) ? account : null;

    private Account? Find(string email) => database.Query(
        row => new Account(row.GetString(0), row.GetString(1)),
        "SELECT password_hash, profile FROM accounts WHERE email = $1", email).SingleOrDefault();

    private sealed record Account(string Hash, string Profile);
}
