/*
 * Turns a password into one text that carries its own rounds and salt, and checks a password by
 * deriving again with the values read from that text.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Varnu.Server;

/// <summary>Slow, salted password hashes (PBKDF2), stored as "rounds:salt:hash" so that the rounds can be raised later.</summary>
internal static class PasswordHash
{
    private const int Rounds = 210_000;
    private const int SaltBytes = 16;
    /// <summary>
    /// Changing this makes every hash already stored fail to match, since arrays of different
    /// lengths never compare as equal.
    /// </summary>
    private const int HashBytes = 32;

    public static string Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, Rounds))}";
    }

    /// <summary>
    /// Digits and Base64 contain no colon, so what Of wrote splits into exactly three parts.
    /// </summary>
    public static bool Matches(string password, string stored) =>
        stored.Split(':') is [var rounds, var salt, var hash] && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), int.Parse(rounds, CultureInfo.InvariantCulture)),
            Convert.FromBase64String(hash));

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, HashBytes);
}
