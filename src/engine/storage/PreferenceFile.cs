namespace Scrapfall.Engine;

/// <summary>The save on disk and its older copy.</summary>
sealed class PreferenceFile(string folder)
{
    readonly string _path = Path.Combine(folder, "preferences.json");
    readonly string _olderPath = Path.Combine(folder, "preferences.older.json");

    /// <summary>The newest whole save, or no entries when there is none.</summary>
    /// <exception cref="DataFolderException">A save is there but cannot be read, so playing on would overwrite it.</exception>
    public Dictionary<string, object> Load()
    {
        try
        {
            var newest = ReadOrSetAside(_path);
            var older = ReadOrSetAside(_olderPath);
            if (newest is null && older is not null)
                Log.Warning("Loaded the older copy of the save.");
            return newest ?? older ?? [];
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new DataFolderException($"The save in {folder} cannot be read: {error.Message}", error);
        }
    }

    public void Write(KeyValuePair<string, object>[] entries) =>
        AtomicFile.Write(_path, PreferenceFormat.Write(entries), _olderPath);

    static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;
        if (PreferenceFormat.Read(File.ReadAllBytes(path)) is { } entries)
            return entries;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
        return null;
    }
}
