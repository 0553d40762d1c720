/*
 * Folds the command-line arguments from left to right into one immutable record, starting from the
 * default data folder. Parsing only records what was asked: it prints nothing and touches no
 * folder, and bad input ends it with a StartException.
 */
namespace Scrapfall.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string DataFolder, bool Help = false, bool Version = false)
{
    const string DataDirWithValue = "--data-dir=";

    public static string Usage => $"""
        Usage: {Product.Name} [options]

        An idle game: vehicles fall through a crushing machine, and the scrap pays.

        Options:
          --data-dir DIR  Keep the save, the settings and the log in DIR
                          (default: {DefaultDataFolder})
          --version       Print the version and exit
          --help          Print this text and exit
        """;

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; without it the result
    /// would be empty and the combined path relative.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);

    /// <exception cref="StartException">An option is unknown or lacks its value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options(DefaultDataFolder);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Later options win, and --help does not stop the parsing, so an unknown option after
            // it still throws.
            options = argument switch
            {
                "--help" or "-h" => options with { Help = true },
                "--version" => options with { Version = true },
                "--data-dir" => options.WithDataFolder(rest.TryDequeue(out var folder) ? folder : ""),
                _ when argument.StartsWith(DataDirWithValue, StringComparison.Ordinal) =>
                    options.WithDataFolder(argument[DataDirWithValue.Length..]),
                _ => throw new StartException($"Unknown option '{argument}'. Try --help."),
            };
        }

        return options;
    }

    /// <summary>
    /// A missing value arrives as "" and is refused, as is "--data-dir --help", which would
    /// otherwise take the next option for a folder. Relative paths are resolved against the current
    /// directory here.
    /// </summary>
    Options WithDataFolder(string folder) =>
        string.IsNullOrWhiteSpace(folder) || folder.StartsWith("--", StringComparison.Ordinal)
            ? throw new StartException("The option --data-dir needs a folder. Try --help.")
            : this with { DataFolder = Path.GetFullPath(folder) };
}
