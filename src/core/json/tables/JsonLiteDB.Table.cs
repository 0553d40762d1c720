namespace LumPlugin.Data.JsonLiteDB;

public sealed partial class JsonLiteDB
{
    /// <summary>Named columns over rows of cells. A row may be shorter than the columns; what is not there is null.</summary>
    public sealed class Table(JObject table)
    {
        readonly Dictionary<string, int> _columns =
            table["Columes"].AsArray().Index().ToDictionary(column => column.Item.AsString(), column => column.Index);

        readonly List<JArray> _rows = table["Values"].AsArray().ToList(row => row.AsArray());

        public int RowsCount => _rows.Count;

        /// <summary>The column's position, or -1.</summary>
        public int GetColumeOrdinal(string name) => _columns.GetValueOrDefault(name, -1);

        public JArray? GetRow(int row) => _rows.ElementAtOrDefault(row);

        public JToken? GetValue(int row, int colume) => GetRow(row)?.ElementAtOrDefault(colume);

        public TableReader GetReader() => new(this);
    }
}
