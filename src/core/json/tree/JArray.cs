/*
 * Keeps an ordered list of nodes in which a C# null never rests: each way in turns it into a
 * JNull. Plain values enter through AddRange, which builds a node from each with JToken.Create,
 * while existing nodes are stored as they are, so two containers can share one. Dotted paths reach
 * elements through the string indexer, which reads the name as a position. Copy builds on Merge,
 * and writing recurses through the elements in order.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace LumPlugin.Data.Json;

/// <summary>A list of nodes.</summary>
public sealed class JArray() : JCollection(JType.Array), IList<JToken>
{
    readonly List<JToken> _elements = [];

    public JArray(IEnumerable? values) : this() => AddRange(values);

    public override int Count => _elements.Count;
    public bool IsReadOnly => false;
    public JToken? First => Count > 0 ? _elements[0] : null;
    public JToken? Last => Count > 0 ? _elements[^1] : null;

    /// <summary>
    /// Both accessors need an index from 0 to Count - 1; setting replaces an element and does not
    /// extend the array.
    /// </summary>
    [AllowNull]
    public override JToken this[int index]
    {
        get => _elements[Checked(index)];
        set => _elements[Checked(index)] = value ?? new JNull();
    }

    /// <summary>
    /// A path such as "list.0.name" arrives here with "0", which becomes index 0. A name that is
    /// not an integer throws JInvalidTypeException on reading and writing alike.
    /// </summary>
    [AllowNull]
    public override JToken this[string name]
    {
        get => NumberText.ToInt(name) is { } index ? this[index] : base[name];
        set => this[NumberText.ToInt(name) ?? throw new JInvalidTypeException(this, "Set[string]")] = value;
    }

    public static explicit operator JArray?(string text) => Parse(text);

    /// <summary>The array that a text holds, or null when it holds an object or nothing.</summary>
    public static new JArray? Parse(string text) => JToken.Parse(text) as JArray;

    public static JArray OptParse(string? text) => OptParse(text, null) ?? [];

    [return: NotNullIfNotNull(nameof(opt))]
    public static JArray? OptParse(string? text, JArray? opt) => JToken.OptParse(text, null) as JArray ?? opt;

    public static JArray From<T>(IEnumerable<T> items) where T : IToJson => From(items, item => item.ToJson());

    public static JArray From<T>(IEnumerable<T> items, Func<T, JToken?> converter) => new(items.Select(converter));

    public void Add(JToken? item) => _elements.Add(item ?? new JNull());
    public void Insert(int index, JToken? item) => _elements.Insert(index, item ?? new JNull());
    /// <summary>
    /// Remove, IndexOf and Contains compare by JToken.Equals: JInt 1 does not match JLong 1, and an
    /// object or array is found by reference only.
    /// </summary>
    public bool Remove(JToken item) => _elements.Remove(item);
    public void RemoveAt(int index) => _elements.RemoveAt(index);
    public void Clear() => _elements.Clear();
    public int IndexOf(JToken item) => _elements.IndexOf(item);
    public bool Contains(JToken item) => _elements.Contains(item);
    public void CopyTo(JToken[] array, int arrayIndex) => _elements.CopyTo(array, arrayIndex);

    public void AddRange(IEnumerable? values)
    {
        foreach (var value in values ?? Array.Empty<object>())
            Add(Create(value));
    }

    public List<T> ToList<T>(Func<JToken, T>? converter) => converter is null ? [] : [.. _elements.Select(converter)];

    /// <summary>
    /// Without a converter this gives Count default values, while ToList gives an empty list.
    /// </summary>
    public T[] ToArray<T>(Func<JToken, T>? converter) => converter is null ? new T[Count] : [.. _elements.Select(converter)];

    /// <summary>Lays copies of the other's elements over this array's, position by position, and returns this array.</summary>
    public JArray Merge(JArray other)
    {
        if (other == this)
            return this;
        // [1,2,3] merged with [7] gives [7,2,3]; [1] merged with [7,8] gives [7,8], as positions
        // past the end are appended.
        for (var i = 0; i < other.Count; i++)
        {
            if (i < Count)
                _elements[i] = Merged(_elements[i], other[i]);
            else
                Add(other[i].Copy());
        }
        return this;
    }

    public override JArray GetArray() => this;

    /// <summary>
    /// Merging into an empty array sends each element through its own Copy, so nested containers
    /// are copied too.
    /// </summary>
    public override JArray Copy() => new JArray().Merge(this);

    public override IEnumerator<JToken> GetEnumerator() => _elements.GetEnumerator();

    public override void Write(JsonWriter writer)
    {
        writer.WriteArrayStart();
        foreach (var element in _elements)
            element.Write(writer);
        writer.WriteArrayEnd();
    }

    int Checked(int index) => index >= 0 && index < Count ? index : throw new JIndexOutOfRangeException(this, index);
}
