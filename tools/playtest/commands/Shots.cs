/*
 * Plays each selected shot to its screen in the chosen language, saves the picture under the
 * shot's name and gathers the problems that the shot finds in the same game. The problems go to
 * the error stream, the counts to the report, and a single problem makes the exit code 1.
 */
namespace Scrapfall.Playtest;

/// <summary>Writes a picture of every screen in the <see cref="Gallery"/>, and reports the texts that do not show properly.</summary>
sealed class Shots : ICommand
{
    public string Name => "shots";

    public string Usage => "DIR [--lang en|zh|zht|jp|kr] [--only PREFIX] [--scale N]";

    public int Run(Arguments arguments)
    {
        var folder = arguments.Word(0);
        var language = arguments.Choice("lang", LanguageEnum.en);
        if (!Gallery.Languages.Contains(language))
            throw new UsageException($"The game has no texts in \"{language}\".");

        List<Shot> shots = [.. Gallery.Shots.Where(shot => shot.Name.StartsWith(arguments.Text("only") ?? "", StringComparison.Ordinal))];
        List<string> problems = [];
        foreach (var shot in shots)
        {
            using var game = shot.Play(language, warmUpSeconds: 8);
            game.SavePng(Path.Combine(folder, $"{shot.Name}.png"), (float)arguments.Number("scale", 1));
            // AddRange reads the scene and log at once, before the game is disposed.
            problems.AddRange(shot.ProblemsIn(game));
        }

        problems.ForEach(Console.Error.WriteLine);
        Report.Print(new { Shots = shots.Count, Problems = problems.Count });
        return problems.Count == 0 ? 0 : 1;
    }
}
