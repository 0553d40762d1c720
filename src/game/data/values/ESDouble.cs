/*
 * Keeps a double under Name in EncryptedPrefs; the base constructor may already call Load or Save,
 * so both use only Name and Value, which it has set by then.
 */
namespace _UI.GameScript.Util.Core;

/// <summary>A saved 64-bit number.</summary>
public sealed class ESDouble(string name, double defaultValue, bool autoSave = true)
    : ESData<double>(name, defaultValue, autoSave)
{
    public override double Load() => EncryptedPrefs.GetDouble(Name, 0);

    public override void Save() => EncryptedPrefs.SetDouble(Name, Value);
}
