using System.Diagnostics;
using System.Threading;
using Scrapfall.Desktop;

namespace Scrapfall.Tests;

/// <summary>Plays the real executable in its window on a virtual display, and looks at how it ends.</summary>
public sealed class RealWindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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
        // The log is linked to a file elsewhere, where the game can still write it once its own folder is read-only.
        var log = _logFolder[Launcher.LogFileName];
        File.WriteAllText(log, "");
        File.CreateSymbolicLink(_folder[Launcher.LogFileName], log);
        var game = Start();
        WaitUntil(() => File.Exists(_folder["preferences.json"]));

        using (new ReadOnlyFolder(_folder.Path))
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
            Run("xdotool", "key", "--window", message!, "Return");
            return second.HasExited;
        });
        Assert.True(second.WaitForExit(Patience));
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        Assert.False(first.HasExited);
    }

    Process Start()
    {
        var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Desktop.Options).Assembly.Location, "--data-dir", _folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        _games.Add(game);
        return game;
    }

    /// <summary>The windows on the display that are shown and larger than a point.</summary>
    string[] Windows() =>
        [.. Run("xwininfo", "-root", "-children").Split('\n')
            .Where(line => line.Contains(" 0x", StringComparison.Ordinal) && !line.Contains(" 1x1+", StringComparison.Ordinal)
                && !line.Contains("10x10+", StringComparison.Ordinal))
            .Select(line => line.Trim().Split(' ')[0])];

    string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = _display.Name },
        })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    static void WaitUntil(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(() => condition() || !Sleep(), Patience))
            throw new TimeoutException("The game did not get there in time.");
    }

    static bool Sleep()
    {
        Thread.Sleep(200);
        return true;
    }
}
