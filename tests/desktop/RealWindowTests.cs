using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Scrapfall.Desktop;
using Xunit.Abstractions;

namespace Scrapfall.Tests;

/// <summary>Plays the real executable in its window on a virtual display, and looks at how it ends.</summary>
public sealed class RealWindowTests(ITestOutputHelper output) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A quit signal must end the game within a few seconds, however stuck it is.
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(6);

    /// <summary>A window at play holds a few hundred megabytes; reading a device that never ends, gigabytes.</summary>
    const long LargestResidentMegabytes = 1024;

    readonly TemporaryFolder _folder = new();
    readonly TemporaryFolder _logFolder = new();
    readonly VirtualDisplay _display = new();
    readonly List<Process> _games = [];

    public void Dispose()
    {
        foreach (var game in _games)
        {
            if (!game.HasExited)
                game.Kill();
            game.Dispose();
        }

        _display.Dispose();
        _folder.Dispose();
        _logFolder.Dispose();
    }

    [WindowFact]
    public void Quitting_while_the_latest_progress_cannot_be_saved_says_so_and_fails()
    {
        var game = Start();
        WaitUntil(() => File.Exists(_folder["preferences.json"]) && File.Exists(_folder[Launcher.LogFileName]));

        // The log stays writable, where the game still writes it once the rest of its folder is read-only.
        var log = _folder[Launcher.LogFileName];
        File.Copy(log, _logFolder[Launcher.LogFileName]);
        using (new ReadOnlyFolder(_folder.Path))
        using (new MountedFile(_logFolder[Launcher.LogFileName], log))
        {
            // Time in play changes the save every few seconds, and the first write that fails is logged.
            WaitUntil(() => File.ReadAllText(log).Contains(" Error: Saving failed", StringComparison.Ordinal));
            Process.Start("kill", ["-TERM", $"{game.Id}"])!.WaitForExit();
            Assert.True(game.WaitForExit(Patience));
        }

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("latest progress could not be saved", game.StandardError.ReadToEnd());
    }

    [WindowFact]
    public void A_second_copy_is_turned_away_in_a_message_window_as_well_as_on_the_terminal()
    {
        var first = Start();
        WaitUntil(() => File.Exists(_folder["preferences.json"]));
        var windows = Windows();
        var second = Start();

        string? message = null;
        WaitUntil(() => (message = Windows().Except(windows).FirstOrDefault()) is not null || second.HasExited);
        if (second.HasExited)
            Assert.Fail($"The second copy showed no message window: {second.StandardError.ReadToEnd()}");

        // A window is listed as soon as it is made, which may be before it takes keys, so the key is pressed until the copy
        // leaves.
        WaitUntil(() =>
        {
            _display.Run("xdotool", "key", "--window", message!, "Return");
            return second.HasExited;
        });
        Assert.True(second.WaitForExit(Patience));
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        Assert.False(first.HasExited);
    }

    [WindowFact]
    public void A_quit_signal_ends_a_start_that_is_stuck()
    {
        using var silentDisplay = new SilentDisplay();
        var game = StartStuck(silentDisplay);
        Assert.False(game.HasExited);

        Assert.Equal(0, EndByQuitSignal(game));
        Assert.Equal("", game.StandardError.ReadToEnd());
    }

    /// <summary>A pipe is never opened, so nothing waits for its other end; what stood at the save's name is kept beside it.</summary>
    [WindowTheory]
    [InlineData("preferences.json")]
    [InlineData("settings.json")]
    [InlineData("preferences.json.tmp")]
    public void A_pipe_in_place_of_a_file_neither_stops_the_window_nor_saving(string name)
    {
        if (name != "preferences.json.tmp")
            MakePipe(_folder[name]);
        var game = Start();
        WaitUntil(() => Windows().Length > 0 && File.Exists(_folder["preferences.json"]));
        if (name == "preferences.json.tmp")
            WaitUntil(() => MakePipe(_folder[name]));

        var written = File.GetLastWriteTimeUtc(_folder["preferences.json"]);
        WaitUntil(() => File.GetLastWriteTimeUtc(_folder["preferences.json"]) > written);

        Assert.Equal(0, EndByQuitSignal(game));
        Assert.Equal("", game.StandardError.ReadToEnd());
        if (name != "settings.json")
            Assert.True(File.Exists(_folder[name + ".in-the-way-1"]));
    }

    /// <summary>Nothing that stands among the game's other files is waited on or read through; it is kept beside them.</summary>
    [WindowTheory]
    [InlineData("lumgame/session", "pipe")]
    [InlineData("lumgame/session", "/dev/zero")]
    [InlineData("Update/.patchIndex", "pipe")]
    [InlineData("Update/.patchIndex", "/dev/zero")]
    public void A_pipe_or_a_device_among_the_games_files_neither_stops_the_window_nor_saving(string name, string what)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_folder[name])!);
        if (what == "pipe")
            MakePipe(_folder[name]);
        else
            File.CreateSymbolicLink(_folder[name], what);
        var game = Start();
        WaitUntil(() => Windows().Length > 0 && File.Exists(_folder["preferences.json"]));

        var written = File.GetLastWriteTimeUtc(_folder["preferences.json"]);
        WaitUntil(() => File.GetLastWriteTimeUtc(_folder["preferences.json"]) > written);
        var resident = ResidentMegabytes(game);

        Assert.Equal(0, EndByQuitSignal(game));
        Assert.Equal("", game.StandardError.ReadToEnd());
        Assert.InRange(resident, 1, LargestResidentMegabytes);
        Assert.NotEqual(FileKind.Missing, DiskFiles.KindOf(_folder[name + ".in-the-way-1"]));
    }

    [WindowFact]
    public void A_second_quit_signal_ends_a_stuck_start_without_waiting_for_it()
    {
        using var silentDisplay = new SilentDisplay();
        var game = StartStuck(silentDisplay);

        // The first signal alone gives the game two seconds to answer, so without the second it would end 1.5 s after it.
        // Both are termination signals: a program started in the background, or under nohup, ignores an interrupt or a
        // hang-up from the start, and so does the game it starts. They go straight from here, since starting a program to
        // send each can take a second on a loaded machine.
        Assert.Equal(0, Signal(game.Id, Terminate));
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        Assert.Equal(0, Signal(game.Id, Terminate));
        var watch = Stopwatch.StartNew();

        Assert.True(game.WaitForExit(QuitPatience));
        output.WriteLine($"Ended {watch.Elapsed.TotalSeconds:F2} s after the second quit signal.");

        // At once: what is left is a save that a disk takes in a moment.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 0.5);
        Assert.Equal(0, game.ExitCode);
    }

    const int Terminate = 15;

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int process, int signal);

    /// <summary>Starts the game on a display that never answers, and lets it get stuck there; nothing will ever answer.</summary>
    Process StartStuck(SilentDisplay display)
    {
        var game = Start(display.Name);
        WaitUntil(() => File.Exists(_folder["running.lock"]));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return game;
    }

    Process Start(string? display = null)
    {
        var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Desktop.Options).Assembly.Location, "--data-dir", _folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display ?? _display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        _games.Add(game);
        return game;
    }

    /// <summary>The windows on the display that are shown and larger than a point.</summary>
    string[] Windows() =>
        [.. _display.Run("xwininfo", "-root", "-children").Split('\n')
            .Where(line => line.Contains(" 0x", StringComparison.Ordinal) && !line.Contains(" 1x1+", StringComparison.Ordinal)
                && !line.Contains("10x10+", StringComparison.Ordinal))
            .Select(line => line.Trim().Split(' ')[0])];

    /// <summary>Sends SIGTERM, and returns the exit code once the game has ended in the time a quit signal is given.</summary>
    int EndByQuitSignal(Process game)
    {
        Process.Start("kill", ["-TERM", $"{game.Id}"])!.WaitForExit();
        var watch = Stopwatch.StartNew();
        Assert.True(game.WaitForExit(QuitPatience), "The game was still running after the quit signal.");
        output.WriteLine($"Ended {watch.Elapsed.TotalSeconds:F1} s after the quit signal.");
        return game.ExitCode;
    }

    static long ResidentMegabytes(Process game) =>
        long.Parse(File.ReadLines($"/proc/{game.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) / 1024;

    /// <summary>Whether the pipe was made; it is not where a file of that name exists, if only for a moment.</summary>
    static bool MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path])!;
        making.WaitForExit();
        return making.ExitCode == 0;
    }

    static void WaitUntil(Func<bool> condition) => Polling.WaitUntil(condition, Patience);
}
