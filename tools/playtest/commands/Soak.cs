/*
 * Drives one seeded game second by second: each minute opens with new machine levels and a new
 * boost, then a RandomPlayer may make a move and a MachineWatch runs the second. Both helpers keep
 * their own counts, which the closing report gathers. Logged errors, lost bodies and bad balances
 * decide the exit code; stalls, jams and heap growth are only reported.
 */
namespace Scrapfall.Playtest;

/// <summary>Plays at random for a long time, or only watches, and reports what went wrong.</summary>
sealed class Soak : ICommand
{
    const int LongestWarmUpSeconds = 600;

    /// <summary>Outlasts its minute, so that two boosted minutes in a row have no gap.</summary>
    const float BoostSeconds = 61;

    enum Levels
    {
        Lowest,
        Highest,

        /// <summary>Those of a player who has upgraded the machine along with the vehicles.</summary>
        Paced,
        Mixed,
    }

    enum Boost
    {
        Off,
        On,
        Mixed,
    }

    enum Player
    {
        Random,
        Idle,
    }

    public string Name => "soak";

    public string Usage =>
        "[--minutes N] [--seed S] [--vehicles N] [--levels lowest|highest|paced|mixed] [--boost off|on|mixed] [--player random|idle]"
        + " [--log FILE]";

    public int Run(Arguments arguments)
    {
        var seconds = (int)(arguments.Number("minutes", 10) * 60);
        var levels = arguments.Choice("levels", Levels.Mixed);
        var boost = arguments.Choice("boost", Boost.Mixed);
        var seed = (int)arguments.Number("seed", 1);
        var plays = arguments.Choice("player", Player.Random) == Player.Random;

        // The whole log, however long, as the window would have written it.
        if (arguments.Text("log") is { } logPath)
            Log.Written += new LogFile(logPath, TimeProvider.System, limitBytes: int.MaxValue).Write;
        using var game = TestGame.AfterTutorial(options: new DriverOptions { Seed = seed });
        game.OwnUpTo((int)arguments.Number("vehicles", Vehicles.Count));

        var watch = new MachineWatch(game);
        var player = new RandomPlayer(game, seed);
        var warmHeap = 0L;
        for (var second = 0; second < seconds; second++)
        {
            if (second % 60 == 0)
                BeginMinute(game, levels, boost);
            // Takes the baseline after the warm-up, but no later than halfway, so that short runs
            // have one too: 10 minutes give min(600, 300) = second 300, two hours give second 600.
            // With no seconds to run it stays 0, and the growth is reported as 0.
            if (second == Math.Min(LongestWarmUpSeconds, seconds / 2))
                warmHeap = Heap(game);
            if (plays)
                player.Move();
            watch.RunSecond();
        }

        Report.PrintErrors(game);
        Report.Print(new
        {
            Errors = game.Errors.Count,
            watch.LostBodies,
            watch.StalledSeconds,
            HeapGrowthPercent = warmHeap > 0 ? Math.Round(100.0 * (Heap(game) - warmHeap) / warmHeap, 1) : 0,
            watch.MostBodies,
            watch.JammedSeconds,
            watch.HammersJammedSeconds,
            player.Moves,
            player.Restarts,
            player.BadBalances,
        });
        return game.Errors.Count + watch.LostBodies + player.BadBalances == 0 ? 0 : 1;
    }

    static void BeginMinute(TestGame game, Levels levels, Boost boost)
    {
        if (levels == Levels.Paced)
            game.KeepPaceWith(new Standing(game).VehiclesOwned);
        else
            game.Upgrade(_ => levels switch { Levels.Lowest => 0, Levels.Highest => 1, _ => Chance.Value });
        // Mixed draws anew each minute and boosts when the draw is below 0.5; otherwise 0 seconds
        // are passed.
        game.Boost(boost == Boost.On || (boost == Boost.Mixed && Chance.Value < 0.5f) ? BoostSeconds : 0);
    }

    static long Heap(TestGame game)
    {
        // Logged lines pile up with time and would pass for heap growth, so they are dropped
        // before both measurements.
        game.Lines.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
