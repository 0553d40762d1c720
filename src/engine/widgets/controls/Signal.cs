namespace Scrapfall.Engine;

/// <summary>An event that anyone may raise or empty, as when one control stands in for another. One listener harms no other.</summary>
public sealed class Signal
{
    Action? _listeners;

    public void Add(Action listener) => _listeners += listener;

    public void Clear() => _listeners = null;

    public void Invoke()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Log.Guard(listener);
    }
}
