/*
 * Checks message wrapping at two levels: the text and column arithmetic by direct calls, then a
 * real window on a virtual display. The window test lets a Driver take the data folder first,
 * starts a second process on the same folder, and polls the display's window list until the
 * message window appears. Its left and right edges are then compared with the screen's width.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Scrapfall.Desktop;

namespace Scrapfall.Tests;

/// <summary>A message window shows the whole message on a narrow screen, a long path too.</summary>
public sealed partial class MessageWindowTests : IDisposable
{
    const int ScreenPixels = 720;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TemporaryFolder _folder = new();
    Process? _second;

    public void Dispose()
    {
        // Disposing a Process only releases the handle, so a copy still showing its window is
        // killed first.
        if (_second is { HasExited: false })
            _second.Kill();
        _second?.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Lines break at spaces, or after a slash or backslash: with 30 columns
    /// "/home/player/.local/share/" takes 26, and "Scrapfall." would make it 36. A run with neither
    /// is cut at the limit, here after 20 letters.
    /// </summary>
    [Theory]
    [InlineData("The folder is gone.", 40, "The folder is gone.")]
    [InlineData("Another copy of the game is already running on /home/player/.local/share/Scrapfall.", 30,
        "Another copy of the game is\nalready running on\n/home/player/.local/share/\nScrapfall.")]
    [InlineData("In C:\\Users\\Player\\AppData\\Local\\Scrapfall now", 20, "In\nC:\\Users\\Player\\\nAppData\\Local\\\nScrapfall now")]
    [InlineData("A word without a place to break: abcdefghijklmnopqrstuvwxyz", 20,
        "A word without a\nplace to break:\nabcdefghijklmnopqrst\nuvwxyz")]
    [InlineData("First line\n\nafter a blank one", 40, "First line\n\nafter a blank one")]
    public void A_message_is_broken_into_lines_that_fit_and_keep_every_character(string text, int columns, string lines)
    {
        var wrapped = MessageLines.Wrap(text, columns);

        Assert.Equal(lines, wrapped);
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 0, columns));
        // Wrapping may swap a space for a line break or add one inside a path, so both are left
        // out of the comparison.
        Assert.Equal(text.Replace(" ", "").Replace("\n", ""), wrapped.Replace(" ", "").Replace("\n", ""));
    }

    [Theory]
    [InlineData(320, 20)]
    [InlineData(720, 51)]
    [InlineData(3840, 60)]
    public void The_lines_are_as_long_as_the_screen_leaves_room_for_and_no_longer_than_reads_well(int screen, int columns) =>
        Assert.Equal(columns, MessageWindow.ColumnsFor(screen));

    [WindowFact]
    public void A_second_copy_says_so_in_a_window_that_fits_a_narrow_screen()
    {
        using var display = new VirtualDisplay(ScreenPixels, 1280);
        var dataFolder = Path.Combine(_folder.Path, "a", "rather", "long", "way", "to", "where", "this", "player", "keeps", "Scrapfall");
        using var first = new Driver(new DriverOptions { DataFolder = dataFolder });

        _second = Process.Start(new ProcessStartInfo("dotnet", [typeof(Options).Assembly.Location, "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

        Match? window = null;
        bool Shown() => (window = Geometry().Match(display.Run("xwininfo", "-root", "-children"))).Success;
        Assert.True(Polling.Until(Shown, Patience), "No message window.");
        var (width, left) = (int.Parse(window!.Groups["width"].Value), int.Parse(window.Groups["left"].Value));
        Assert.InRange(left, 0, ScreenPixels);
        Assert.InRange(left + width, 0, ScreenPixels);
        Assert.False(_second.HasExited);
    }

    /// <summary>
    /// An entry such as "Scrapfall": () 600x200+60+540 gives width 600 and left 60, so a right edge
    /// of 660. Left is negative when the window starts off screen.
    /// </summary>
    [GeneratedRegex(@"""Scrapfall"": \(\)\s+(?<width>\d+)x\d+\+(?<left>-?\d+)\+-?\d+")]
    private static partial Regex Geometry();
}
