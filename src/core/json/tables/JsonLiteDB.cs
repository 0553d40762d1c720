namespace LumPlugin.Data.JsonLiteDB;

/// <summary>
/// Read-only tables from one JSON text, such as <c>{"Item":{"Columes":["id","name"],"Values":[[1,"a"],[2,"b"]]}}</c>.
/// </summary>
public sealed partial class JsonLiteDB
{
    Dictionary<string, Table> _tables = [];

    public Table? this[string name] => _tables.GetValueOrDefault(name);

    /// <inheritdoc cref="Load(JObject)"/>
    public void Load(string text)
    {
        Reset();
        Load(JObject.Parse(text) ?? throw new JsonException("A table set is a JSON object"));
    }

    /// <summary>Replaces every table. A failure leaves none.</summary>
    public void Load(JObject tables)
    {
        Reset();
        _tables = tables.Keys.ToDictionary(name => name, name => new Table(tables[name].AsObject()));
    }

    public void Reset() => _tables.Clear();
}
