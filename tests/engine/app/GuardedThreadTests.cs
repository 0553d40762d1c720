/*
 * Starts a helper thread that throws and checks the one line it logs, both with a working log
 * handler and with one that throws in turn.
 */
namespace Scrapfall.Tests;

/// <summary>A helper thread that fails ends itself alone, and says why where it can.</summary>
public sealed class GuardedThreadTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thread_that_throws_is_logged_and_leaves_the_process_running(bool logFails)
    {
        var lines = new List<string>();
        void Note(LogLevel level, string text)
        {
            // Noted before the handler throws, so both cases have a line to check.
            lines.Add($"{level}: {text}");
            if (logFails)
                throw new IOException("The log is gone.");
        }

        Log.Written += Note;
        try
        {
            GuardedThread.Start("Helper", () => throw new InvalidProgramException("Broken.")).Join();
        }
        finally
        {
            // Log.Written outlives the test, so the handler has to come off even on failure.
            Log.Written -= Note;
        }

        Assert.StartsWith(
            "Error: The helper thread Helper stopped on an error: System.InvalidProgramException: Broken.",
            Assert.Single(lines),
            StringComparison.Ordinal);
    }
}
