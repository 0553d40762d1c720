using System.Diagnostics.CodeAnalysis;

namespace LumPlugin.Data.Json;

/// <summary>A node that holds one boolean, number or text.</summary>
public abstract class JValue(JType type) : JToken(type)
{
    public abstract object Value { get; }

    public static implicit operator JValue(string? value) => new JString(value!);
    public static implicit operator JValue(bool value) => new JBool(value);
    public static implicit operator JValue(int value) => new JInt(value);
    public static implicit operator JValue(long value) => new JLong(value);
    public static implicit operator JValue(float value) => new JFloat(value);
    public static implicit operator JValue(double value) => new JDouble(value);

    public override object? GetValue() => Value;

    [return: NotNullIfNotNull(nameof(opt))]
    public override string? OptString(string? opt) => ToString();

    /// <summary>The plain text of the value, which is not JSON: a string has no quotes, a boolean is "True" or "False".</summary>
    public abstract override string ToString();
}
