namespace LumPlugin.Data.Json;

/// <summary>Turns a value as the reader gives it into a value of another type.</summary>
public delegate TValue ImporterFunc<in TJson, out TValue>(TJson input);

/// <summary>An importer between any two types, as the mapper keeps it.</summary>
delegate object? ImporterFunc(object input);
