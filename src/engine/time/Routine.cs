/*
 * Start runs a routine at once up to its first unfinished wait, and ResumeDue, going through the
 * run's list, takes it on when that wait is over. A routine that finishes or throws resumes its
 * waiter directly, within the same call.
 */
namespace Scrapfall.Engine;

/// <summary>Work spread over frames, written as an iterator that yields each <see cref="Wait"/>.</summary>
public sealed class Routine
{
    static readonly PerRun<List<Routine>> Waiting = new(() => []);

    readonly IEnumerator<Wait> _steps;
    Wait _wait;
    long _waitingSinceFrame;
    Routine? _waiter;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static void ResumeDue()
    {
        var routines = Waiting.Value;
        for (var i = 0; i < routines.Count; i++)
        {
            // Routines started during this loop join the list and are reached by it; the frame
            // test keeps them from moving on again in the same frame.
            if (routines[i].IsRunning && routines[i]._waitingSinceFrame < Time.Frame)
                routines[i].Advance(onlyIfDue: true);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Start()
    {
        IsRunning = true;
        Waiting.Value.Add(this);
        Advance(onlyIfDue: false);
    }

    void Advance(bool onlyIfDue)
    {
        try
        {
            if (onlyIfDue && !_wait.IsOver)
                return;

            _waitingSinceFrame = Time.Frame;
            while (IsRunning && _steps.MoveNext())
            {
                _wait = _steps.Current;
                if (_wait.Routine is { IsRunning: false })
                    continue;

                // Only the first waiter is resumed directly; a later one goes on when ResumeDue
                // finds its wait over.
                _wait.Routine?._waiter ??= this;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        IsRunning = false;
        if (_waiter is { IsRunning: true })
            _waiter.Advance(onlyIfDue: false);
    }
}
