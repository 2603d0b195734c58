using System.Security.Cryptography;
using System.Text;

namespace Varnu.Net;

/// <summary>The checksum that a web form carries over its values and a salt.</summary>
public static class FormHash
{
    /// <summary>The MD5 digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string Of(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
