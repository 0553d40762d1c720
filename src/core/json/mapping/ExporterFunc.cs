namespace LumPlugin.Data.Json;

/// <summary>Writes exactly one JSON value for <paramref name="obj"/>.</summary>
public delegate void ExporterFunc<in T>(T obj, JsonWriter writer);

delegate void ExporterFunc(object obj, JsonWriter writer);
