/*
 * Plays one fresh game for each chosen player, to the end of a FirstSitting, and then works out a
 * Projection for each GemHabit from that game and sitting. The games run one after another, each
 * disposed before the next starts, as a process holds only one. All findings are printed together,
 * and an error logged in any game makes the exit code 1.
 */
namespace Scrapfall.Playtest;

/// <summary>
/// Plays a new game's first sitting twice, once taking no video and once taking every video offered, and projects the weeks
/// after each for each way of using gems.
/// </summary>
sealed class Pace : ICommand
{
    public string Name => "pace";

    public string Usage => "[--minutes N] [--seed S] [--player abstains|watches|both]";

    public int Run(Arguments arguments)
    {
        var chosen = arguments.Text("player") ?? "both";
        bool[] players = chosen switch
        {
            "abstains" => [false],
            "watches" => [true],
            "both" => [false, true],
            _ => throw new UsageException($"There is no player \"{chosen}\"."),
        };
        var errors = 0;
        // The closing ToList plays the games here and only once, so the error total is complete
        // before the exit code is chosen.
        var findings = players.Select(takesVideos =>
        {
            using var game = new TestGame(options: new DriverOptions { Seed = (int)arguments.Number("seed", 1) });
            var sitting = new FirstSitting(game, arguments.Number("minutes", 60) * 60, takesVideos);
            Report.PrintErrors(game);
            errors += game.Errors.Count;
            return new
            {
                Player = takesVideos ? "watches" : "abstains",
                sitting.TutorialSeconds,
                sitting.VehicleSeconds,
                LongestWaitSeconds = Math.Round(sitting.LongestWaitSeconds, 1),
                sitting.VideosWatched,
                IncomeOverEstimate = Math.Round(sitting.IncomeOverEstimate, 2),
                ValueMultiple = Math.Round(sitting.ValueMultiple, 2),
                Errors = game.Errors.Count,
                Projections = Enum.GetValues<GemHabit>().Select(habit =>
                {
                    // The inner ToList runs this while the game is alive; a lazy query would reach
                    // a disposed game when printed.
                    var weeks = new Projection(game, sitting, habit);
                    return new { Habit = $"{habit}", weeks.VehicleDays, weeks.LongestGapDays, weeks.EmptyVisits, weeks.PackDays };
                }).ToList(),
            };
        }).ToList();
        Report.Print(findings);
        return errors == 0 ? 0 : 1;
    }
}
