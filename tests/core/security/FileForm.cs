using System.Text;

namespace Scrapfall.Tests;

/// <summary>
/// One of the cipher and digest forms of whole files, as a test drives it: what writes a good file at a path, what reads
/// the path back through the form, and what that gives for the good file.
/// </summary>
sealed record FileForm(Action<string> Write, Func<string, object> Read, object Expected, bool WritesText = false)
{
    const string AesKey = "0123456789abcdef", AesIV = "fedcba9876543210", DesKey = "8 chars.", DesIV = "iv bytes";
    const string Text = "héllo, 世界";

    /// <summary>Bytes that AES's zero padding gives back whole, since they do not end in zero.</summary>
    static readonly byte[] Bytes = [1, 0, 0xEF, 0xBB, 0xBF, 250, 7];

    /// <summary>A text written without a byte-order mark, as UTF-8.</summary>
    static readonly byte[] TextBytes = Encoding.UTF8.GetBytes(Text);

    public static readonly Dictionary<string, FileForm> All = new()
    {
        ["AES bytes"] = new(
            path => AESFileUtil.WriteAllBytes(path, Bytes, AesKey, AesIV), path => AESFileUtil.ReadAllBytes(path, AesKey, AesIV), Bytes,
            WritesText: true),
        ["AES text"] = new(
            path => AESFileUtil.WriteAllText(path, Text, AesKey, AesIV), path => AESFileUtil.ReadAllText(path, AesKey, AesIV), Text,
            WritesText: true),
        ["DES text"] = new(
            path => DESFileUtil.WriteAllText(path, Text, DesKey, DesIV), path => DESFileUtil.ReadAllText(path, DesKey, DesIV), Text,
            WritesText: true),
        ["DES bytes"] = new(
            path => DESFileUtil.WriteAllBytes(path, Bytes, DesKey, DesIV), path => DESFileUtil.ReadAllBytes(path, DesKey, DesIV), Bytes),
        ["DES default"] = new(path => DESFileUtil.DefaultWrite(path, Text), DESFileUtil.DefaultRead, Text, WritesText: true),
        ["DES default encrypt"] = new(
            path => File.WriteAllBytes(path, TextBytes),
            path =>
            {
                DESFileUtil.DefaultEncrypt(path, TargetOf(path));
                return DESFileUtil.DefaultRead(TargetOf(path));
            },
            Text),
        ["DES default decrypt"] = new(
            path => DESFileUtil.DefaultWrite(path, Text),
            path =>
            {
                DESFileUtil.DefaultDecrypt(path, TargetOf(path));
                return File.ReadAllBytes(TargetOf(path));
            },
            TextBytes,
            WritesText: true),
        ["MD5"] = new(path => File.WriteAllBytes(path, Bytes), MD5Util.GetMD5ForFile, MD5Util.GetMD5(Bytes)),
    };

    /// <summary>Where the forms that read one file and write another put what they write.</summary>
    public static string TargetOf(string path) => path + ".target";
}
