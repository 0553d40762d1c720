/*
 * Maps names to nodes in insertion order. Add, Merge and the int indexer store through the string
 * indexer, which sets the node's Name to its key and turns a C# null into a JNull. Reading an
 * absent name makes a JNone and stores nothing. Enumerating gives the nodes alone, and Copy is a
 * Merge into an empty object.
 */
using System.Diagnostics.CodeAnalysis;

namespace LumPlugin.Data.Json;

/// <summary>Named nodes, in the order in which they were first stored.</summary>
public sealed class JObject() : JCollection(JType.Object), IToJson
{
    readonly OrderedDictionary<string, JToken> _members = [];

    public override int Count => _members.Count;

    public ICollection<string> Keys => _members.Keys;

    [AllowNull]
    public override JToken this[string name]
    {
        get => _members.TryGetValue(name, out var member) ? member : new JNone(name);
        set
        {
            var member = value ?? new JNull();
            // Name lives on the node itself, so one stored under two names or parents carries the
            // last name only.
            member.Name = name;
            _members[name] = member;
        }
    }

    /// <summary>
    /// The number is a member name, not a position: index 0 reads the member "0".
    /// </summary>
    [AllowNull]
    public override JToken this[int index]
    {
        get => this[NumberText.Of(index)];
        set => this[NumberText.Of(index)] = value;
    }

    public static explicit operator JObject?(string text) => Parse(text);

    /// <summary>The object that a text holds, or null when it holds an array or nothing.</summary>
    public static new JObject? Parse(string text) => JToken.Parse(text) as JObject;

    public static JObject OptParse(string? text) => OptParse(text, null) ?? [];

    /// <summary>
    /// The default also answers when the text holds an array or nothing.
    /// </summary>
    [return: NotNullIfNotNull(nameof(opt))]
    public static JObject? OptParse(string? text, JObject? opt) => JToken.OptParse(text, null) as JObject ?? opt;

    public void Add(string name, JToken? value) => this[name] = value;

    public void Remove(string name) => _members.Remove(name);

    public void Clear() => _members.Clear();

    /// <summary>Lays copies of the other's members over this object's, at every depth, and returns this object.</summary>
    public JObject Merge(JObject other)
    {
        if (other == this)
            return this;
        // An absent name reads as a JNone, which Merged replaces with a copy. {"a":{"x":1}} merged
        // with {"a":{"y":2}} gives {"a":{"x":1,"y":2}}.
        foreach (var (name, member) in other._members)
            this[name] = Merged(this[name], member);
        return this;
    }

    public JObject ToJson() => this;

    public override JObject GetObject() => this;

    public override JObject Copy() => new JObject().Merge(this);

    public override IEnumerator<JToken> GetEnumerator() => _members.Values.GetEnumerator();

    public override void Write(JsonWriter writer)
    {
        writer.WriteObjectStart();
        foreach (var (name, member) in _members)
        {
            writer.WritePropertyName(name);
            member.Write(writer);
        }
        writer.WriteObjectEnd();
    }
}
