using System.Text;

namespace Scrapfall.Tests;

/// <summary>Runs of a game, one after another, on one data folder, and what they leave there.</summary>
sealed class SaveRuns : IDisposable
{
    public const string Save = "preferences.json";
    public const string OlderSave = "preferences.older.json";
    public const string StartSave = "preferences.start.json";

    readonly TemporaryFolder? _ownFolder;

    /// <param name="folder">A folder of the test's own; a temporary one unless given.</param>
    public SaveRuns(string? folder = null)
    {
        _ownFolder = folder is null ? new TemporaryFolder() : null;
        Folder = folder ?? _ownFolder!.Path;
        Log.Written += Note;
    }

    public string Folder { get; }

    public ManualClock Clock { get; } = new();

    /// <summary>Refuses every "cash" that is not a whole number.</summary>
    public PreferenceCheck Check { get; } = (key, value) => key == "cash" && value is not int ? "\"cash\" is not a whole number" : null;

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public string this[string name] => Path.Combine(Folder, name);

    public void Dispose()
    {
        Log.Written -= Note;
        _ownFolder?.Dispose();
    }

    public GameLoop Start() => new(new Platform { DataFolder = Folder, Clock = Clock, SaveCheck = Check });

    /// <summary>Plays one whole run that stores each cash in turn, saving after each, and returns the cash it began with.</summary>
    public int PlayUntil(params int[] cashes)
    {
        using var game = Start();
        var loaded = Preferences.GetInt("cash");
        foreach (var cash in cashes)
        {
            Preferences.SetInt("cash", cash);
            RunOneSecond(game);
            Background.WaitUntil(() => Holds(Save, cash) || Preferences.SavingFails);
        }

        return loaded;
    }

    public void RunOneSecond(GameLoop game)
    {
        Clock.Advance(TimeSpan.FromSeconds(1));
        game.RunFrame();
    }

    public bool Holds(string file, int cash)
    {
        try
        {
            // Laid out a member a line, or without layout, as a save too large for it is.
            var text = File.ReadAllText(this[file]);
            return text.Contains($"\"cash\": {cash}", StringComparison.Ordinal)
                || text.Contains($"\"cash\":{cash}", StringComparison.Ordinal);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
        {
            // Not there, a link to nowhere, a folder, or a folder that is gone.
            return false;
        }
    }

    public string Read(string file) => File.ReadAllText(this[file], Encoding.Latin1);

    void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);
        else if (level == LogLevel.Warning)
            Warnings.Add(text);
    }
}
