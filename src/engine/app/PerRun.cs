namespace Scrapfall.Engine;

/// <summary>Static state that belongs to one run of the game: the next run in the same process finds it as new.</summary>
public sealed class PerRun<T>(Func<T> initial)
{
    int _run = -1;
    T _value = default!;

    /// <summary>State that starts as its type's default.</summary>
    public PerRun() : this(() => default!)
    {
    }

    public T Value
    {
        get
        {
            if (_run != GameLoop.RunNumber)
                Value = initial();
            return _value;
        }
        set
        {
            _value = value;
            _run = GameLoop.RunNumber;
        }
    }
}
