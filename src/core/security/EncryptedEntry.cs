using System.Security.Cryptography;

namespace LumPlugin.Security;

/// <summary>
/// One entry of <see cref="EncryptedPrefs"/>. It deciphers only when the stored text has changed, and enciphers a number
/// only when the preferences ask for it. Either way it works on the text form, so a read gives what a restart would.
/// </summary>
sealed class EncryptedEntry(string key) : IDeferredText
{
    readonly string _storedKey = MD5Util.GetMD5(key);
    readonly char[] _deferred = new char[NumberText.MaxLength];
    int _deferredLength;
    string? _deferredCipher;
    string _lastStored = "";
    string? _lastPlain;

    public bool Exists => Preferences.Has(_storedKey);

    bool IsDeferred => Preferences.Holds(_storedKey, this);

    public ReadOnlySpan<char> Read() => IsDeferred ? _deferred.AsSpan(0, _deferredLength) : ReadString();

    /// <summary>Null for an entry that is absent, empty or damaged.</summary>
    public string? ReadString()
    {
        var stored = Preferences.GetString(_storedKey);
        if (stored != _lastStored)
        {
            _lastPlain = stored.Length > 0 ? Decipher(stored) : null;
            _lastStored = stored;
        }
        return _lastPlain;
    }

    /// <summary>Stores the text of a number or a boolean.</summary>
    public void Write(ReadOnlySpan<char> text)
    {
        if (IsDeferred && text.SequenceEqual(Read()))
            return;
        text.CopyTo(_deferred);
        _deferredLength = text.Length;
        _deferredCipher = null;

        // Unusable cipher settings must fail the first write, and not the save that comes later.
        if (!IsDeferred)
            MakeText();
        Preferences.SetDeferred(_storedKey, this);
    }

    public void WriteString(string text) => Preferences.SetString(_storedKey, AESUtil.DefaultEncrypt(text));

    public string MakeText() => _deferredCipher ??= AESUtil.DefaultEncrypt(new string(_deferred, 0, _deferredLength));

    string? Decipher(string stored)
    {
        try
        {
            return AESUtil.DefaultDecrypt(stored) is { Length: > 0 } plain ? plain : Damaged();
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return Damaged();
        }
    }

    string? Damaged()
    {
        Log.Warning($"The saved value \"{key}\" is damaged; its default is used.");
        return null;
    }
}
