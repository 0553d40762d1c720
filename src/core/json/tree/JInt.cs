/*
 * Supplies the int-typed copy, output and text for JNumber, whose equality keeps JInt 1 apart from
 * JLong 1.
 */
namespace LumPlugin.Data.Json;

/// <summary>A 32-bit integer.</summary>
public sealed class JInt(int value) : JNumber<int>(value)
{
    public override JToken Copy() => new JInt(value);

    public override void Write(JsonWriter writer) => writer.Write(value);

    public override string ToString() => NumberText.Of(value);
}
