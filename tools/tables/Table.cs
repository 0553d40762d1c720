using System.Globalization;

namespace Scrapfall.Tables;

/// <summary>A named table of numbers, written one row a line so that a change of balance reads well in a diff.</summary>
sealed record Table(string Name, IEnumerable<double?[]> Rows)
{
    /// <summary>Rows numbered from 1, each starting with its number.</summary>
    public static Table Numbered(string name, int count, Func<int, IEnumerable<double?>> cells) =>
        new(name, Enumerable.Range(1, count).Select(number => cells(number).Prepend(number).ToArray()));

    /// <summary>Rounds to three significant digits, which is all that the game shows of a price.</summary>
    public static double Tidy(double value) =>
        double.Parse(value.ToString("G3", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public static string ToJson(params Table[] tables) => $"{{\n{string.Join(",\n", tables.Select(Member))}\n}}\n";

    static string Member(Table table) =>
        $"  \"{table.Name}\": {{\"Values\": [\n{string.Join(",\n", table.Rows.Select(Row))}\n  ]}}";

    static string Row(double?[] cells) => $"    [{string.Join(", ", cells.Select(Cell))}]";

    static string Cell(double? cell) => cell?.ToString("G9", CultureInfo.InvariantCulture) ?? "null";
}
