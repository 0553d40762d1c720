using System.Diagnostics;
using System.Runtime;

namespace Scrapfall.Playtest;

/// <summary>
/// Times the late game without drawing, against a bare pile of the same bodies in the physics library alone, in turns, so
/// that both see the same machine load. Its figures only mean something in a Release build.
/// </summary>
sealed class Bench : ICommand
{
    const int WarmUpSeconds = 100;

    /// <summary>The last part of the warm-up, over which the bodies in play are counted for the pile.</summary>
    const int CountingSeconds = 20;
    const int Rounds = 9;

    public string Name => "bench";

    public string Usage => "[--seconds N] [--seed S]";

    public int Run(Arguments arguments)
    {
        var stepsPerRound = (int)(arguments.Number("seconds", 120) / Time.StepSeconds / Rounds);
        using var game = TestGame.AfterTutorial(options: new DriverOptions { Seed = (int)arguments.Number("seed", 1) });
        game.ReachLateGame();
        game.RunFor(WarmUpSeconds);
        var counted = 0L;
        var countingSteps = (int)(CountingSeconds / Time.StepSeconds);
        for (var step = 0; step < countingSteps; step++)
        {
            game.RunFrame();
            counted += Physics.BodyCount;
        }

        var pile = BarePile.OfBodiesInPlay((int)Math.Round((double)counted / countingSteps));

        var stepMs = new double[Rounds];
        var physicsMs = new double[Rounds];
        var pileMs = new double[Rounds];
        var ratios = new double[Rounds];
        var bodies = 0L;
        var bytes = 0L;
        var gameContacts = new ContactTally[Rounds];
        var pileContacts = new ContactTally[Rounds];
        var earnedBefore = Earned(game);
        var crushedBefore = game.Data.DestroyCount.Value;
        for (var round = 0; round < Rounds; round++)
        {
            var solverBefore = Physics.SolverTime;
            var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
            var began = Stopwatch.GetTimestamp();
            for (var step = 0; step < stepsPerRound; step++)
            {
                game.RunFrame();
                bodies += Physics.BodyCount;
            }

            stepMs[round] = Stopwatch.GetElapsedTime(began).TotalMilliseconds / stepsPerRound;
            bytes += GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
            physicsMs[round] = (Physics.SolverTime - solverBefore).TotalMilliseconds / stepsPerRound;
            gameContacts[round] = Physics.Contacts;
            pileMs[round] = pile.Step(stepsPerRound).TotalMilliseconds / stepsPerRound;
            pileContacts[round] = pile.Contacts;
            ratios[round] = stepMs[round] / pileMs[round];
        }

        var gameMinutes = Rounds * stepsPerRound * Time.StepSeconds / 60;
        Report.Print(new
        {
            Bodies = bodies / (Rounds * stepsPerRound),
            PileBodies = pile.BodyCount,
            PileTop = Math.Round(pile.Top, 1),
            StepMs = Median(stepMs),
            PhysicsMs = Median(physicsMs),
            PileMs = Median(pileMs),
            StepToPile = Median(ratios),
            StepToPileRange = new[] { Math.Round(ratios.Min(), 2), Math.Round(ratios.Max(), 2) },
            Contacts = Tally(gameContacts),
            PileContacts = Tally(pileContacts),
            BytesPerFrame = bytes / (Rounds * stepsPerRound),
            IncomePerMinute = (Earned(game) - earnedBefore) / gameMinutes,
            CrushedPerMinute = Math.Round((game.Data.DestroyCount.Value - crushedBefore) / gameMinutes, 1),
            Runtime = RuntimeSettings(),
        });
        return game.Errors.Count == 0 ? 0 : 1;
    }

    static double Earned(TestGame game) => game.Cash + game.Data.ExpendMoney.Value;

    /// <summary>The median pairs and solid touches of what was seen at the end of each round.</summary>
    static object Tally(ContactTally[] seen) => new
    {
        Pairs = Median([.. seen.Select(tally => (double)tally.Pairs)]),
        Solid = Median([.. seen.Select(tally => (double)tally.Solid)]),
    };

    static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return Math.Round(sorted[sorted.Length / 2], 3);
    }

    /// <summary>What the figures depend on besides the code: the desktop build runs with the same.</summary>
    static string RuntimeSettings() => string.Join(
        ", ",
        GCSettings.IsServerGC ? "server GC" : "workstation GC",
        IsOff("System.GC.Concurrent") ? "not concurrent" : "concurrent",
        IsOff("System.Runtime.TieredPGO") ? "no PGO" : "PGO",
        IsOff("System.Runtime.TieredCompilation") ? "not tiered" : "tiered");

    static bool IsOff(string setting) =>
        string.Equals(AppContext.GetData(setting)?.ToString(), "false", StringComparison.OrdinalIgnoreCase);
}
