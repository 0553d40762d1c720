using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// Writes files off the calling thread. For each name only the newest bytes wait their turn, so a slow disk builds no
/// queue, and what waits can be read back before it is on disk.
/// </summary>
sealed class BackgroundWrites
{
    readonly Lock _gate = new();
    readonly Dictionary<string, (byte[] Bytes, Action Write)> _waiting = [];
    Task _writing = Task.CompletedTask;
    bool _running;

    public void Submit(string path, byte[] bytes, Action write)
    {
        lock (_gate)
        {
            _waiting[path] = (bytes, write);
            if (!_running)
            {
                _running = true;
                _writing = Task.Run(WriteAll);
            }
        }
    }

    /// <summary>The bytes that wait to be written at the path, if any.</summary>
    public byte[]? Waiting(string path)
    {
        lock (_gate)
            return _waiting.TryGetValue(path, out var entry) ? entry.Bytes : null;
    }

    /// <summary>Drops what waits for the path, as for a file that is deleted.</summary>
    public void Forget(string path)
    {
        lock (_gate)
            _waiting.Remove(path);
    }

    public bool WaitUntilIdle(TimeSpan limit)
    {
        Task writing;
        lock (_gate)
            writing = _writing;
        return writing.Wait(limit);
    }

    void WriteAll()
    {
        while (true)
        {
            Action write;
            string path;
            lock (_gate)
            {
                if (_waiting.Count == 0)
                {
                    _running = false;
                    return;
                }
                (path, (_, write)) = _waiting.First();
            }

            try
            {
                write();
            }
            catch (Exception error)
            {
                // A write that fails is logged and given up; the next one for the name tries afresh.
                Log.ErrorOnce($"{Path.GetFileName(path)} cannot be written: {error.Message}");
            }

            lock (_gate)
            {
                // Newer bytes that came meanwhile are written next; these are on disk now and need not be read back.
                if (_waiting.TryGetValue(path, out var entry) && entry.Write == write)
                    _waiting.Remove(path);
            }
        }
    }
}
