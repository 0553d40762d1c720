namespace LumPlugin.Data.Json;

/// <summary>Builds nodes from the events of a reader.</summary>
static class TreeBuilder
{
    /// <summary>The reader's next value, or null at the end of the text.</summary>
    public static JToken? Build(JsonReader reader) => reader.Read() ? Current(reader) : null;

    /// <summary>The value that begins with the event just read.</summary>
    public static JToken Current(JsonReader reader) => reader.Token switch
    {
        JsonToken.ArrayStart => ReadArray(reader),
        JsonToken.ObjectStart => ReadObject(reader),
        _ => reader.Value is ulong beyondLong ? new JDouble(beyondLong) : JToken.Create(reader.Value),
    };

    static JArray ReadArray(JsonReader reader)
    {
        var array = new JArray();
        while (reader.Read() && reader.Token != JsonToken.ArrayEnd)
            array.Add(Current(reader));
        return array;
    }

    static JObject ReadObject(JsonReader reader)
    {
        var members = new JObject();
        while (reader.Read() && reader.Value is string name)
            members[name] = Build(reader);
        return members;
    }
}
