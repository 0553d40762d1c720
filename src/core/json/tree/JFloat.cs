namespace LumPlugin.Data.Json;

/// <summary>A 32-bit float, which is what a fraction in JSON text is read as whenever it fits.</summary>
public sealed class JFloat(float value) : JNumber<float>(value)
{
    public override JToken Copy() => new JFloat(value);

    public override void Write(JsonWriter writer) => writer.Write(value);

    public override string ToString() => NumberText.Of(value);
}
