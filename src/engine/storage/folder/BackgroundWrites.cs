using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// Writes and deletes files off the calling thread, one after another in the order that they were asked for. For each name
/// only the newest change waits its turn, in the place of the first, so a slow disk builds no queue; what waits is what a
/// read sees.
/// </summary>
sealed class BackgroundWrites
{
    readonly Lock _gate = new();
    readonly List<Change> _waiting = [];
    Change? _writing;
    Task _writer = Task.CompletedTask;
    bool _running;

    /// <summary>Queues a change of the file at the path: new bytes, or null for a file that is deleted.</summary>
    public void Submit(string path, byte[]? bytes, Action apply)
    {
        lock (_gate)
        {
            var change = new Change(path, bytes, apply);
            var at = _waiting.FindIndex(waiting => waiting.Path == path);
            if (at >= 0)
                _waiting[at] = change;
            else
                _waiting.Add(change);
            if (!_running)
            {
                _running = true;
                _writer = Task.Run(WriteAll);
            }
        }
    }

    /// <summary>Whether a change of the file waits or is under way, and what the file then holds: null once deleted.</summary>
    public bool Holds(string path, out byte[]? bytes)
    {
        lock (_gate)
        {
            var change = _waiting.Find(waiting => waiting.Path == path) ?? (_writing?.Path == path ? _writing : null);
            bytes = change?.Bytes;
            return change is not null;
        }
    }

    /// <summary>The files of the folder that changes are waiting for or writing, and whether each will be there afterwards.</summary>
    public Dictionary<string, bool> In(string folder)
    {
        lock (_gate)
        {
            Dictionary<string, bool> files = [];
            var full = Path.GetFullPath(folder);
            foreach (var change in _writing is null ? _waiting : [_writing, .. _waiting])
            {
                if (Path.GetDirectoryName(Path.GetFullPath(change.Path)) == full)
                    files[change.Path] = change.Bytes is not null;
            }

            return files;
        }
    }

    public bool WaitUntilIdle(TimeSpan limit)
    {
        Task writer;
        lock (_gate)
            writer = _writer;
        return writer.Wait(limit);
    }

    void WriteAll()
    {
        while (true)
        {
            Change change;
            lock (_gate)
            {
                _writing = null;
                if (_waiting.Count == 0)
                {
                    _running = false;
                    return;
                }

                change = _writing = _waiting[0];
                _waiting.RemoveAt(0);
            }

            try
            {
                change.Apply();
            }
            catch (Exception error)
            {
                // A change that fails is logged and given up; the next one for the name tries afresh.
                var verb = change.Bytes is null ? "deleted" : "written";
                Log.ErrorOnce($"{Path.GetFileName(change.Path)} cannot be {verb}: {error.Message}");
            }
        }
    }

    sealed record Change(string Path, byte[]? Bytes, Action Apply);
}
