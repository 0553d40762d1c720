namespace Scrapfall.Tests;

/// <summary>
/// Whatever stands at a name of the data folder, or at a folder's name on the way to one, the whole game starts against its
/// services, plays, saves and quits without waiting on it, writes nothing through it, and reads nothing from it.
/// </summary>
public sealed class DataFolderObstacleTests : IDisposable
{
    /// <summary>A game that waits on a pipe never gets there; a loaded machine does.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Far below what reading a device that never ends takes, and above what a run allocates from one time to the next.</summary>
    const long AllocationSlackBytes = 64L * 1024 * 1024;

    /// <summary>The names that a run without patches or adverts reads at its start, or writes into.</summary>
    static readonly string[] ReadOrWritten =
    [
        DataFiles.GameService.Name, DataFiles.Events.Name, DataFiles.PendingEvents.Name, DataFiles.ServiceConfig.Name,
        DataFiles.ServiceParam.Name, DataFiles.Session.Name, DataFiles.PatchIndex.Name,
    ];

    static long? _allocatedWithoutObstacle;

    readonly TemporaryFolder _elsewhere = new();
    readonly LoopbackServer _server = new();

    public DataFolderObstacleTests() => _server.On("/api/report/upload", Reply.Result(new { }));

    public void Dispose()
    {
        _server.Dispose();
        _elsewhere.Dispose();
    }

    public static TheoryData<string, Stray> EveryNameAndObstacle()
    {
        var cases = new TheoryData<string, Stray>();
        var names = DataFiles.Gated.Where(entry => entry != DataFiles.Settings && entry != DataFiles.Log && entry != DataFiles.OlderLog)
            .Append(DataFiles.Patches.In("language"))
            .Select(entry => entry.Name);
        foreach (var name in names)
        {
            foreach (var obstacle in (Stray[])[Stray.Pipe, Stray.LinkToFile, Stray.LinkToDevice, Stray.WrongKind])
                cases.Add(name, obstacle);
        }

        return cases;
    }

    [LinuxTheory]
    [MemberData(nameof(EveryNameAndObstacle))]
    public void The_game_plays_and_saves_past_what_stands_at_a_name_and_keeps_it(string name, Stray obstacle)
    {
        var isFolder = DataFiles.Gated.Any(entry => entry.Name == name && entry.IsFolder);
        var target = _elsewhere["target"];
        File.WriteAllText(target, "kept");
        if (_allocatedWithoutObstacle is null)
        {
            using var plain = new TemporaryFolder();
            _allocatedWithoutObstacle = WithinPatience(() => Play(plain.Path, arrange: null).Allocated);
        }

        // What the game reads at the start, or writes while playing, is moved aside and kept, once the game has come to it.
        // An event file that waits to be written gives way to its deletion once it is uploaded, so the game is given a
        // record to write, whose file reaches the disk before another frame can send it.
        using var folder = new TemporaryFolder();
        var movedAside = folder[name + ".in-the-way-1"];
        var (allocated, errors) = WithinPatience(() => Play(
            folder.Path,
            () => Strays.Place(obstacle, folder[name], _elsewhere.Path, isFolder),
            ReadOrWritten.Contains(name) ? () => DiskFiles.KindOf(movedAside) != FileKind.Missing : null,
            name == DataFiles.Events.Name ? () => LumGameCenter.SetAccount("probe", "Probe") : null));

        Assert.Empty(errors);
        Assert.Equal("kept", File.ReadAllText(target));
        Assert.Single(Directory.GetFiles(_elsewhere.Path));
        Assert.True(allocated < _allocatedWithoutObstacle + AllocationSlackBytes, $"{allocated / 1048576} MiB were allocated.");

        // The session is written anew.
        if (ReadOrWritten.Contains(name))
            Assert.Equal(FileKind.File, DiskFiles.KindOf(folder[DataFiles.Session.Name]));
    }

    [Fact]
    public void A_whole_run_keeps_nothing_in_the_data_folder_that_the_list_of_its_files_does_not_name()
    {
        using var folder = new TemporaryFolder();
        WithinPatience(() => Play(folder.Path, arrange: null));

        var everything = new EnumerationOptions { AttributesToSkip = 0, RecurseSubdirectories = true };
        var found = Directory.EnumerateFileSystemEntries(folder.Path, "*", everything)
            .Select(entry => Path.GetRelativePath(folder.Path, entry).Replace('\\', '/')).ToList();
        Assert.Contains(DataFiles.Session.Name, found);
        Assert.All(found, name => Assert.True(DataFiles.Named(name) is not null,
            $"{name} is not in the list of the data folder's files."));
    }

    /// <summary>Starts the whole game, plays half a minute and saves; returns what it allocated and logged as errors.</summary>
    /// <param name="until">What the game plays on for, each frame's changes of files on disk before it is asked.</param>
    /// <param name="nudge">What makes the game change a file once a frame, before its changes are waited for.</param>
    (long Allocated, List<string> Errors) Play(string folder, Action? arrange, Func<bool>? until = null, Action? nudge = null)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        List<string> errors;
        using (var game = TestGame.AfterTutorial(
            arrange: () =>
            {
                SettingsFile.Write(App.DataFolder, _server.Url);
                arrange?.Invoke();
            },
            options: new DriverOptions { DataFolder = folder }))
        {
            game.WaitUntil(() => Client.IsInited);
            game.RunFor(30);
            if (until is not null)
            {
                game.RunUntil(() =>
                {
                    nudge?.Invoke();
                    return DataGate.WaitForWrites(Patience) && until();
                });
            }

            Preferences.SetInt("probe", 7);
            game.RunFor(1);
            Background.WaitUntil(() => File.ReadAllText(Path.Combine(folder, "preferences.json")).Contains("\"probe\": 7"));
            errors = game.Errors;
        }

        return (GC.GetTotalAllocatedBytes(precise: true) - before, errors);
    }

    static T WithinPatience<T>(Func<T> play) =>
        Strays.WithinPatience(play, Patience, "The game is stuck on what stands in its data folder.");
}
