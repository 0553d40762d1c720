namespace Scrapfall.Gameplay;

/// <summary>Runs delayed and periodic actions on game time. Adding an action again replaces its earlier task.</summary>
public sealed class Timer : Singleton<Timer>
{
    public readonly Dictionary<Action, Routine> tasks = [];

    public void AddTask(Action task, float interval) => Register(task, Once(task, interval));

    /// <summary>Runs a task after <paramref name="interval1"/> seconds, and then every <paramref name="interval2"/>.</summary>
    public void AddTask(Action task, float interval1, float interval2) => Register(task, Repeatedly(task, interval1, interval2));

    public void CancelTask(Action task)
    {
        if (tasks.Remove(task, out var routine))
            routine.Stop();
    }

    static IEnumerator<Wait> Once(Action task, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        task();
    }

    static IEnumerator<Wait> Repeatedly(Action task, float delaySeconds, float periodSeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        while (true)
        {
            Log.Guard(task);
            yield return Wait.Seconds(periodSeconds);
        }
    }

    void Register(Action task, IEnumerator<Wait> steps)
    {
        CancelTask(task);
        tasks[task] = StartRoutine(steps);
    }
}
