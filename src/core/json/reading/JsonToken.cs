namespace LumPlugin.Data.Json;

/// <summary>What a <see cref="JsonReader"/> has just read.</summary>
public enum JsonToken
{
    None,
    ObjectStart,
    PropertyName,
    ObjectEnd,
    ArrayStart,
    ArrayEnd,
    Int,
    Long,
    Float,
    Double,
    String,
    Boolean,
    Null,
}
