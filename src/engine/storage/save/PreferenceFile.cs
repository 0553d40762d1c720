namespace Scrapfall.Engine;

/// <summary>
/// The save on disk: the newest copy, an older one that is a save behind it, and the save as this run found it, which
/// nothing the run does can touch but <see cref="Erase"/>.
/// </summary>
sealed class PreferenceFile(string folder, PreferenceCheck? check)
{
    /// <inheritdoc cref="PreferenceFormat.LimitBytes"/>
    public const int LimitBytes = PreferenceFormat.LimitBytes;

    readonly string _path = Path.Combine(folder, DataFiles.Save.Name);
    readonly string _olderPath = Path.Combine(folder, DataFiles.OlderSave.Name);
    readonly StartCopy _start = new(Path.Combine(folder, DataFiles.StartSave.Name));
    readonly ErasedKeys _erased = new();

    /// <summary>
    /// The newest copy in which every value reads, or no entries when there is none. Every damaged copy is set aside, and
    /// the copy that was loaded is kept as the save from before this run.
    /// </summary>
    /// <exception cref="DataFolderException">A save is there but cannot be read, so playing on would overwrite it.</exception>
    public Dictionary<string, object> Load()
    {
        SaveCopy? loaded = null;
        var setAside = 0;
        try
        {
            foreach (var path in (string[])[_path, _olderPath, _start.Path])
            {
                if (SaveCopy.ReadOrSetAside(path, check, out var damaged) is { } copy)
                    loaded ??= copy;
                else if (damaged)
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
        _start.Keep(loaded);
        return loaded.Entries;
    }

    /// <summary>
    /// Writes the entries as the newest copy, and what the newest held as the older. Where a key has been erased, it leaves
    /// the older copy and the start copy too.
    /// </summary>
    public void Write(KeyValuePair<string, object>[] entries)
    {
        Obstacles.ClearForWrite(_path);
        Obstacles.ClearForWrite(_olderPath);
        var (erased, fromStartCopy) = _erased.Take();

        // The start copy goes first, so that a newest copy without the key means that no copy holds it, where the start copy
        // can be written; where it cannot, saving goes on without it, and it is tried again with the next write.
        if (fromStartCopy && !_start.TryRemove(erased))
            _erased.StillInStartCopy();

        List<(string, byte[])> files = [];
        if (ReadNewestForOlder() is { } newest)
            files.Add((_olderPath, Without(newest, erased)));
        files.Add((_path, PreferenceFormat.Write(entries)));
        AtomicFile.Write(files);
    }

    /// <summary>Takes the key out of every copy, the one from the start of the run too, with the next write.</summary>
    public void Erase(string key) => _erased.Add(key);

    /// <summary>A value stored under an erased key belongs in the copies again.</summary>
    public void Unerase(string key) => _erased.Remove(key);

    /// <summary>The copy without the keys; the same bytes when it holds none of them, or is no save.</summary>
    public static byte[] Without(byte[] bytes, string[] keys)
    {
        if (keys.Length == 0 || PreferenceFormat.Read(bytes, out _) is not { } entries || !keys.Any(entries.ContainsKey))
            return bytes;
        foreach (var key in keys)
            entries.Remove(key);
        return PreferenceFormat.Write(entries);
    }

    byte[]? ReadNewestForOlder()
    {
        try
        {
            return DiskFiles.Read(_path, LimitBytes);
        }
        catch (TooLargeException)
        {
            // Something else wrote it, and copying it would only spread it.
            var aside = Obstacles.SetAside(_path, "damaged");
            Log.Warning($"{DataFiles.Save.Name} is damaged (it is larger than any save) and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }
}
