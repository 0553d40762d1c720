using System.Text.Json;

namespace Scrapfall.Playtest;

/// <summary>Prints a command's findings as one JSON object, for people and scripts alike.</summary>
static class Report
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static void Print(object findings) => Console.WriteLine(JsonSerializer.Serialize(findings, Format));
}
