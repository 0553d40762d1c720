namespace Scrapfall.Playtest;

/// <summary>Plays a new game's first sitting, and projects the weeks after it for each way of using gems.</summary>
sealed class Pace : ICommand
{
    public string Name => "pace";

    public string Usage => "[--minutes N] [--seed S]";

    public int Run(Arguments arguments)
    {
        using var game = new TestGame(options: new DriverOptions { Seed = (int)arguments.Number("seed", 1) });
        var sitting = new FirstSitting(game, arguments.Number("minutes", 60) * 60);
        Report.PrintErrors(game);
        Report.Print(new
        {
            sitting.TutorialSeconds,
            sitting.VehicleSeconds,
            LongestWaitSeconds = Math.Round(sitting.LongestWaitSeconds, 1),
            IncomeOverEstimate = Math.Round(sitting.IncomeOverEstimate, 2),
            Errors = game.Errors.Count,
            Projections = Enum.GetValues<GemHabit>().Select(habit =>
            {
                var weeks = new Projection(game, sitting.IncomeOverEstimate, habit);
                return new { Habit = $"{habit}", weeks.VehicleDays, weeks.LongestGapDays, weeks.EmptyVisits, weeks.PackDays };
            }),
        });
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
