using System.Collections;
using System.Globalization;

namespace LumPlugin.Data.Json;

/// <summary>The writing half of the <see cref="JsonMapper"/>.</summary>
sealed class Exporter(JsonWriter writer)
{
    /// <summary>This is also what ends a value that contains itself.</summary>
    const int MaxNestingDepth = 100;

    public void WriteValue(object? value, int depth)
    {
        if (depth > MaxNestingDepth)
            throw new JsonException($"Max allowed object depth reached while trying to export from type {value?.GetType()}");

        switch (value)
        {
            case null or string: writer.Write((string?)value); break;
            case float number: writer.Write(number); break;
            case double number: writer.Write(number); break;
            case int number: writer.Write(number); break;
            case long number: writer.Write(number); break;
            case bool flag: writer.Write(flag); break;
            case IList elements: WriteArray(elements, depth); break;
            case IDictionary entries: WriteObject(Entries(entries), depth); break;
            case var _ when Converters.Exporter(value.GetType()) is { } exporter: exporter(value, writer); break;
            // A decimal holds every underlying type with its sign.
            case Enum: writer.Write(Convert.ToDecimal(value, CultureInfo.InvariantCulture)); break;
            default: WriteObject(Members(value), depth); break;
        }
    }

    static IEnumerable<(string, object?)> Entries(IDictionary dictionary)
    {
        for (var entry = dictionary.GetEnumerator(); entry.MoveNext();)
            yield return (Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!, entry.Value);
    }

    static IEnumerable<(string, object?)> Members(object owner) =>
        from member in ObjectMetadata.Of(owner.GetType()).Properties
        where member.Value.CanRead
        select (member.Key, member.Value.Get(owner));

    void WriteArray(IList elements, int depth)
    {
        writer.WriteArrayStart();
        foreach (var element in elements)
            WriteValue(element, depth + 1);
        writer.WriteArrayEnd();
    }

    void WriteObject(IEnumerable<(string Name, object? Value)> members, int depth)
    {
        writer.WriteObjectStart();
        foreach (var (name, value) in members)
        {
            writer.WritePropertyName(name);
            WriteValue(value, depth + 1);
        }
        writer.WriteObjectEnd();
    }
}
