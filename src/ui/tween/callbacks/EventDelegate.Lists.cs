namespace Scrapfall.Ui;

public sealed partial class EventDelegate
{
    const string NoListWarning = "Attempting to add a callback to a list that's null";

    /// <summary>Runs the entries in order and drops the one-shot ones. The callbacks may change the list.</summary>
    public static void Execute(List<EventDelegate?>? list)
    {
        for (var i = 0; i < list?.Count;)
        {
            var entry = list[i];
            entry?.Execute();
            if (i >= list.Count || !ReferenceEquals(list[i], entry))
                continue;
            if (entry is { oneShot: true })
                list.RemoveAt(i);
            else
                i++;
        }
    }

    public static bool IsValid(List<EventDelegate?>? list) => list?.Exists(entry => entry is { isValid: true }) ?? false;

    /// <summary>Makes the callback the list's only entry.</summary>
    public static EventDelegate? Set(List<EventDelegate?>? list, Callback? callback)
    {
        Set(list, new EventDelegate(callback));
        return list?[0];
    }

    public static void Set(List<EventDelegate?>? list, EventDelegate entry)
    {
        list?.Clear();
        list?.Add(entry);
    }

    /// <summary>Appends the callback unless the list has it, and gives its entry either way.</summary>
    public static EventDelegate? Add(List<EventDelegate?>? list, Callback? callback, bool oneShot = false) =>
        AddUnlessPresent(list, callback, new EventDelegate(callback) { oneShot = oneShot });

    public static void Add(List<EventDelegate?>? list, EventDelegate entry) => Add(list, entry, entry.oneShot);

    /// <summary>Appends a copy of the entry unless the list has an equal one.</summary>
    public static void Add(List<EventDelegate?>? list, EventDelegate entry, bool oneShot)
    {
        if (!entry.NamesMethod)
        {
            Add(list, entry.mCachedCallback, oneShot);
            return;
        }
        var bindings = entry.mParameters is { Length: > 0 } shared ? shared.ToArray() : null;
        AddUnlessPresent(list, entry, new EventDelegate(entry.mTarget, entry.mMethodName) { oneShot = oneShot, mParameters = bindings });
    }

    public static bool Remove(List<EventDelegate?>? list, Callback? callback) => RemoveEqual(list, callback);

    public static bool Remove(List<EventDelegate?>? list, EventDelegate? entry) => RemoveEqual(list, entry);

    static EventDelegate? AddUnlessPresent(List<EventDelegate?>? list, object? sought, EventDelegate addition)
    {
        if (list is null)
        {
            Log.Warning(NoListWarning);
            return null;
        }
        var index = IndexOf(list, sought);
        if (index >= 0)
            return list[index];
        list.Add(addition);
        return addition;
    }

    static bool RemoveEqual(List<EventDelegate?>? list, object? sought)
    {
        var index = list is null ? -1 : IndexOf(list, sought);
        if (index >= 0)
            list!.RemoveAt(index);
        return index >= 0;
    }

    static int IndexOf(List<EventDelegate?> list, object? sought) => list.FindIndex(entry => entry?.Equals(sought) ?? false);
}
