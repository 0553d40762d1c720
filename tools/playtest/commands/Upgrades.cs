namespace Scrapfall.Playtest;

/// <summary>
/// Measures what each component is worth, at its first, middle and last level. The rest of the machine is half upgraded and
/// overrun by every vehicle at top speed; or, with <c>--paced</c>, has kept pace with so many vehicles.
/// </summary>
sealed class Upgrades : ICommand
{
    static readonly double[] Progress = [0, 0.5, 1];

    enum Boost
    {
        Off,
        On,
    }

    public string Name => "upgrades";

    public string Usage => "[--seconds N] [--seed S] [--paced VEHICLES] [--boost off|on]";

    public int Run(Arguments arguments)
    {
        Report.Print(TestGame.Components.ToDictionary(type => $"{type}", type =>
        {
            List<Throughput> runs = [.. Progress.Select(progress => Measure(arguments, type, progress))];
            return new
            {
                DebrisPerSecond = runs.Select(run => Math.Round(run.Debris, 1)),
                JammedPercent = runs.Select(run => Math.Round(100 * run.Jammed)),
                GainPercent = Math.Round(100 * (runs[^1].Debris / runs[0].Debris - 1), 1),
            };
        }));
        return 0;
    }

    static Throughput Measure(Arguments arguments, ComponentType measured, double progress)
    {
        using var game = TestGame.AfterTutorial(options: new DriverOptions { Seed = (int)arguments.Number("seed", 1) });
        var vehicles = (int)arguments.Number("paced", 0);
        if (vehicles > 0)
        {
            game.OwnUpTo(vehicles);
            game.KeepPaceWith(vehicles);
        }
        else
        {
            game.Overload();
        }

        game.Upgrade(measured, progress);
        game.Boost(arguments.Choice("boost", Boost.Off) == Boost.On ? float.MaxValue : 0);
        return Throughput.Measure(game, (int)arguments.Number("seconds", 300));
    }
}
