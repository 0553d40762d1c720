/*
 * Holds a text that the Opt forms parse and the strict ones do not: for "12", OptInt gives 12,
 * GetInt gives null and AsInt throws. The text itself can be null when the node comes from the
 * JValue conversion.
 */
using System.Diagnostics.CodeAnalysis;

namespace LumPlugin.Data.Json;

/// <summary>A text. Its <c>Opt…</c> forms also read the number or boolean that the text spells.</summary>
public sealed class JString(string value) : JValue(JType.String)
{
    public readonly string value = value;

    public override object Value => value;

    public override string? GetString() => value;
    public override string AsString() => value;

    /// <summary>
    /// TryParse ignores case and outer white space, so "TRUE" reads as true, while "1" gives the
    /// default.
    /// </summary>
    public override bool OptBool(bool opt = false) => bool.TryParse(value, out var flag) ? flag : opt;
    public override int OptInt(int opt = 0) => NumberText.ToInt(value) ?? opt;
    public override long OptLong(long opt = 0) => NumberText.ToLong(value) ?? opt;
    public override float OptFloat(float opt = 0) => NumberText.ToFloat(value) ?? opt;
    public override double OptDouble(double opt = 0) => NumberText.ToDouble(value) ?? opt;

    /// <summary>
    /// JValue would answer with ToString, which turns a null text into an empty one; here a null
    /// text gives the default.
    /// </summary>
    [return: NotNullIfNotNull(nameof(opt))]
    public override string? OptString(string? opt) => value ?? opt;

    public override JToken Copy() => new JString(value);

    public override void Write(JsonWriter writer) => writer.Write(value);

    public override bool Equals(object? obj) => obj is JString other && other.value == value;

    /// <summary>
    /// The span overload takes a null text and hashes it as an empty one.
    /// </summary>
    public override int GetHashCode() => string.GetHashCode(value);

    public override string ToString() => value ?? "";
}
