namespace Scrapfall.Playtest;

/// <summary>One screen, and the way to it from the start of a game.</summary>
public sealed record Shot(string Name, Action<TestGame> Reach)
{
    const double SettleSeconds = 0.6;

    /// <summary>How the engine logs a character that it looks for among the system's fonts.</summary>
    const string SystemFontSearch = "looking for it in the system's fonts";

    /// <summary>Starts the game on which <see cref="Reach"/> plays: unless given, one that is an hour or so old.</summary>
    public Func<DriverOptions, TestGame> Start { get; init; } = Underway;

    /// <param name="warmUpSeconds">How long the machine runs first, so that a picture has something falling.</param>
    public TestGame Play(LanguageEnum language, double warmUpSeconds = 0)
    {
        var game = Start(new DriverOptions { Locale = Localization.CultureInfos[language].Name });
        try
        {
            game.RunFor(warmUpSeconds);
            Reach(game);
            game.RunFor(SettleSeconds);
            return game;
        }
        catch
        {
            // Only one game runs in a process: one left behind would fail every game after it.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// What was logged as an error, every shown text that overflows or needs a glyph that the game does not ship, and every
    /// character that was sought among the system's fonts, even for a text that is gone or was laid out before its font was set.
    /// </summary>
    public IEnumerable<string> ProblemsIn(TestGame game) =>
        game.Errors.Concat(game.Lines.Where(line => line.Contains(SystemFontSearch, StringComparison.Ordinal)))
            .Concat(Scene.FindAll<Label>().SelectMany(ProblemsOf)).Select(problem => $"{Name}: {problem}");

    static IEnumerable<string> ProblemsOf(Label label)
    {
        if (label.Text.Length > 0 && !label.Layout.Fits)
            yield return $"\"{label.Text}\" does not fit {label.Transform.Path}";
        foreach (var letter in label.Text.EnumerateRunes().Where(letter => letter.Value >= ' ' && !Font.Default.Has(letter.Value)))
            yield return $"\"{letter}\" in {label.Transform.Path} is in no shipped font";
    }

    static TestGame Underway(DriverOptions options)
    {
        var game = TestGame.AfterTutorial(cash: 24_600, gems: 125, options: options);
        game.OwnUpTo(3);
        game.Upgrade(_ => 0.1);
        game.RunFrame();
        return game;
    }
}
