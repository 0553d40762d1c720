using System.Security.Cryptography;
using System.Text;

namespace LumPlugin.Security;

/// <summary>
/// The cipher of saves and socket frames: AES in CBC mode with zero padding, carried as Base64. The key and the IV are
/// the UTF-8 bytes of their texts. Zero bytes at the end of the plain data do not survive.
/// </summary>
public static class AESUtil
{
    public static string Encrypt(string data, string key, string iv) => EncryptInternal(Encoding.UTF8.GetBytes(data), key, iv);

    /// <summary>The bytes of the Base64 text.</summary>
    public static byte[] Encrypt(byte[] data, string key, string iv) => Encoding.UTF8.GetBytes(EncryptInternal(data, key, iv));

    public static string Decrypt(string data, string key, string iv) => Encoding.UTF8.GetString(DecryptInternal(data, key, iv));

    /// <summary>Takes the bytes of a Base64 text.</summary>
    public static byte[] Decrypt(byte[] data, string key, string iv) => DecryptInternal(Encoding.UTF8.GetString(data), key, iv);

    public static string DefaultEncrypt(string text) => Encrypt(text, AESKey.DefaultKey, AESKey.DefaultIV);

    public static string DefaultDecrypt(string text) => Decrypt(text, AESKey.DefaultKey, AESKey.DefaultIV);

    static string EncryptInternal(byte[] data, string key, string iv)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var aes = Create(key, iv);
        return Convert.ToBase64String(aes.EncryptCbc(data, aes.IV, PaddingMode.Zeros));
    }

    static byte[] DecryptInternal(string data, string key, string iv)
    {
        using var aes = Create(key, iv);
        return aes.DecryptCbc(Convert.FromBase64String(data), aes.IV, PaddingMode.None).AsSpan().TrimEnd((byte)0).ToArray();
    }

    static Aes Create(string key, string iv)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        aes.IV = Encoding.UTF8.GetBytes(iv);
        return aes;
    }
}
