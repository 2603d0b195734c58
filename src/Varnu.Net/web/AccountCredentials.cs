namespace Varnu.Net;

/// <summary>An account's e-mail and password.</summary>
public sealed class AccountCredentials(string email, string password)
{
    public const int ShortestPassword = 8;

    public string Email { get; } = email;
    public string Password { get; } = password;

    /// <summary>Reads deciphered credentials; null when they have another form. The password may itself hold a "|".</summary>
    public static AccountCredentials? Read(string text) =>
        text.Split('|', 2) is [var email, [.. var password, '|']] ? new AccountCredentials(email, password) : null;

    /// <summary>The text that is enciphered for the journey.</summary>
    public string Write() => $"{Email}|{Password}|";
}
