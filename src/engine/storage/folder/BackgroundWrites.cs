using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// Makes the changes of files, one after another in the order that they were asked for, off the calling thread. For each
/// name only the newest change waits its turn, behind everything asked for before it, so a slow disk builds no queue and an
/// index never reaches the disk before the files that it names; what waits, or is being written, is what a read sees.
/// </summary>
sealed partial class BackgroundWrites
{
    [ThreadStatic]
    static bool _onWriter;

    readonly Lock _gate = new();
    readonly List<Change> _waiting = [];
    Change? _writing;
    Task _writer = Task.CompletedTask;
    bool _running;

    /// <summary>Queues a change of the file at the path: new bytes, or null for a file that is deleted.</summary>
    /// <param name="awaited">Whether the caller watches for the change's failure, which is otherwise logged.</param>
    /// <returns>Made once the change is made, or has failed, or a newer change of the same name has been made in its place.</returns>
    public Task Submit(string path, byte[]? bytes, Action apply, bool awaited = false)
    {
        var change = new Change(path, bytes, apply) { Awaited = awaited };
        Queue(change);
        return change.Done.Task.ContinueWith(
            _ => change.Failure is { } failure ? Task.FromException(failure) : Task.CompletedTask, TaskScheduler.Default).Unwrap();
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

    /// <summary>Waits until every change asked for so far is made, or has failed, at most for the time given.</summary>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        Task writer;
        lock (_gate)
            writer = _writer;
        return writer.Wait(limit);
    }

    void Queue(Change change)
    {
        Change? superseded;
        lock (_gate)
        {
            var at = _waiting.FindIndex(waiting => waiting.Path == change.Path);
            superseded = at >= 0 ? _waiting[at] : null;
            if (at >= 0)
                _waiting.RemoveAt(at);
            _waiting.Add(change);
            if (!_running)
            {
                _running = true;
                _writer = Task.Run(WriteAll);
            }
        }

        // Whoever waits for the older change has what it asked for once the newer one is made.
        if (superseded is not null)
        {
            change.Done.Task.ContinueWith(
                _ =>
                {
                    superseded.Failure = change.Failure;
                    superseded.Done.TrySetResult();
                },
                TaskScheduler.Default);
        }
    }

    sealed record Change(string Path, byte[]? Bytes, Action Apply)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Awaited { get; init; }

        public Exception? Failure { get; set; }
    }
}
