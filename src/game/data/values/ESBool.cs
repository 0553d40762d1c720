/*
 * Keeps the flag under Name in EncryptedPrefs; Load falls back on false, while defaultValue is
 * assigned by the base constructor when the key is absent.
 */
namespace _UI.GameScript.Util.Core;

/// <summary>A saved flag.</summary>
public sealed class ESBool(string name, bool defaultValue, bool autoSave = true)
    : ESData<bool>(name, defaultValue, autoSave)
{
    public override bool Load() => EncryptedPrefs.GetBool(Name, false);

    public override void Save() => EncryptedPrefs.SetBool(Name, Value);
}
