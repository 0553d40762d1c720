using System.Threading;

namespace Scrapfall.Engine;

/// <summary>Writes snapshots off the main thread. Only the newest waits its turn, so a slow disk builds no queue.</summary>
sealed class SnapshotWriter(Action<KeyValuePair<string, object>[]> write)
{
    readonly Lock _gate = new();
    KeyValuePair<string, object>[]? _waiting;
    Task? _writing;
    volatile Exception? _failure;

    /// <summary>Why the latest finished write failed; null when it succeeded.</summary>
    public Exception? Failure => _failure;

    /// <summary>A snapshot is being written or waits its turn.</summary>
    public bool IsBusy
    {
        get
        {
            lock (_gate)
                return _writing is not null;
        }
    }

    public void Submit(KeyValuePair<string, object>[] snapshot)
    {
        lock (_gate)
        {
            _waiting = snapshot;
            _writing ??= Task.Run(WriteAll);
        }
    }

    public void WaitUntilIdle()
    {
        Task? writing;
        lock (_gate)
            writing = _writing;
        writing?.Wait();
    }

    void WriteAll()
    {
        while (TakeWaiting() is { } snapshot)
        {
            try
            {
                write(snapshot);
                _failure = null;
            }
            catch (Exception error)
            {
                _failure = error;
            }
        }
    }

    KeyValuePair<string, object>[]? TakeWaiting()
    {
        lock (_gate)
        {
            var snapshot = _waiting;
            _waiting = null;
            if (snapshot is null)
                _writing = null;
            return snapshot;
        }
    }
}
