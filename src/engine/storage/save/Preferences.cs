namespace Scrapfall.Engine;

/// <summary>
/// Texts and numbers that outlive a run. They are saved about once a second, at a pause and at exit, without being asked.
/// A key that is missing or holds another kind of value reads as the fallback.
/// </summary>
public static class Preferences
{
    static PreferenceStore Store => GameLoop.Current.Preferences;

    /// <summary>Saving fails, and is being tried again. It turns false again once a save has reached the disk.</summary>
    public static bool SavingFails => Store.Failure is not null;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.GetSettled(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    // JSON has one kind of number, so a whole float comes back from the file as an int.
    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) switch
    {
        float value => value,
        int value => value,
        _ => fallback,
    };

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Stores a text that is made only when needed. Call this again whenever the text changes.</summary>
    public static void SetDeferred(string key, IDeferredText text) => Store.SetDeferred(key, text);

    /// <summary>Whether nothing else has been stored under the key since <paramref name="text"/>.</summary>
    public static bool Holds(string key, IDeferredText text) => Store.Get(key) == text;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>
    /// Deletes the key, and with the next write takes it out of every copy of the save on disk, the save as it stood at the
    /// start of the run too: for a value, such as a password, that must not stay anywhere.
    /// </summary>
    public static void Erase(string key) => Store.Erase(key);
}
