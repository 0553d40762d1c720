/*
 * Converts between plain values and nodes: implicitly on the way in, and by explicit casts over
 * the As and Get methods on the way out. Create picks the node class by runtime type, and a
 * sequence becomes a JArray whose elements pass through Create in turn, so nested sequences give
 * nested arrays. Nodes and strings are matched ahead of IEnumerable, because both can be sequences
 * and would otherwise become arrays. A type outside the cases, such as decimal, throws
 * JInvalidTypeException.
 */
using System.Collections;

namespace LumPlugin.Data.Json;

public abstract partial class JToken
{
    public static implicit operator JToken(string? value) => value is null ? new JNull() : new JString(value);
    public static implicit operator JToken(bool value) => new JBool(value);
    public static implicit operator JToken(int value) => new JInt(value);
    public static implicit operator JToken(long value) => new JLong(value);
    public static implicit operator JToken(float value) => new JFloat(value);
    public static implicit operator JToken(double value) => new JDouble(value);
    /// <summary>
    /// Boxing a nullable gives null or the plain value, so Create yields a JNull or the matching
    /// node.
    /// </summary>
    public static implicit operator JToken(bool? value) => Create(value);
    public static implicit operator JToken(int? value) => Create(value);
    public static implicit operator JToken(long? value) => Create(value);
    public static implicit operator JToken(float? value) => Create(value);
    public static implicit operator JToken(double? value) => Create(value);

    public static explicit operator string(JToken token) => token.AsString();
    public static explicit operator bool(JToken token) => token.AsBool();
    public static explicit operator int(JToken token) => token.AsInt();
    public static explicit operator long(JToken token) => token.AsLong();
    public static explicit operator float(JToken token) => token.AsFloat();
    public static explicit operator double(JToken token) => token.AsDouble();
    /// <summary>
    /// Casts to a nullable type give null where those above throw. A JString "12" cast to int?
    /// gives null, as GetInt does not parse text.
    /// </summary>
    public static explicit operator bool?(JToken token) => token.GetBool();
    public static explicit operator int?(JToken token) => token.GetInt();
    public static explicit operator long?(JToken token) => token.GetLong();
    public static explicit operator float?(JToken token) => token.GetFloat();
    public static explicit operator double?(JToken token) => token.GetDouble();

    /// <summary>A node for a plain value or a sequence of them. A node is returned as it is.</summary>
    public static JToken Create(object? value) => value switch
    {
        null => new JNull(),
        JToken node => node,
        string text => new JString(text),
        bool flag => new JBool(flag),
        int number => new JInt(number),
        float number => new JFloat(number),
        long number => new JLong(number),
        double number => new JDouble(number),
        IEnumerable sequence => new JArray(sequence),
        _ => throw new JInvalidTypeException(value, typeof(JToken)),
    };
}
