namespace Scrapfall.Playtest;

/// <summary>Writes a data folder on which the window can be opened with <c>--data-dir</c>.</summary>
sealed class Stage : ICommand
{
    enum Era
    {
        Early,
        Late,
    }

    public string Name => "stage";

    public string Usage => "early|late DIR";

    public int Run(Arguments arguments)
    {
        var era = Arguments.Parse<Era>(arguments.Word(0));
        var folder = arguments.Word(1);
        if (Directory.CreateDirectory(folder).EnumerateFileSystemInfos().Any())
            throw new UsageException($"{folder} is not empty, and may hold a save.");

        var options = new DriverOptions { DataFolder = folder, Calendar = DateTimeOffset.UtcNow };
        var (cash, gems) = era == Era.Early ? (5_000, 60) : (1e20, 3_000);
        using var game = TestGame.AfterTutorial(cash, gems, options: options);
        if (era == Era.Early)
            game.OwnUpTo(3);
        else
            game.ReachLateGame();

        // Such a player has tried super mode, so no finger points at it.
        game.Data.superdialogtime.Value = 1;
        game.RunFrame();
        Report.Print(new { Folder = Path.GetFullPath(folder), Errors = game.Errors.Count });
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
