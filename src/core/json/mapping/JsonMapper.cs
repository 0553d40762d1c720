namespace LumPlugin.Data.Json;

/// <summary>
/// Maps plain values to JSON text and back, without a tree in between: scalars, enumerations, arrays, lists, dictionaries,
/// and any other object through its public properties and fields. Any thread may use it.
/// </summary>
public sealed class JsonMapper
{
    public static string ToJson(object obj, bool pretty = false)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var writer = new JsonWriter { PrettyPrint = pretty };
        ToJson(obj, writer);
        return writer.ToString();
    }

    public static void ToJson(object? obj, JsonWriter writer) => new Exporter(writer).WriteValue(obj, depth: 0);

    public static T? ToObject<T>(string json) => ToObject<T>(new JsonReader(json));

    public static T? ToObject<T>(TextReader reader) => ToObject<T>(new JsonReader(reader));

    /// <summary>Imports the value that comes next in the reader.</summary>
    public static T? ToObject<T>(JsonReader reader) => new Importer(reader).ReadValue(typeof(T)) is T value ? value : default;

    /// <summary>Texts, booleans, int, long, float, double and collections are never offered to an exporter.</summary>
    public static void RegisterExporter<T>(ExporterFunc<T> exporter) =>
        Converters.CustomExporters[typeof(T)] = (obj, writer) => exporter((T)obj, writer);

    public static void RegisterImporter<TJson, TValue>(ImporterFunc<TJson, TValue> importer) =>
        Converters.CustomImporters[(typeof(TJson), typeof(TValue))] = input => importer((TJson)input);

    public static void UnregisterExporters() => Converters.CustomExporters.Clear();

    public static void UnregisterImporters() => Converters.CustomImporters.Clear();
}
