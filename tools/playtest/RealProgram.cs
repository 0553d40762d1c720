using System.Diagnostics;
using System.Globalization;

namespace Scrapfall.Playtest;

/// <summary>The game in its real window, clicked through xdotool. Disposing of it kills it without warning.</summary>
sealed class RealProgram : IDisposable
{
    const int MostClicks = 100;
    const string SecondsBetweenClicks = "0.05";

    readonly List<Process> _processes = [];
    readonly string _window;
    readonly Vector2 _size;

    public RealProgram(string program, string dataFolder)
    {
        _processes.Add(Process.Start(program, ["--data-dir", dataFolder]));
        _window = Ask("search", "--sync", "--onlyvisible", "--all", "--pid", $"{_processes[0].Id}", "--name", "^Scrapfall$").Trim();
        var geometry = Ask("getwindowgeometry", "--shell", _window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        _size = new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);

        // The window is there a moment before the game has drawn in it.
        Task.Delay(TimeSpan.FromSeconds(1.5)).Wait();
    }

    /// <param name="place">A fraction of the game's screen, from its bottom left.</param>
    public void Click(Vector2 place) => Ask(ClickAt(place));

    /// <summary>Returns at once; after a pause, the places are clicked in turn in the background.</summary>
    public void ClickAwayAt(Vector2[] places, double pauseSeconds)
    {
        var clicks = Enumerable.Range(0, MostClicks)
            .SelectMany(click => ClickAt(places[click % places.Length]).Concat(["sleep", SecondsBetweenClicks]));
        _processes.Add(Process.Start("xdotool", ["sleep", pauseSeconds.ToString(CultureInfo.InvariantCulture), .. clicks]));
    }

    public void Dispose()
    {
        _processes.ForEach(process => process.Kill());
        foreach (var process in _processes)
        {
            process.WaitForExit();
            process.Dispose();
        }
    }

    static string Ask(params string[] words)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true })!;
        if (xdotool.WaitForExit(TimeSpan.FromSeconds(30)))
            return xdotool.StandardOutput.ReadToEnd();

        xdotool.Kill();
        throw new TimeoutException("The game's window did not appear.");
    }

    string[] ClickAt(Vector2 place) =>
        ["mousemove", "--window", _window, $"{(int)(place.X * _size.X)}", $"{(int)((1 - place.Y) * _size.Y)}", "click", "1"];
}
