using System.Security.Cryptography;
using System.Text;

namespace LumPlugin.Security;

/// <summary>
/// The cipher of the client configuration and the patch index: DES in CBC mode with PKCS #7 padding. The key and the IV
/// are eight ASCII characters each. Texts are carried as Base64, bytes as they are.
/// </summary>
public static class DESUtil
{
    const int BlockBytes = 8;

    public static string Encrypt(string text, string key, string iv) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), key, iv));

    public static string Decrypt(string text, string key, string iv) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text), key, iv));

    public static byte[] Encrypt(byte[] bytes, string key, string iv)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var des = Create(key);
        return des.EncryptCbc(bytes, Block(iv));
    }

    public static byte[] Decrypt(byte[] bytes, string key, string iv)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var des = Create(key);
        return des.DecryptCbc(bytes, Block(iv));
    }

    public static string DefaultEncrypt(string text) => Encrypt(text, DESKey.DefaultKey, DESKey.DefaultIV);

    public static string DefaultDecrypt(string text) => Decrypt(text, DESKey.DefaultKey, DESKey.DefaultIV);

    public static byte[] DefaultEncrypt(byte[] bytes) => Encrypt(bytes, DESKey.DefaultKey, DESKey.DefaultIV);

    public static byte[] DefaultDecrypt(byte[] bytes) => Decrypt(bytes, DESKey.DefaultKey, DESKey.DefaultIV);

    static DES Create(string key)
    {
        var des = DES.Create();
        des.Key = Block(key);
        return des;
    }

    static byte[] Block(string text) => Encoding.ASCII.GetBytes(text) is { Length: BlockBytes } bytes
        ? bytes
        : throw new CryptographicException($"A DES key or IV has {BlockBytes} characters.");
}
