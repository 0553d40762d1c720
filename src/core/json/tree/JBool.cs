/*
 * Holds one boolean and answers GetBool, from which AsBool and OptBool follow in the base class;
 * to the number accessors it is another kind, so AsInt throws.
 */
namespace LumPlugin.Data.Json;

/// <summary>A true or false.</summary>
public sealed class JBool(bool value) : JValue(JType.Bool)
{
    public readonly bool value = value;

    public override object Value => value;

    public override bool? GetBool() => value;

    public override JToken Copy() => new JBool(value);

    public override void Write(JsonWriter writer) => writer.Write(value);

    public override bool Equals(object? obj) => obj is JBool other && other.value == value;

    public override int GetHashCode() => value ? 1 : 0;

    public override string ToString() => value.ToString();
}
