using System.Security.Cryptography;
using System.Text;

namespace LumPlugin.Security;

/// <summary>
/// Finds damaged entries of <see cref="EncryptedPrefs"/> in a save before it is loaded: an entry that does not decipher,
/// or whose text its key cannot hold, such as a number that is not finite or one below zero where the game never goes.
/// Only the keys it is told of are checked; any other entry may belong to someone else.
/// </summary>
public sealed class EncryptedPrefsCheck
{
    static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Dictionary<string, SavedKey> _byStoredKey = [];

    public EncryptedPrefsCheck(IEnumerable<SavedKey> keys)
    {
        foreach (var key in keys)
            _byStoredKey.Add(MD5Util.GetMD5(key.Key), key);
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
        return Holds(known, text) ? null : $"\"{known.Key}\" is not {Describe(known)}";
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

    static bool Holds(SavedKey key, string text) => key.Kind switch
    {
        SavedKind.Bool => bool.TryParse(text, out _),
        SavedKind.Int => NumberText.ToInt(text) is { } whole && InRange(key, whole),
        SavedKind.Long => NumberText.ToLong(text) is { } whole && InRange(key, whole),
        SavedKind.Float => NumberText.ToFloat(text) is { } real && float.IsFinite(real) && InRange(key, real),
        SavedKind.Double => NumberText.ToDouble(text) is { } real && double.IsFinite(real) && InRange(key, real),
        _ => true,
    };

    static bool InRange(SavedKey key, double value) => value >= 0 || !key.NeverNegative;

    static string Describe(SavedKey key) => (key.Kind, key.NeverNegative) switch
    {
        (SavedKind.Bool, _) => "a yes or no",
        (SavedKind.Int or SavedKind.Long, false) => "a whole number",
        (SavedKind.Int or SavedKind.Long, true) => "a whole number of zero or more",
        (_, false) => "a finite number",
        (_, true) => "a finite number of zero or more",
    };
}
