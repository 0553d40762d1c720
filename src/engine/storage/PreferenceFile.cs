using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// The save on disk: the newest copy, an older one that is a save behind it, and the save as this run found it, which
/// nothing the run does can touch but <see cref="Erase"/>.
/// </summary>
sealed class PreferenceFile(string folder, PreferenceCheck? check)
{
    public const string NewestName = "preferences.json";
    public const string OlderName = "preferences.older.json";
    public const string StartName = "preferences.start.json";

    /// <summary>Far above any save the game writes, which is a few kilobytes.</summary>
    public const int LimitBytes = 1024 * 1024;

    readonly string _path = Path.Combine(folder, NewestName);
    readonly string _olderPath = Path.Combine(folder, OlderName);
    readonly string _startPath = Path.Combine(folder, StartName);
    readonly Lock _gate = new();
    readonly HashSet<string> _erased = [];
    bool _startHoldsErased;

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
                if (ReadOrSetAside(path, out var damaged) is { } copy)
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
        KeepAsStart(loaded);
        return loaded.Entries;
    }

    /// <summary>
    /// Writes the entries as the newest copy, and what the newest held as the older. Where a key has been erased, it leaves
    /// the older copy and the start copy too.
    /// </summary>
    public void Write(KeyValuePair<string, object>[] entries)
    {
        ClearWay(_path);
        ClearWay(_olderPath);
        string[] erased;
        lock (_gate)
            erased = [.. _erased];

        // The start copy goes first, so that a newest copy without the key means that no copy holds it.
        RemoveFromStart(erased);
        List<(string, byte[])> files = [];
        if (ReadNewestForOlder() is { } newest)
            files.Add((_olderPath, Without(newest, erased)));
        files.Add((_path, PreferenceFormat.Write(entries)));
        AtomicFile.Write(files);
    }

    /// <summary>Takes the key out of every copy, the one from the start of the run too, with the next write.</summary>
    public void Erase(string key)
    {
        lock (_gate)
        {
            _erased.Add(key);
            _startHoldsErased = true;
        }
    }

    /// <summary>A value stored under an erased key belongs in the copies again.</summary>
    public void Unerase(string key)
    {
        lock (_gate)
            _erased.Remove(key);
    }

    /// <summary>Moves aside what would stop a copy from being written, so that one stray entry cannot stop saving for good.</summary>
    static void ClearWay(string path)
    {
        Obstacles.Clear(path);
        Obstacles.Clear(path + AtomicFile.TemporarySuffix);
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
            Log.Warning($"{NewestName} is damaged (it is larger than any save) and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }

    void RemoveFromStart(string[] erased)
    {
        lock (_gate)
        {
            if (!_startHoldsErased)
                return;
            _startHoldsErased = false;
        }

        try
        {
            if (DiskFiles.Read(_startPath, LimitBytes) is { } start && Without(start, erased) is var kept && kept != start)
                AtomicFile.Write(_startPath, kept);
        }
        catch
        {
            lock (_gate)
                _startHoldsErased = true;
            throw;
        }
    }

    static byte[] Without(byte[] bytes, string[] keys)
    {
        if (keys.Length == 0 || PreferenceFormat.Read(bytes, out _) is not { } entries || !keys.Any(entries.ContainsKey))
            return bytes;
        foreach (var key in keys)
            entries.Remove(key);
        return PreferenceFormat.Write(entries);
    }

    /// <summary>The copy under the name, or null when there is none or it was damaged and has been set aside.</summary>
    Copy? ReadOrSetAside(string path, out bool damaged)
    {
        damaged = false;
        byte[]? bytes;
        string? damage;
        try
        {
            bytes = DiskFiles.Read(path, LimitBytes);
            if (bytes is null)
                return null;
            var entries = PreferenceFormat.Read(bytes, out damage);
            damage ??= FindDamage(entries!);
            if (damage is null)
                return new Copy(path, bytes, entries!);
        }
        catch (NotAFileException)
        {
            Obstacles.Clear(path);
            return null;
        }
        catch (TooLargeException)
        {
            damage = "it is larger than any save";
        }

        damaged = true;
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
