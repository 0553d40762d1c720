using System.Security.Cryptography;
using System.Text;

namespace LumPlugin.Security;

/// <summary>
/// Finds damaged entries of <see cref="EncryptedPrefs"/> in a save before it is loaded: an entry that does not decipher,
/// or whose text its key cannot hold. Only the keys it is told of are checked; any other entry may belong to someone else.
/// </summary>
public sealed class EncryptedPrefsCheck
{
    static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Dictionary<string, (string Key, SavedKind Kind)> _byStoredKey = [];

    public EncryptedPrefsCheck(IEnumerable<(string Key, SavedKind Kind)> kinds)
    {
        foreach (var (key, kind) in kinds)
            _byStoredKey.Add(MD5Util.GetMD5(key), (key, kind));
    }

    /// <summary>A few words on what is wrong with a stored entry, or null when it reads or is not one of ours.</summary>
    public string? FindDamage(string storedKey, object stored)
    {
        if (!_byStoredKey.TryGetValue(storedKey, out var known))
            return null;
        if (stored is not string cipher)
            return $"\"{known.Key}\" is not enciphered text";

        // The empty text is how an empty entry is stored.
        if (cipher.Length == 0)
            return null;
        if (Decipher(cipher) is not { } text)
            return $"\"{known.Key}\" does not decipher";
        return Holds(known.Kind, text) ? null : $"\"{known.Key}\" is not {Describe(known.Kind)}";
    }

    static string? Decipher(string cipher)
    {
        try
        {
            var plain = AESUtil.Decrypt(Encoding.UTF8.GetBytes(cipher), AESKey.DefaultKey, AESKey.DefaultIV);

            // What was enciphered here was always whole UTF-8, never nothing but zero bytes.
            return plain.Length > 0 ? StrictText.GetString(plain) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or DecoderFallbackException)
        {
            return null;
        }
    }

    static bool Holds(SavedKind kind, string text) => kind switch
    {
        SavedKind.Bool => bool.TryParse(text, out _),
        SavedKind.Int => NumberText.ToInt(text) is not null,
        SavedKind.Long => NumberText.ToLong(text) is not null,
        SavedKind.Float => NumberText.ToFloat(text) is not null,
        SavedKind.Double => NumberText.ToDouble(text) is not null,
        _ => true,
    };

    static string Describe(SavedKind kind) => kind switch
    {
        SavedKind.Bool => "a yes or no",
        SavedKind.Int or SavedKind.Long => "a whole number",
        _ => "a number",
    };
}
