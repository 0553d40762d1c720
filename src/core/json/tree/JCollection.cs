using System.Collections;

namespace LumPlugin.Data.Json;

/// <summary>A node that holds other nodes: an object or an array.</summary>
public abstract class JCollection(JType type) : JToken(type), IEnumerable<JToken>
{
    public abstract override int Count { get; }

    public override JCollection GetCollection() => this;

    public override JToken Get(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        JToken node = this;
        foreach (var segment in path.Split('.'))
        {
            if (node is not JCollection)
                return new JNone(segment);
            node = node[segment];
        }
        return node;
    }

    public abstract IEnumerator<JToken> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>In a merge, two collections of one kind are joined and anything else is replaced.</summary>
    private protected static JToken Merged(JToken present, JToken incoming) => (present, incoming) switch
    {
        (JObject target, JObject source) => target.Merge(source),
        (JArray target, JArray source) => target.Merge(source),
        _ => incoming.Copy(),
    };
}
