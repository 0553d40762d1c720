/*
 * Runs the game as a child process through Run, which leaves it no display and points
 * XDG_DATA_HOME at a temporary folder. Succeeds and FailsInOneLine check the exit code and that
 * the other output stream stayed empty, then hand back the text for the test to examine. Tests
 * about the data folder also check what a refused start left in it.
 */
using System.Diagnostics;

namespace Scrapfall.Tests;

/// <summary>Starts the real executable, without a display, and looks at how it ends.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_version_is_printed() => Assert.Matches(@"^Scrapfall \d+\.\d+\.\d+\s*$", Succeeds("--version"));

    [LinuxFact]
    public void The_help_names_the_data_folder_without_making_it()
    {
        // XDG_DATA_HOME is the temporary folder, so the default data folder is its child
        // Scrapfall; asking for help must not create it.
        Assert.Contains(_folder["Scrapfall"], Succeeds("--help"));
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Fact]
    public void An_unknown_option_is_refused() => Assert.Contains("--cheat", FailsInOneLine("--cheat"));

    /// <summary>What the player is told, with the folder that stands in the way.</summary>
    [LinuxTheory]
    [InlineData("file", "The data folder {0} is a file, not a folder, so the game cannot keep its save there.")]
    [InlineData("file/inside", "The data folder {0} cannot be made, since {1} is a file, not a folder.")]
    [InlineData("locked", "The data folder {0} is read-only, so the game cannot keep its save there.")]
    [InlineData("locked/inside", "The data folder {0} cannot be made, since {1} is read-only.")]
    public void A_data_folder_that_cannot_be_written_is_refused_in_plain_words(string dataFolder, string said)
    {
        File.WriteAllText(_folder["file"], "mine");
        Directory.CreateDirectory(_folder["locked"]);
        // The first part of the path is what blocks it: "locked/inside" gives "locked". For a path
        // of one part it equals the data folder, and the expected message has no {1} to fill.
        var standing = _folder[dataFolder.Split('/')[0]];

        using (new ReadOnlyFolder(_folder["locked"]))
        {
            var line = FailsInOneLine("--data-dir", _folder[dataFolder]);
            Assert.Contains(string.Format(null, said, _folder[dataFolder], standing), line);
            Assert.EndsWith("Choose another folder with --data-dir.", line);
        }

        Assert.Equal("mine", File.ReadAllText(_folder["file"]));
        Assert.Empty(Directory.GetFileSystemEntries(_folder["locked"]));
    }

    [Fact]
    public void A_second_copy_leaves_the_folder_to_the_first()
    {
        using var first = new Driver(new DriverOptions { DataFolder = _folder.Path });
        // Listed once the first copy holds the folder, so its own files count as already there;
        // paths are compared, not contents.
        var before = Directory.GetFiles(_folder.Path);

        Assert.Contains("already running", FailsInOneLine("--data-dir", _folder.Path));
        Assert.Equal(before, Directory.GetFiles(_folder.Path));
    }

    [LinuxFact]
    public void Without_a_display_the_save_stays_as_it_is()
    {
        File.WriteAllText(_folder["preferences.json"], """{"cash":5}""");

        Assert.Contains("No display", FailsInOneLine("--data-dir", _folder.Path));
        Assert.Equal("""{"cash":5}""", File.ReadAllText(_folder["preferences.json"]));
    }

    string Succeeds(params string[] arguments)
    {
        var (exitCode, output, errors) = Run(arguments);
        Assert.Equal((0, ""), (exitCode, errors));
        return output;
    }

    string FailsInOneLine(params string[] arguments)
    {
        var (exitCode, output, errors) = Run(arguments);
        Assert.Equal((1, ""), (exitCode, output));
        // TrimEnd drops the final line break, which Split would otherwise turn into a second,
        // empty line.
        return Assert.Single(errors.TrimEnd().Split('\n'));
    }

    (int ExitCode, string Output, string Errors) Run(string[] arguments)
    {
        // Without DISPLAY and XDG_RUNTIME_DIR the child inherits neither an X display nor the
        // folder where Wayland sockets are usually found.
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Desktop.Options).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null, ["XDG_DATA_HOME"] = _folder.Path },
        })!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
            game.Kill();
        return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }
}
