using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Scrapfall.Tests;

/// <summary>
/// Writes down the calls into the system that the thread which makes this object makes until it stops, those that open,
/// rename, flush and close files, by strace attached to that thread alone. The rest of the test process runs on unwatched,
/// and at its usual speed.
/// </summary>
sealed class SystemCallTrace : IDisposable
{
    const string Tracer = "strace";
    const string Calls = "?open,openat,?openat2,?rename,?renameat,renameat2,?mkdir,mkdirat,fsync,fdatasync,close";
    const int Interrupt = 2;

    // Where the system lets a process be traced only by its ancestors, this process lets any of its own user's do so.
    const int SetTracer = 0x59616d61;
    const nint AnyTracer = -1;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Process _tracer;
    readonly int _thread = gettid();
    readonly List<string> _lines = [];

    public SystemCallTrace()
    {
        _ = prctl(SetTracer, AnyTracer, 0, 0, 0);
        _tracer = new Process
        {
            StartInfo = new ProcessStartInfo(TracerPath!, ["-qq", "-s", "4096", "-e", $"trace={Calls}", "-p", $"{_thread}"])
            {
                RedirectStandardError = true,
            },
        };
        _tracer.ErrorDataReceived += (_, line) =>
        {
            lock (_lines)
                _lines.Add(line.Data ?? "");
        };
        _tracer.Start();
        _tracer.BeginErrorReadLine();

        // The tracer has begun to watch once a call made after it started is written down.
        var probe = Path.Join(Path.GetTempPath(), $"scrapfall-trace-{Guid.NewGuid():N}");
        var watching = SpinWait.SpinUntil(() => Probe(probe) || _tracer.HasExited, Patience) && !_tracer.HasExited;
        if (!watching)
            throw new InvalidOperationException($"{Tracer} could not watch the test: {string.Join('\n', Lines())}");
    }

    /// <summary>Where the tracer is installed, or null where it is not.</summary>
    public static string? TracerPath { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Select(folder => Path.Join(folder, Tracer)).FirstOrDefault(path => Path.IsPathFullyQualified(path) && File.Exists(path));

    /// <summary>The calls, one a line, as strace writes them, since it began to watch.</summary>
    public string[] Stop()
    {
        _ = kill(_tracer.Id, Interrupt);
        if (!_tracer.WaitForExit(Patience))
            throw new InvalidOperationException($"{Tracer} did not stop.");
        _tracer.WaitForExit();
        return Lines();
    }

    public void Dispose()
    {
        if (!_tracer.HasExited)
        {
            _ = kill(_tracer.Id, Interrupt);
            _tracer.WaitForExit(Patience);
        }

        _tracer.Dispose();
    }

    bool Probe(string path)
    {
        try
        {
            File.OpenHandle(path).Dispose();
        }
        catch (FileNotFoundException)
        {
        }

        Thread.Sleep(10);
        return Lines().Any(line => line.Contains(path, StringComparison.Ordinal));
    }

    string[] Lines()
    {
        lock (_lines)
            return [.. _lines];
    }

    [DllImport("libc")]
    static extern int gettid();

    [DllImport("libc")]
    static extern int prctl(int option, nint argument2, nint argument3, nint argument4, nint argument5);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
