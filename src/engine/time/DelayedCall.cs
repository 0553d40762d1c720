/*
 * Keeps put-off calls in one list per run; RunDue runs those that are due, then drops the ended
 * ones. Cancel only marks calls, so an action may use it while the list is walked.
 */
namespace Scrapfall.Engine;

/// <summary>A call that a component has put off by some game time. Only cancelling or its owner's destruction ends it.</summary>
sealed class DelayedCall(Component owner, Action action, double dueAt, float? periodSeconds)
{
    static readonly PerRun<List<DelayedCall>> Pending = new(() => []);

    readonly Component _owner = owner;
    readonly Action _action = action;
    double _dueAt = dueAt;
    bool _ended;

    public static void Add(Component owner, Action action, float delaySeconds, float? periodSeconds) =>
        Pending.Value.Add(new DelayedCall(owner, action, Time.Now + delaySeconds, periodSeconds));

    public static void Cancel(Component owner, Action? action)
    {
        foreach (var call in Pending.Value)
            call._ended |= call._owner == owner && (action is null || call._action == action);
    }

    public static void RunDue()
    {
        var calls = Pending.Value;
        // The count is taken first, so a call that an action adds waits for the next RunDue.
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue();
        calls.RemoveAll(static call => call._ended);
    }

    void RunIfDue()
    {
        _ended |= _owner.IsDestroyed;
        if (_ended || Time.Now < _dueAt)
            return;

        _ended = periodSeconds is null;
        // Due at 10 with a period of 1, a run at 10.3 sets 11; one at 12.5 sets 12.5, so missed
        // periods do not pile up.
        _dueAt = Math.Max(_dueAt + (periodSeconds ?? 0), Time.Now);
        Log.Guard(_action);
    }
}
