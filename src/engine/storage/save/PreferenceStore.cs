namespace Scrapfall.Engine;

/// <summary>
/// The preferences of one run, and when they are saved. The game loop asks for saves between frames only, so whatever one
/// frame changes is stored together or not at all.
/// </summary>
sealed class PreferenceStore : IDisposable
{
    const double SaveIntervalSeconds = 1;

    readonly DataFolderLock _lock;
    readonly Dictionary<string, object> _entries;
    readonly PreferenceFile _file;
    readonly SnapshotWriter _writer;
    readonly HashSet<string> _erased = [];
    double _nextSaveSeconds;
    bool _changed;

    public PreferenceStore(string folder, PreferenceCheck? check)
    {
        _file = new PreferenceFile(folder, check);
        _writer = new SnapshotWriter(_file.Write);
        _lock = new DataFolderLock(folder);
        try
        {
            _entries = _file.Load();
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    /// <summary>Why the latest write failed, once that has been noticed; null while saving works.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Another copy of the game has taken the data folder, so nothing more is saved there.</summary>
    public bool FolderTaken => Failure is FolderTakenException;

    /// <summary>A write is under way, or waits its turn.</summary>
    public bool IsWriting => _writer.IsBusy;

    public object? Get(string key) => _entries.GetValueOrDefault(key);

    /// <summary>The value as it would be saved.</summary>
    public object? GetSettled(string key) => Get(key) is IDeferredText deferred ? deferred.MakeText() : Get(key);

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Get(key) is T stored && stored.Equals(value))
            return;
        Store(key, value);
    }

    public void SetDeferred(string key, IDeferredText text) => Store(key, text);

    public void Delete(string key) => _changed |= _entries.Remove(key);

    /// <summary>Deletes the key, and with the next write takes it out of every copy of the save on disk.</summary>
    public void Erase(string key)
    {
        Delete(key);
        _erased.Add(key);
        _file.Erase(key);
        _changed = true;
    }

    public void SaveIfDue(double realSeconds)
    {
        if (realSeconds < _nextSaveSeconds)
            return;
        _nextSaveSeconds = realSeconds + SaveIntervalSeconds;
        Save();
    }

    /// <summary>Starts writing what has changed, or what failed to be written the last time.</summary>
    public void Save()
    {
        // A write that is still under way may yet succeed, and writing the same again would leave the older copy no older.
        var failed = LogOutcome() && !_writer.IsBusy;
        if (FolderTaken)
            return;
        if (_changed || failed)
            _writer.Submit([.. _entries.Keys.Select(key => KeyValuePair.Create(key, GetSettled(key)!))]);
        _changed = false;
    }

    void Store(string key, object value)
    {
        _entries[key] = value;
        _changed = true;
        if (_erased.Count > 0 && _erased.Remove(key))
            _file.Unerase(key);
    }

    /// <summary>Returns once everything is on disk, or has failed to get there even when tried once more.</summary>
    public void Dispose()
    {
        _writer.WaitUntilIdle();
        Save();
        _writer.WaitUntilIdle();
        Failure = _writer.Failure;
        if (Failure is not null && !FolderTaken)
            Log.Error($"The latest progress could not be saved: {Failure.Message}");
        _lock.Dispose();
    }

    /// <summary>Whether the latest write failed. A disk can stay full for hours, so only a change of outcome is logged.</summary>
    bool LogOutcome()
    {
        var failure = _writer.Failure;
        if (failure is not null && Failure is null && failure is not FolderTakenException)
            Log.Error($"Saving failed and will be tried again: {failure.Message}");
        else if (failure is null && Failure is not null)
            Log.Info("Saving works again.");
        Failure = failure;
        return failure is not null;
    }
}
