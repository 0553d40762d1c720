/*
 * Supplies the double-typed copy, output and text for JNumber; writing NaN or an infinity throws
 * JsonException.
 */
namespace LumPlugin.Data.Json;

/// <summary>A 64-bit float.</summary>
public sealed class JDouble(double value) : JNumber<double>(value)
{
    public override JToken Copy() => new JDouble(value);

    public override void Write(JsonWriter writer) => writer.Write(value);

    public override string ToString() => NumberText.Of(value);
}
