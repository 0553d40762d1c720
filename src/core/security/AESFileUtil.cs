namespace LumPlugin.Security;

/// <summary>Whole files enciphered by <see cref="AESUtil"/>. Either form of file holds Base64 text.</summary>
/// <remarks>Only regular files are read, within a bound, and the data folder's files through its gate.</remarks>
public static class AESFileUtil
{
    public static void WriteAllBytes(string path, byte[] bytes, string key, string iv) =>
        FileForms.Write(path, AESUtil.Encrypt(bytes, key, iv));

    public static byte[] ReadAllBytes(string path, string key, string iv) => AESUtil.Decrypt(FileForms.Read(path), key, iv);

    public static void WriteAllText(string path, string text, string key, string iv) =>
        FileForms.WriteText(path, AESUtil.Encrypt(text, key, iv));

    public static string ReadAllText(string path, string key, string iv) => AESUtil.Decrypt(FileForms.ReadText(path), key, iv);
}
