using System.Security.Cryptography;
using System.Text;

namespace Varnu.Net;

/// <summary>
/// An account's e-mail and what stands for its password. The client never sends or keeps a password as typed, only the
/// credential derived from it, which the server treats as the password.
/// </summary>
public sealed class AccountCredentials(string email, string password)
{
    public const int ShortestPassword = 8;

    /// <summary>Slow enough that guessing a password from a stolen data folder takes long; about a tenth of a second.</summary>
    private const int Rounds = 210_000;
    private const int CredentialBytes = 32;

    /// <summary>Keeps the derivation apart from any other use of the same e-mail and password.</summary>
    private const string SaltPrefix = "varnu account credential:";

    public string Email { get; } = email;
    public string Password { get; } = password;

    /// <summary>Reads deciphered credentials; null when they have another form. The password may itself hold a "|".</summary>
    public static AccountCredentials? Read(string text) =>
        text.Split('|', 2) is [var email, [.. var password, '|']] ? new AccountCredentials(email, password) : null;

    /// <summary>
    /// The e-mail as the player means it, whatever its case or surrounding blanks, so that every installation names the
    /// same account by it. Its letters are taken as they come: evening out how an accented letter is composed would take
    /// the system's Unicode tables, which the game runs without, and a credential must not change with them.
    /// </summary>
    public static string EmailOf(string typed) => typed.Trim().ToLowerInvariant();

    /// <summary>
    /// The credential of a typed password, the same on every installation: salted by the e-mail as the player means it.
    /// It takes a moment, so keep it off the main loop.
    /// </summary>
    public static string Derive(string email, string password)
    {
        byte[] salt = Encoding.UTF8.GetBytes(SaltPrefix + EmailOf(email));
        return Convert.ToBase64String(Rfc2898DeriveBytes.Pbkdf2(password, salt, Rounds, HashAlgorithmName.SHA512, CredentialBytes));
    }

    /// <summary>Whether a stored text is a credential rather than a password kept as typed.</summary>
    public static bool IsCredential(string text) =>
        text.Length == (CredentialBytes + 2) / 3 * 4 && Convert.TryFromBase64String(text, new byte[CredentialBytes], out int length)
        && length == CredentialBytes;

    /// <summary>The text that is enciphered for the journey.</summary>
    public string Write() => $"{Email}|{Password}|";
}
