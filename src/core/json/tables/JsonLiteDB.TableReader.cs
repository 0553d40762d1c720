namespace LumPlugin.Data.JsonLiteDB;

public sealed partial class JsonLiteDB
{
    /// <summary>A cursor that starts before a table's first row and only moves forward.</summary>
    public sealed class TableReader(Table table)
    {
        int _index = -1;

        public JToken? this[string colume] => table.GetValue(_index, table.GetColumeOrdinal(colume));

        /// <summary>Moves to the next row; false when there is none.</summary>
        public bool Read()
        {
            _index = Math.Min(_index + 1, table.RowsCount);
            return _index < table.RowsCount;
        }

        /// <summary>The current row as JSON.</summary>
        public override string ToString() =>
            table.GetRow(_index)?.ToString() ?? throw new InvalidOperationException("The reader is not on a row.");
    }
}
