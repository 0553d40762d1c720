namespace Scrapfall.Engine;

/// <summary>An ordered set that members may join and leave, in constant time, while it is being gone through.</summary>
sealed class Roster<T> where T : class
{
    readonly List<T?> _places = [];
    readonly Dictionary<T, int> _placeOf = new(ReferenceEqualityComparer.Instance);

    public void Add(T member)
    {
        if (_placeOf.TryAdd(member, _places.Count))
            _places.Add(member);
    }

    public void Remove(T member)
    {
        if (_placeOf.Remove(member, out var place))
            _places[place] = null;
    }

    /// <summary>Visits the present members, except those that leave before their turn. A failure ends only its own visit.</summary>
    public void ForEach(Action<T> visit)
    {
        if (_places.Count > _placeOf.Count * 2)
            CloseGaps();

        for (int i = 0, count = _places.Count; i < count; i++)
        {
            if (_places[i] is { } member)
                Log.Guard(member, visit);
        }
    }

    void CloseGaps()
    {
        _places.RemoveAll(static member => member is null);
        for (var i = 0; i < _places.Count; i++)
            _placeOf[_places[i]!] = i;
    }
}
