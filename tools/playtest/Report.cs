using System.Text.Json;

namespace Scrapfall.Playtest;

/// <summary>Prints a command's findings as one line of JSON, for people and scripts alike.</summary>
static class Report
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);

    public static void Print(object findings) => Console.WriteLine(JsonSerializer.Serialize(findings, Format));
}
