using System.Security.Cryptography;
using System.Text;

namespace LumPlugin.Security;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits.</summary>
public static class MD5Util
{
    public static string GetMD5(string text) => GetMD5(Encoding.UTF8.GetBytes(text));

    public static string GetMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static bool EqualIgnoreCase(this string? thiz, string? other) =>
        string.Equals(thiz, other, StringComparison.OrdinalIgnoreCase);
}
