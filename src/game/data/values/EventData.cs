namespace Util.Core.Data;

/// <summary>A value that tells its listeners of every assignment, even one that changes nothing.</summary>
public class EventData<T>
{
    /// <summary>Called with the old value and the new.</summary>
    public Action<T, T>? OnValueChange;

    T _value = default!;

    public T Value
    {
        get => _value;
        set
        {
            var old = _value;
            _value = value;
            OnValueChange?.Invoke(old, value);
        }
    }
}
