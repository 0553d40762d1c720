using System.Diagnostics;

namespace Scrapfall.Playtest;

/// <summary>Times the late game without drawing. Its figures only mean something in a Release build.</summary>
sealed class Bench : ICommand
{
    const int WarmUpSeconds = 120;

    public string Name => "bench";

    public string Usage => "[--seconds N]";

    public int Run(Arguments arguments)
    {
        var steps = (int)(arguments.Number("seconds", 120) / Time.StepSeconds);
        using var game = TestGame.AfterTutorial();
        game.ReachLateGame();
        game.RunFor(WarmUpSeconds);

        var bodies = 0L;
        var solverBefore = Physics.SolverTime;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        for (var step = 0; step < steps; step++)
        {
            game.RunFrame();
            bodies += Physics.BodyCount;
        }

        Report.Print(new
        {
            Bodies = bodies / steps,
            StepMs = Math.Round(Stopwatch.GetElapsedTime(began).TotalMilliseconds / steps, 3),
            PhysicsMs = Math.Round((Physics.SolverTime - solverBefore).TotalMilliseconds / steps, 3),
            BytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / steps,
        });
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
