namespace LumPlugin.Data.Json;

/// <summary>Writes exactly one JSON value for <paramref name="obj"/>.</summary>
public delegate void ExporterFunc<in T>(T obj, JsonWriter writer);

/// <summary>An exporter of any type, as the mapper keeps it.</summary>
delegate void ExporterFunc(object obj, JsonWriter writer);
