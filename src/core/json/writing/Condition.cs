namespace LumPlugin.Data.Json;

/// <summary>What must hold before a <see cref="JsonWriter"/> takes a step.</summary>
enum Condition
{
    InArray,
    InObject,
    NotAProperty,
    Property,
    Value,
}
