namespace LumPlugin.Data.Json;

/// <summary>The kind of a <see cref="JToken"/>.</summary>
public enum JType
{
    /// <summary>A member that is not there.</summary>
    None,
    Null,
    Bool,
    Number,
    String,
    Object,
    Array,
}
