namespace Scrapfall.Engine;

/// <summary>
/// The save on disk: the newest copy, an older one that is a save behind it, and the save as this run found it, which
/// nothing the run does can touch.
/// </summary>
sealed class PreferenceFile(string folder, PreferenceCheck? check)
{
    public const string NewestName = "preferences.json";
    public const string OlderName = "preferences.older.json";
    public const string StartName = "preferences.start.json";

    readonly string _path = Path.Combine(folder, NewestName);
    readonly string _olderPath = Path.Combine(folder, OlderName);
    readonly string _startPath = Path.Combine(folder, StartName);

    /// <summary>
    /// The newest copy in which every value reads, or no entries when there is none. Every damaged copy is set aside, and
    /// the copy that was loaded is kept as the save from before this run.
    /// </summary>
    /// <exception cref="DataFolderException">A save is there but cannot be read, so playing on would overwrite it.</exception>
    public Dictionary<string, object> Load()
    {
        Copy? loaded = null;
        var setAside = 0;
        try
        {
            foreach (var path in (string[])[_path, _olderPath, _startPath])
            {
                if (ReadIfThere(path) is not { } bytes)
                    continue;
                if (ReadOrSetAside(path, bytes) is { } copy)
                    loaded ??= copy;
                else
                    setAside++;
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new DataFolderException($"The save in {folder} cannot be read: {error.Message}", error);
        }

        if (loaded is null)
        {
            if (setAside > 0)
                Log.Warning("No copy of the save reads, so the game starts afresh.");
            return [];
        }

        if (setAside > 0 || loaded.Path != _path)
            Log.Warning($"Loaded {Path.GetFileName(loaded.Path)}, the newest copy of the save in which every value reads.");
        KeepAsStart(loaded);
        return loaded.Entries;
    }

    public void Write(KeyValuePair<string, object>[] entries)
    {
        ClearWay(_path);
        ClearWay(_olderPath);
        AtomicFile.Write(_path, PreferenceFormat.Write(entries), _olderPath);
    }

    /// <summary>Moves aside what would stop a copy from being written, so that one stray folder cannot stop saving for good.</summary>
    static void ClearWay(string path)
    {
        Obstacles.Clear(path);
        Obstacles.Clear(path + AtomicFile.TemporarySuffix);
    }

    static byte[]? ReadIfThere(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (FileNotFoundException)
        {
            // A link to nowhere holds no copy.
            return null;
        }
    }

    Copy? ReadOrSetAside(string path, byte[] bytes)
    {
        var entries = PreferenceFormat.Read(bytes);
        var damage = entries is null ? "it is not a whole save" : FindDamage(entries);
        if (damage is null)
            return new Copy(path, bytes, entries!);

        var aside = Obstacles.SetAside(path, "damaged");
        Log.Warning($"{Path.GetFileName(path)} is damaged ({damage}) and was set aside as {Path.GetFileName(aside)}.");
        return null;
    }

    string? FindDamage(Dictionary<string, object> entries)
    {
        if (check is null)
            return null;
        foreach (var (key, value) in entries)
        {
            if (check(key, value) is { } damage)
                return damage;
        }

        return null;
    }

    void KeepAsStart(Copy loaded)
    {
        try
        {
            ClearWay(_startPath);
            AtomicFile.Write(_startPath, loaded.Bytes);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The save as it stood at the start could not be kept: {error.Message}");
        }
    }

    sealed record Copy(string Path, byte[] Bytes, Dictionary<string, object> Entries);
}
