namespace LumPlugin.Update;

/// <summary>Loads under way, by name. Everyone who asks for a name meanwhile gets the one result, once and in order.</summary>
sealed class SharedLoads<T>
{
    readonly Dictionary<string, Queue<Action<T>?>> _waiting = [];

    /// <summary>Joins the name's load, or has <paramref name="host"/> run <paramref name="load"/> in the next frame.</summary>
    public void Request(Component host, string name, Func<T> load, Action<T>? onDone)
    {
        if (_waiting.TryAdd(name, []))
            host.StartRoutine(Run(name, load));
        _waiting[name].Enqueue(onDone);
    }

    IEnumerator<Wait> Run(string name, Func<T> load)
    {
        yield return Wait.Frame;
        T result = default!;
        Log.Guard(() => result = load());

        // The queue is closed first, so that a completion which asks again starts a load of its own.
        _waiting.Remove(name, out var completions);
        foreach (var completion in completions!)
            Log.Guard(() => completion?.Invoke(result));
    }
}
