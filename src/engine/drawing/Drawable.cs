/*
 * Keeps the enabled drawables of a run in one shared list and sorts it only when it is read after
 * a change. Enabling, disabling or a new layer or order merely clears the sorted flag; InOrder
 * then rebuilds the keys. Each member remembers its index, so that it can leave without a search.
 */
using System.Runtime.InteropServices;

namespace Scrapfall.Engine;

/// <summary>Something with a place in the drawing order: by layer, then by order, then the older first.</summary>
public abstract class Drawable : Component
{
    // A sort key holds the layer, the order and the age, from its highest bits down.
    const int LayerShiftBits = 52;
    const int OrderShiftBits = 32;

    static readonly PerRun<Order> Shown = new(() => new Order());

    int _age;
    int _place = -1;

    public int SortingLayer
    {
        get;
        set => Resort(ref field, value);
    }

    public int SortingOrder
    {
        get;
        set => Resort(ref field, value);
    }

    /// <summary>
    /// Adding lets a negative order borrow from the layer: layer 1, order -1 gives 2^52 - 2^32 +
    /// age, still above layer 0, order 5. Orders from -524288 to 524287 keep layers apart.
    /// </summary>
    long SortKey => ((long)SortingLayer << LayerShiftBits) + ((long)SortingOrder << OrderShiftBits) + _age;

    /// <summary>Everything enabled, back to front.</summary>
    internal static ReadOnlySpan<Drawable> InOrder()
    {
        var order = Shown.Value;
        var members = CollectionsMarshal.AsSpan(order.Members);
        if (order.IsSorted)
            return members;

        CollectionsMarshal.SetCount(order.Keys, members.Length);
        for (var i = 0; i < members.Length; i++)
            order.Keys[i] = members[i].SortKey;
        CollectionsMarshal.AsSpan(order.Keys).Sort(members);
        // Sorting moved the members, and OnDisable relies on these indexes.
        for (var i = 0; i < members.Length; i++)
            members[i]._place = i;
        order.IsSorted = true;
        return members;
    }

    internal abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        var order = Shown.Value;
        // Given once, so re-enabling restores the old rank among equals.
        if (_age == 0)
            _age = ++order.Born;
        _place = order.Members.Count;
        order.Members.Add(this);
        order.IsSorted = false;
    }

    protected override void OnDisable()
    {
        var order = Shown.Value;
        var last = order.Members[^1];
        // The last member fills the gap, which spares shifting the rest.
        order.Members[_place] = last;
        last._place = _place;
        order.Members.RemoveAt(order.Members.Count - 1);
        order.IsSorted = false;
    }

    static void Resort(ref int key, int value)
    {
        // Compares before the assignment below; an equal value keeps the sort.
        Shown.Value.IsSorted &= key == value;
        key = value;
    }

    sealed class Order
    {
        public readonly List<Drawable> Members = [];
        public readonly List<long> Keys = [];
        public bool IsSorted;
        public int Born;
    }
}
