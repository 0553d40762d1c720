namespace LumPlugin.Security;

/// <summary>Whole files enciphered by <see cref="DESUtil"/>: texts as Base64 text, bytes as they are.</summary>
/// <remarks>Only regular files are read, within a bound, and the data folder's files through its gate.</remarks>
public static class DESFileUtil
{
    public static void WriteAllText(string path, string text, string key, string iv) =>
        FileForms.WriteText(path, DESUtil.Encrypt(text, key, iv));

    public static string ReadAllText(string path, string key, string iv) => DESUtil.Decrypt(FileForms.ReadText(path), key, iv);

    public static void WriteAllBytes(string path, byte[] bytes, string key, string iv) =>
        FileForms.Write(path, DESUtil.Encrypt(bytes, key, iv));

    public static byte[] ReadAllBytes(string path, string key, string iv) => DESUtil.Decrypt(FileForms.Read(path), key, iv);

    public static void DefaultWrite(string path, string text) => WriteAllText(path, text, DESKey.DefaultKey, DESKey.DefaultIV);

    public static string DefaultRead(string path) => ReadAllText(path, DESKey.DefaultKey, DESKey.DefaultIV);

    /// <summary>Enciphers the plain text of one file into another.</summary>
    public static void DefaultEncrypt(string path, string target) => DefaultWrite(target, FileForms.ReadText(path));

    /// <summary>Deciphers one file into the plain text of another.</summary>
    public static void DefaultDecrypt(string path, string target) => FileForms.WriteText(target, DefaultRead(path));
}
