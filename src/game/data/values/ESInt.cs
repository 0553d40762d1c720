/*
 * Keeps an int under Name in EncryptedPrefs; with autoSave on, an assignment to Value calls Save
 * at once, otherwise the caller must.
 */
namespace _UI.GameScript.Util.Core;

/// <summary>A saved whole number.</summary>
public sealed class ESInt(string name, int defaultValue, bool autoSave = true)
    : ESData<int>(name, defaultValue, autoSave)
{
    public override int Load() => EncryptedPrefs.GetInt(Name, 0);

    public override void Save() => EncryptedPrefs.SetInt(Name, Value);
}
