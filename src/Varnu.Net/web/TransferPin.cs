using System.Security.Cryptography;

namespace Varnu.Net;

/// <summary>The short code under which an exported profile waits for its import.</summary>
public static class TransferPin
{
    public const int Length = 5;

    /// <summary>An export or import reply that contains this is a refusal.</summary>
    public const string Refusal = "ERR R";

    // No character here can be mistaken for another when read off a screen: no 0/O/Q, 1/I, 2/Z, 5/S, 6/G or 8/B.
    private const string Alphabet = "ACDEFHJKLMNPRTUVWXY3479";

    public static string Draw() => RandomNumberGenerator.GetString(Alphabet, Length);

    public static bool IsWellFormed(string text) => text.Length == Length && text.All(Alphabet.Contains);
}
