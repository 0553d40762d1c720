namespace Scrapfall.Engine;

/// <summary>
/// Finds damage in one stored value before a save is loaded: a few words on what is wrong, or null when the value reads.
/// A key that the check does not know is never damage.
/// </summary>
public delegate string? PreferenceCheck(string key, object value);
