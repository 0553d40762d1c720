/*
 * Checks table lookup, row reading and failed loads against one small table. xUnit builds a new
 * instance for each test case, so the constructor gives every case a freshly loaded database.
 */
using LumPlugin.Data.JsonLiteDB;

namespace Scrapfall.Tests;

public sealed class JsonLiteDBTests
{
    readonly JsonLiteDB _tables = new();

    public JsonLiteDBTests() => _tables.Load("""{"Item":{"Columes":["id","name"],"Values":[[1,"a"],[2]]}}""");

    [Fact]
    public void What_is_not_in_a_table_is_null()
    {
        var items = _tables["Item"]!;

        Assert.Equal("a", items.GetValue(0, items.GetColumeOrdinal("name"))!.AsString());
        // The three misses are a column beyond the short second row, a row beyond the table, and a
        // column name in the wrong case.
        Assert.All([items.GetValue(1, 1), items.GetValue(2, 0), items.GetValue(0, items.GetColumeOrdinal("Name"))], Assert.Null);
        Assert.Null(_tables["item"]);
    }

    [Fact]
    public void A_reader_visits_every_row_once()
    {
        var reader = _tables["Item"]!.GetReader();
        var rows = new List<string>();

        while (reader.Read())
            rows.Add($"{reader["id"]}:{reader}");

        Assert.Equal(["1:[1,\"a\"]", "2:[2]"], rows);
        Assert.False(reader.Read());
        // Once Read has returned false there is no current row to write.
        Assert.Throws<InvalidOperationException>(reader.ToString);
    }

    /// <summary>
    /// The third text has a well-formed Item before the bad table, so neither it nor the Item
    /// loaded by the constructor may survive the failure.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{")]
    [InlineData("""{"Item":{"Columes":[],"Values":[]},"Bad":{"Values":[]}}""")]
    public void A_failed_load_leaves_no_table(string text)
    {
        Assert.ThrowsAny<JsonException>(() => _tables.Load(text));
        Assert.Null(_tables["Item"]);
    }
}
