using System.Security.Cryptography;
using System.Text;

namespace LumPlugin.Security;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits.</summary>
public static class MD5Util
{
    /// <summary>How much of a file is digested at a time.</summary>
    const int BufferBytes = 64 * 1024;

    public static string GetMD5(string text) => GetMD5(Encoding.UTF8.GetBytes(text));

    public static string GetMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>Digests the file as it is read, in constant memory. Only a regular file is read, within a bound.</summary>
    /// <exception cref="FileNotFoundException">There is no file at the path.</exception>
    public static string GetMD5ForFile(string filePath)
    {
        using var file = FileForms.OpenRead(filePath);
        using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        var buffer = new byte[BufferBytes];
        for (int read; (read = file.Read(buffer)) > 0;)
            md5.AppendData(buffer, 0, read);
        return Convert.ToHexStringLower(md5.GetHashAndReset());
    }

    public static bool EqualIgnoreCase(this string? thiz, string? other) =>
        string.Equals(thiz, other, StringComparison.OrdinalIgnoreCase);
}
