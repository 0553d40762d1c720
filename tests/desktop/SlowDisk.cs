using System.Diagnostics;
using System.Threading;

namespace Scrapfall.Tests;

/// <summary>
/// Runs a program with every flush to disk held up for seconds, as on a network share or a worn stick: each write still
/// gets done, one slow step after another.
/// </summary>
static class SlowDisk
{
    public const string Tracer = "/usr/bin/strace";

    public static ProcessStartInfo Wrap(ProcessStartInfo program, TimeSpan flushTime)
    {
        var wrapped = new ProcessStartInfo(Tracer,
            ["-f", "-o", "/dev/null", "-e", $"inject=fsync:delay_enter={flushTime.TotalMicroseconds}", program.FileName,
                .. program.ArgumentList])
        {
            RedirectStandardOutput = program.RedirectStandardOutput,
            RedirectStandardError = program.RedirectStandardError,
        };
        foreach (var (name, value) in program.Environment)
            wrapped.Environment[name] = value;
        return wrapped;
    }

    /// <summary>
    /// The traced program itself, which gets the signals; the tracer only passes on its exit code. The tracer tries out
    /// the system on a child of its own first, so the one that has become the program is waited for.
    /// </summary>
    public static int TracedProcess(Process tracer, string program)
    {
        var children = $"/proc/{tracer.Id}/task/{tracer.Id}/children";
        var found = 0;
        SpinWait.SpinUntil(() => File.ReadAllText(children).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Any(child => IsRunning(child, program) && int.TryParse(child, out found)), TimeSpan.FromSeconds(10));
        return found > 0 ? found : throw new TimeoutException("The tracer started no program.");
    }

    static bool IsRunning(string process, string program)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/comm").Trim() == program;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Until the traced program has ended, whatever its tracer takes to see it out and pass on its code.</summary>
    public static void WaitUntilEnded(int traced, TimeSpan patience)
    {
        if (!SpinWait.SpinUntil(() => HasEnded(traced), patience))
            throw new TimeoutException("The traced program did not end.");
    }

    /// <summary>Gone, or a zombie whose exit code waits for the tracer: its state follows the name in parentheses.</summary>
    static bool HasEnded(int process)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{process}/stat");
            return status[(status.LastIndexOf(')') + 2)..].StartsWith('Z');
        }
        catch (IOException)
        {
            return true;
        }
    }
}
