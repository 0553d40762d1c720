namespace _UI.GameScript.Util.Core;

/// <summary>A saved 32-bit number.</summary>
public sealed class ESFloat(string name, float defaultValue, bool autoSave = true)
    : ESData<float>(name, defaultValue, autoSave)
{
    double _roundedAway;

    public override float Load() => EncryptedPrefs.GetFloat(Name, 0);

    public override void Save() => EncryptedPrefs.SetFloat(Name, Value);

    /// <summary>Adds without losing what a float rounds away, which after some days is all of a frame's time.</summary>
    public void Add(float amount)
    {
        var exact = Value + (amount + _roundedAway);
        _roundedAway = exact - (float)exact;
        Value = (float)exact;
    }
}
