/*
 * Keeps a long under Name in EncryptedPrefs; Load reads the key afresh and returns the number
 * without assigning Value or notifying listeners.
 */
namespace _UI.GameScript.Util.Core;

/// <summary>A saved 64-bit whole number.</summary>
public sealed class ESLong(string name, long defaultValue, bool autoSave = true)
    : ESData<long>(name, defaultValue, autoSave)
{
    public override long Load() => EncryptedPrefs.GetLong(Name, 0);

    public override void Save() => EncryptedPrefs.SetLong(Name, Value);
}
