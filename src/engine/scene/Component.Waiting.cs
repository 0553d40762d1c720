namespace Scrapfall.Engine;

public abstract partial class Component
{
    List<Routine>? _routines;

    /// <summary>Runs a routine at once, up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            Log.Error($"{this} cannot start a routine while its object is inactive.");
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Calls <paramref name="action"/> after some game time, even if the object is inactive by then.</summary>
    public void CallLater(Action action, float delaySeconds) => DelayedCall.Add(this, action, delaySeconds, null);

    public void CallRepeatedly(Action action, float delaySeconds, float periodSeconds) =>
        DelayedCall.Add(this, action, delaySeconds, periodSeconds);

    /// <summary>Cancels this component's delayed calls of <paramref name="action"/>, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCall.Cancel(this, action);
}
