using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Varnu.Net;

/// <summary>AES-256 from text to base64 and back. The same text always gives the same cipher text.</summary>
public readonly struct TextCipher
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string key;
    private readonly string? vector;

    private TextCipher(string key, string? vector)
    {
        this.key = key;
        this.vector = vector;
    }

    /// <summary>The cipher of local saves, exported profiles and outpost records (ECB).</summary>
    public static TextCipher ForProfiles(ServiceSettings settings) => new(settings.ProfileKey, null);

    /// <summary>The cipher under which credentials travel (CBC).</summary>
    public static TextCipher ForAccounts(ServiceSettings settings) => new(settings.AccountKey, settings.AccountVector);

    public string Encrypt(string text)
    {
        using var aes = CreateAes();
        var plain = Encoding.UTF8.GetBytes(text);
        return Convert.ToBase64String(vector is null
            ? aes.EncryptEcb(plain, PaddingMode.PKCS7)
            : aes.EncryptCbc(plain, Encoding.UTF8.GetBytes(vector)));
    }

    /// <exception cref="FormatException">The text is damaged or was made with another key.</exception>
    public string Decrypt(string cipherText)
    {
        using var aes = CreateAes();
        var bytes = Convert.FromBase64String(cipherText);
        try
        {
            return StrictUtf8.GetString(vector is null
                ? aes.DecryptEcb(bytes, PaddingMode.PKCS7)
                : aes.DecryptCbc(bytes, Encoding.UTF8.GetBytes(vector)));
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            throw new FormatException("The text does not decrypt.", error);
        }
    }

    public bool TryDecrypt(string cipherText, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = Decrypt(cipherText);
            return true;
        }
        catch (FormatException)
        {
            text = null;
            return false;
        }
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
