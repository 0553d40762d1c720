using System.Runtime.InteropServices;

namespace Scrapfall.Engine;

/// <summary>A packed, unordered set with removal in constant time. It must not change while it is gone through.</summary>
sealed class Bag<T> where T : class
{
    readonly List<T> _items = [];
    readonly Dictionary<T, int> _placeOf = new(ReferenceEqualityComparer.Instance);

    public int Count => _items.Count;

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    public void Add(T item)
    {
        if (_placeOf.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    public void Remove(T item)
    {
        if (!_placeOf.Remove(item, out var place))
            return;

        var last = _items[^1];
        _items.RemoveAt(_items.Count - 1);
        if (last != item)
        {
            _items[place] = last;
            _placeOf[last] = place;
        }
    }
}
