/*
 * Looks up plain words by position and options by name, with Number and Choice both reading
 * through Text, and throws a UsageException for a missing or unreadable value so that Program.cs
 * can answer with the usage line.
 */
using System.Globalization;

namespace Scrapfall.Playtest;

/// <summary>What follows a command's name: plain words first, then options in the form <c>--name value</c>.</summary>
sealed class Arguments(string[] words)
{
    /// <summary>
    /// Positions count from 0 and end at the first option: in "game --times 5", position 1 is
    /// missing, not "5".
    /// </summary>
    public string Word(int position) =>
        words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(position)
        ?? throw new UsageException("An argument is missing.");

    public string? Text(string option)
    {
        var place = Array.IndexOf(words, $"--{option}");
        if (place < 0)
            return null;

        return words.ElementAtOrDefault(place + 1) ?? throw new UsageException($"--{option} needs a value.");
    }

    public double Number(string option, double fallback) => Text(option) switch
    {
        null => fallback,
        var text when double.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new UsageException($"--{option} needs a number."),
    };

    /// <summary>A member of an enumeration by name, in any case.</summary>
    public T Choice<T>(string option, T fallback) where T : struct, Enum => Text(option) is { } text ? Parse<T>(text) : fallback;

    /// <summary>
    /// The names are compared first because Enum.Parse alone would also take numbers, such as "7".
    /// </summary>
    public static T Parse<T>(string text) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw new UsageException($"\"{text}\" is not one of the choices.");
}
