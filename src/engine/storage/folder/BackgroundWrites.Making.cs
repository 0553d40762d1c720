using System.Runtime.ExceptionServices;

namespace Scrapfall.Engine;

/// <summary>How the changes are made: by the writer, one after another, or at once on the caller's thread when nothing waits.</summary>
sealed partial class BackgroundWrites
{
    /// <summary>
    /// Makes a change in its turn, after those asked for before it, and returns once it is made: on this thread when nothing
    /// else waits, so that a change made at once costs no more than it would alone.
    /// </summary>
    /// <exception cref="Exception">Whatever the change failed with.</exception>
    public void Make(string path, byte[]? bytes, Action apply)
    {
        var change = new Change(path, bytes, apply) { Awaited = true };
        TaskCompletionSource? done = null;
        bool here;
        lock (_gate)
        {
            // A change made on the writer's own thread is its turn already.
            here = !_running || _onWriter;
            if (!_running)
            {
                done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                (_running, _writer, _writing) = (true, done.Task, change);
            }
        }

        if (here)
        {
            MakeHere(change, done);
        }
        else
        {
            Queue(change);
            change.Done.Task.Wait();
        }

        if (change.Failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>Makes the change on this thread, then hands what was asked for meanwhile to the writer.</summary>
    void MakeHere(Change change, TaskCompletionSource? done)
    {
        var wasWriter = _onWriter;
        _onWriter = true;
        try
        {
            Apply(change);
        }
        finally
        {
            _onWriter = wasWriter;
        }

        if (done is null)
            return;
        lock (_gate)
        {
            if (_waiting.Count == 0)
            {
                _running = false;
                done.SetResult();
                return;
            }
        }

        Task.Run(WriteAll).ContinueWith(_ => done.SetResult(), TaskScheduler.Default);
    }

    void WriteAll()
    {
        _onWriter = true;
        try
        {
            while (Next() is { } change)
                Apply(change);
        }
        finally
        {
            _onWriter = false;
        }
    }

    Change? Next()
    {
        lock (_gate)
        {
            _writing = null;
            if (_waiting.Count == 0)
            {
                _running = false;
                return null;
            }

            _writing = _waiting[0];
            _waiting.RemoveAt(0);
            return _writing;
        }
    }

    void Apply(Change change)
    {
        try
        {
            change.Apply();
        }
        catch (Exception error)
        {
            change.Failure = error;
            if (!change.Awaited)
            {
                // A change that fails is logged and given up; the next one for the name tries afresh.
                var verb = change.Bytes is null ? "deleted" : "written";
                Log.ErrorOnce($"{Path.GetFileName(change.Path)} cannot be {verb}: {error.Message}");
            }
        }

        // Whoever waits for it reads what is on disk now.
        lock (_gate)
        {
            if (_writing == change)
                _writing = null;
        }

        change.Done.TrySetResult();
    }
}
