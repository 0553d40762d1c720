/*
 * Runs the warming over a BrokenAssembly and judges it by its log lines: each failure must be
 * named, and the closing line must count only the methods that compiled.
 */
using Scrapfall.Desktop;
using Xunit.Abstractions;

namespace Scrapfall.Tests;

/// <summary>Code that cannot be compiled ahead is left for when it runs, and never ends the game.</summary>
public sealed class CodeWarmingTests(ITestOutputHelper output)
{
    [Fact]
    public void Code_that_cannot_be_compiled_is_logged_and_the_rest_is_compiled()
    {
        using var broken = new BrokenAssembly();
        var lines = new List<string>();
        void Note(LogLevel level, string text) => lines.Add($"{level}: {text}");
        // Attached before warming begins so that no line is missed, and detached in the finally
        // because the event outlives this test.
        Log.Written += Note;
        try
        {
            // Join waits for the warming to end, so the list is complete before it is read.
            CodeWarming.Begin(broken.Assembly).Join();
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Contains(lines, line => line.Contains("the assembly Scrapfall.Missing to", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains($"Code.{BrokenAssembly.InvalidMethod} to", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains($"Code.{BrokenAssembly.MissingMethod} to", StringComparison.Ordinal));
        output.WriteLine(string.Join('\n', lines));
        // The count of 2 stands for Fine and AlsoFine, and this must be the last line logged.
        Assert.Contains($"Info: Code warming compiled {BrokenAssembly.FineMethods} methods ahead", lines[^1], StringComparison.Ordinal);
    }
}
