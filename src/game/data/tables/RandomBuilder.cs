/*
 * Lays the weights end to end as running totals and returns the first item whose total lies above
 * a random point. Weights 3 and 1 give the ends 3 and 4, so point 2 yields the first item and
 * point 3 the second.
 */
namespace _UI.Scripts.Util.Core;

/// <summary>Draws items at random, each as often as its weight says.</summary>
public sealed class RandomBuilder<T> where T : notnull
{
    readonly SortedDictionary<int, T> _axis = [];
    readonly int _maxPoint;

    public RandomBuilder(IEnumerable<KeyValuePair<T, int>> weights)
    {
        // A zero weight would repeat the previous total, and Add throws on a key that is already
        // there.
        foreach (var (item, weight) in weights.Where(entry => entry.Value != 0))
        {
            _maxPoint += weight;
            _axis.Add(_maxPoint, item);
        }
    }

    public T GetNext()
    {
        var point = Chance.Below(_maxPoint);
        foreach (var (end, item) in _axis)
        {
            if (point < end)
                return item;
        }

        throw new InvalidOperationException("A random pick fell beyond every weight.");
    }
}
