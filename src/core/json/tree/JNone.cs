namespace LumPlugin.Data.Json;

/// <summary>The answer for a member that is not there. It carries the name that was looked up.</summary>
public sealed class JNone : JToken
{
    public JNone(string? name = null) : base(JType.None) => Name = name;

    public override JToken Copy() => new JNone();

    public override void Write(JsonWriter writer) => writer.Write(null);

    public override bool Equals(object? obj) => obj is JNone;

    public override int GetHashCode() => 0;

    public override string ToString() => "null";
}
