namespace LumPlugin.Data.Json;

/// <summary>Keeps a public field or property out of what the <see cref="JsonMapper"/> writes and reads.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class JsonIgnoreAttribute : Attribute;
