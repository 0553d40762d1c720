namespace Scrapfall.Playtest;

/// <summary>Leaves the machine running for a long time, and reports what went wrong.</summary>
sealed class Soak : ICommand
{
    const int LongestWarmUpSeconds = 600;

    enum Levels
    {
        Lowest,
        Highest,
        Mixed,
    }

    enum Boost
    {
        Off,
        On,
        Mixed,
    }

    public string Name => "soak";

    public string Usage => "[--minutes N] [--seed S] [--vehicles N] [--levels lowest|highest|mixed] [--boost off|on|mixed]";

    public int Run(Arguments arguments)
    {
        var seconds = (int)(arguments.Number("minutes", 10) * 60);
        var (levels, boost) = (arguments.Choice("levels", Levels.Mixed), arguments.Choice("boost", Boost.Mixed));
        using var game = TestGame.AfterTutorial(options: new DriverOptions { Seed = (int)arguments.Number("seed", 1) });
        game.OwnUpTo((int)arguments.Number("vehicles", Vehicles.Count));

        var watch = new MachineWatch(game);
        var warmHeap = 0L;
        for (var second = 0; second < seconds; second++)
        {
            if (second % 60 == 0)
                BeginMinute(game, levels, boost);
            if (second == Math.Min(LongestWarmUpSeconds, seconds / 2))
                warmHeap = Heap(game);
            watch.RunSecond();
        }

        game.Errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
        Report.Print(new
        {
            Errors = game.Errors.Count,
            watch.LostBodies,
            watch.StalledSeconds,
            HeapGrowthPercent = warmHeap > 0 ? 1000 * (Heap(game) - warmHeap) / warmHeap / 10.0 : 0,
            watch.MostBodies,
        });
        return game.Errors.Count + watch.LostBodies == 0 ? 0 : 1;
    }

    static void BeginMinute(TestGame game, Levels levels, Boost boost)
    {
        game.Upgrade(_ => levels switch { Levels.Lowest => 0, Levels.Highest => 1, _ => Chance.Value });
        game.Boost(boost == Boost.On || (boost == Boost.Mixed && Chance.Value < 0.5f) ? 61 : 0);
    }

    static long Heap(TestGame game)
    {
        game.Lines.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
