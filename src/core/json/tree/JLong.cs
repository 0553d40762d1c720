/*
 * Supplies the long-typed copy, output and text for JNumber, whose GetInt keeps the low 32 bits:
 * 4294967297 gives 1.
 */
namespace LumPlugin.Data.Json;

/// <summary>A 64-bit integer.</summary>
public sealed class JLong(long value) : JNumber<long>(value)
{
    public override JToken Copy() => new JLong(value);

    public override void Write(JsonWriter writer) => writer.Write(value);

    public override string ToString() => NumberText.Of(value);
}
