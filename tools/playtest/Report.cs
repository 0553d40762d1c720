using System.Text.Json;

namespace Scrapfall.Playtest;

/// <summary>Prints a command's findings as one line of JSON, for people and scripts alike.</summary>
static class Report
{
    const int ErrorsShown = 5;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);

    /// <summary>Prints the first few distinct errors, apart from the findings.</summary>
    public static void PrintErrors(Driver game)
    {
        foreach (var error in game.Errors.Distinct().Take(ErrorsShown))
            Console.Error.WriteLine(error);
    }

    public static void Print(object findings) => Console.WriteLine(JsonSerializer.Serialize(findings, Format));
}
