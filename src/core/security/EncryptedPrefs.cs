using System.Diagnostics.CodeAnalysis;

namespace LumPlugin.Security;

/// <summary>
/// The player's saved state: typed values under readable keys. Each is one preference, named by the MD5 of its key and
/// holding its text enciphered with the default AES key. An absent, empty, damaged or unparsable entry reads as
/// <c>opt</c>. Numbers and booleans can be read and written every frame without allocating.
/// </summary>
public static class EncryptedPrefs
{
    static readonly PerRun<Dictionary<string, EncryptedEntry>> Entries = new(() => []);

    public static bool hasKey(string key) => Entry(key).Exists;

    [return: NotNullIfNotNull(nameof(opt))]
    public static string? GetString(string key, string? opt = "") => Entry(key).ReadString() ?? opt;

    public static int GetInt(string key, int opt = 0) => NumberText.ToInt(Entry(key).Read()) ?? opt;
    public static long GetLong(string key, long opt = 0) => NumberText.ToLong(Entry(key).Read()) ?? opt;
    public static float GetFloat(string key, float opt = 0) => NumberText.ToFloat(Entry(key).Read()) ?? opt;
    public static double GetDouble(string key, double opt = 0) => NumberText.ToDouble(Entry(key).Read()) ?? opt;
    public static bool GetBool(string key, bool opt = false) => bool.TryParse(Entry(key).Read(), out var value) ? value : opt;

    public static void SetString(string key, string value) => Entry(key).WriteString(value);
    public static void SetInt(string key, int value) => SetLong(key, value);
    public static void SetBool(string key, bool value) => Entry(key).Write(value.ToString());

    public static void SetLong(string key, long value) =>
        Entry(key).Write(NumberText.Format(value, stackalloc char[NumberText.MaxLength]));

    /// <summary>Keeps 7 significant digits.</summary>
    public static void SetFloat(string key, float value) =>
        Entry(key).Write(NumberText.Format(value, stackalloc char[NumberText.MaxLength]));

    /// <summary>Keeps 15 significant digits.</summary>
    public static void SetDouble(string key, double value) =>
        Entry(key).Write(NumberText.Format(value, stackalloc char[NumberText.MaxLength]));

    static EncryptedEntry Entry(string key)
    {
        if (!Entries.Value.TryGetValue(key, out var entry))
            Entries.Value[key] = entry = new EncryptedEntry(key);
        return entry;
    }
}
