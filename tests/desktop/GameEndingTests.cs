using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Threading;
using Scrapfall.Desktop;
using Xunit.Abstractions;

namespace Scrapfall.Tests;

/// <summary>Ends the real game in its window as a desktop may, on a slow disk or by taking the display away; looks at the save.</summary>
public sealed class GameEndingTests(ITestOutputHelper output) : IDisposable
{
    const string Save = "preferences.json";
    const int Terminate = 15;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // A save takes three flushes, and the one under way at the signal must end first: with these, still well within the
    // longest ending.
    static readonly TimeSpan SlowFlush = TimeSpan.FromSeconds(2.5);

    // With these, the save under way and the one at the signal take longer than the longest ending.
    static readonly TimeSpan TooSlowFlush = TimeSpan.FromSeconds(4.5);

    // Well under a second, with room for the tracer, which holds up every thread at each of its calls.
    static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(0.75);

    // File times come from a clock that may lag the precise one by a tick.
    static readonly TimeSpan FileClockLag = TimeSpan.FromMilliseconds(10);

    readonly TemporaryFolder _folder = new();
    readonly VirtualDisplay _display = new();
    readonly List<Process> _games = [];
    OwnSessionBus? _bus;

    public void Dispose()
    {
        foreach (var game in _games)
        {
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
            game.Dispose();
        }

        _bus?.Dispose();
        _display.Dispose();
        _folder.Dispose();
    }

    [SlowDiskFact]
    public void A_quit_signal_lets_a_slow_disk_finish_the_save()
    {
        var game = StartOnSlowDisk(out var traced, SlowFlush);

        // With every flush taking seconds, one write or another is always under way.
        var signalled = DateTime.UtcNow;
        Assert.Equal(0, Signal(traced, Terminate));
        Assert.True(game.WaitForExit(Patience));
        output.WriteLine($"Ended {(DateTime.UtcNow - signalled).TotalSeconds:F1} s after the quit signal.");

        Assert.Equal("", Problems(game));
        Assert.Equal(0, game.ExitCode);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*" + AtomicFile.TemporarySuffix));
        Assert.True(File.GetLastWriteTimeUtc(_folder[Save]) >= signalled - FileClockLag, "The progress at the signal is not on disk.");
        Assert.DoesNotContain("stuck", File.ReadAllText(_folder[Launcher.LogFileName]), StringComparison.Ordinal);
    }

    [SlowDiskFact]
    public void A_disk_too_slow_for_the_longest_ending_is_left_in_time_and_the_player_is_told_so()
    {
        var game = StartOnSlowDisk(out var traced, TooSlowFlush);

        var watch = Stopwatch.StartNew();
        Assert.Equal(0, Signal(traced, Terminate));
        Assert.True(game.WaitForExit(Patience));
        var ended = watch.Elapsed;
        output.WriteLine($"Ended {ended.TotalSeconds:F1} s after the quit signal.");

        // The tracer ends only once the flush under way has, as a process on a real disk does.
        Assert.InRange(ended, TimeSpan.Zero, EndingWatch.LongestEnding + QuitSignals.LeavingTime);
        Assert.Equal(1, game.ExitCode);
        var problems = Problems(game);
        Assert.Contains("latest progress could not be saved", problems, StringComparison.Ordinal);
        Assert.Contains("the disk did not finish writing it within 30 s", problems, StringComparison.Ordinal);
        Assert.DoesNotContain("stuck", problems, StringComparison.Ordinal);
        using var _ = JsonDocument.Parse(File.ReadAllBytes(_folder[Save]));
    }

    [SlowDiskFact]
    public void A_second_quit_signal_ends_the_game_at_once_while_it_saves()
    {
        var game = StartOnSlowDisk(out var traced, SlowFlush);

        Assert.Equal(0, Signal(traced, Terminate));
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
        Assert.Equal(0, Signal(traced, Terminate));
        var watch = Stopwatch.StartNew();
        SlowDisk.WaitUntilEnded(traced, Patience);
        var ended = watch.Elapsed;
        output.WriteLine($"Ended {ended.TotalSeconds:F2} s after the second quit signal.");
        Assert.True(game.WaitForExit(Patience));

        Assert.InRange(ended, TimeSpan.Zero, AtOnce);

        // The write under way is given up, and the save stays as it was last written whole.
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("latest progress could not be saved", Problems(game), StringComparison.Ordinal);
        using var _ = JsonDocument.Parse(File.ReadAllBytes(_folder[Save]));
    }

    [WindowFact]
    public void Losing_the_display_saves_the_latest_progress_and_says_why()
    {
        var game = Start(Program());
        WaitUntilPlaying();

        var lost = DateTime.UtcNow;
        _display.Kill();
        Assert.True(game.WaitForExit(Patience));
        output.WriteLine($"Ended {(DateTime.UtcNow - lost).TotalSeconds:F2} s after the display went away.");

        Assert.Equal("", Problems(game));
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.GetLastWriteTimeUtc(_folder[Save]) >= lost - FileClockLag, "The progress at the loss is not on disk.");
        Assert.Contains("connection to the display was lost", File.ReadAllText(_folder[Launcher.LogFileName]), StringComparison.Ordinal);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int process, int signal);

    /// <summary>What the game said on the terminal, less the tracer's own remarks.</summary>
    static string Problems(Process game) =>
        string.Join('\n', game.StandardError.ReadToEnd().Split('\n')
            .Where(line => line != "" && !line.StartsWith("strace:", StringComparison.Ordinal)));

    Process StartOnSlowDisk(out int traced, TimeSpan flushTime)
    {
        // The tracer follows every child of the game, so the game must leave none behind, such as a bus of its own making.
        _bus = new OwnSessionBus();
        var program = Program();
        program.Environment["DBUS_SESSION_BUS_ADDRESS"] = _bus.Address;
        var game = Start(SlowDisk.Wrap(program, flushTime));
        traced = SlowDisk.TracedProcess(game, "dotnet");
        WaitUntilPlaying();
        return game;
    }

    ProcessStartInfo Program() =>
        new("dotnet", [typeof(Options).Assembly.Location, "--data-dir", _folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

    Process Start(ProcessStartInfo program)
    {
        var game = Process.Start(program)!;
        _games.Add(game);
        return game;
    }

    /// <summary>Until the window is up and time in play has changed the save since.</summary>
    void WaitUntilPlaying()
    {
        var log = _folder[Launcher.LogFileName];
        WaitUntil(() => File.Exists(_folder[Save]) && File.Exists(log)
            && File.ReadAllText(log).Contains(" started on ", StringComparison.Ordinal));
        var written = File.GetLastWriteTimeUtc(_folder[Save]);
        WaitUntil(() => File.GetLastWriteTimeUtc(_folder[Save]) > written);
    }

    static void WaitUntil(Func<bool> condition) => Polling.WaitUntil(condition, Patience);
}
