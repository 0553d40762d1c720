/*
 * Stands for an explicit null: its Type differs from JNone's and the two never compare equal,
 * though both write null and fail IsValid.
 */
namespace LumPlugin.Data.Json;

/// <summary>A null that the JSON spells out.</summary>
public sealed class JNull : JToken
{
    public JNull(string? name = null) : base(JType.Null) => Name = name;

    public override JToken Copy() => new JNull();

    public override void Write(JsonWriter writer) => writer.Write(null);

    public override bool Equals(object? obj) => obj is JNull;

    public override int GetHashCode() => 0;

    public override string ToString() => "null";
}
