/*
 * Puts pipes, links, folders and oversized files where the game keeps its saves, temporary files
 * and lock, then plays on and checks that saving works and the obstacle is kept. One theory covers
 * each name with each kind of obstacle before a start, and further tests cover a pipe that appears
 * during play and a save too large to read. Link targets lie in a second folder, so a write that
 * followed a link would show there. The last test calls AtomicFile directly.
 */
namespace Scrapfall.Tests;

/// <summary>
/// Whatever stands at one of the save's names or the lock file's, the game starts, saves and quits at once, and keeps what
/// stood there. Only regular files are read or replaced, and nothing that a link leads to.
/// </summary>
public sealed class SaveObstacleTests : IDisposable
{
    /// <summary>Long enough for a loaded machine; a game that waits on a pipe never gets there.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly SaveRuns _runs = new();
    readonly TemporaryFolder _elsewhere = new();

    public void Dispose()
    {
        _runs.Dispose();
        _elsewhere.Dispose();
    }

    public static TheoryData<string, Stray> EveryNameAndObstacle()
    {
        var cases = new TheoryData<string, Stray>();
        string[] names =
        [
            SaveRuns.Save, SaveRuns.OlderSave, SaveRuns.StartSave, SaveRuns.Save + AtomicFile.TemporarySuffix,
            SaveRuns.OlderSave + AtomicFile.TemporarySuffix, SaveRuns.StartSave + AtomicFile.TemporarySuffix, DataFiles.Lock.Name,
        ];
        foreach (var name in names)
        {
            foreach (var obstacle in Enum.GetValues<Stray>())
                cases.Add(name, obstacle);
        }

        return cases;
    }

    [LinuxTheory]
    [MemberData(nameof(EveryNameAndObstacle))]
    public void What_stands_in_the_way_of_the_save_is_moved_aside(string name, Stray obstacle)
    {
        _runs.PlayUntil(1, 2);
        // The temporary names usually have no file here, and File.Delete accepts that.
        File.Delete(_runs[name]);
        File.WriteAllText(Strays.TargetIn(_elsewhere.Path), "kept");
        Strays.Place(obstacle, _runs[name], _elsewhere.Path);

        // The earlier run left 2 and, as the older copy, 1. Only an obstacle in the newest save's
        // place costs a step back; at the other six names the 2 still loads.
        Assert.Equal(name == SaveRuns.Save ? 1 : 2, WithinPatience(() => _runs.PlayUntil(3, 4)));

        Assert.True(_runs.Holds(SaveRuns.Save, 4) && _runs.Holds(SaveRuns.OlderSave, 3));
        // The obstacle itself was moved, not its contents copied: a pipe is still no regular file
        // under its new name.
        Assert.Equal(KindOf(obstacle), DiskFiles.KindOf(_runs[name + ".in-the-way-1"]));
        Assert.Empty(_runs.Errors);
        // A further run shows that the obstacle is gone for good and the saves behind it are
        // sound.
        Assert.Equal(4, WithinPatience(() => _runs.PlayUntil(5)));
        Assert.Equal("kept", File.ReadAllText(Strays.TargetIn(_elsewhere.Path)));
        // Nothing was created beside the target either.
        Assert.Single(Directory.GetFileSystemEntries(_elsewhere.Path));
    }

    [LinuxFact]
    public void A_pipe_that_appears_while_playing_is_moved_aside_and_saving_goes_on()
    {
        using var game = _runs.Start();
        Preferences.SetInt("cash", 1);
        _runs.RunOneSecond(game);
        Background.WaitUntil(() => _runs.Holds(SaveRuns.Save, 1));
        // Placed after the first save, so whatever the start clears away is already done and the
        // write itself has to cope.
        Strays.Place(Stray.Pipe, _runs[SaveRuns.Save + AtomicFile.TemporarySuffix], _elsewhere.Path);

        Preferences.SetInt("cash", 2);
        _runs.RunOneSecond(game);

        // Also ends when saving fails, so a failure shows at once in the next assertion instead of
        // as a timeout.
        Background.WaitUntil(() => _runs.Holds(SaveRuns.Save, 2) || Preferences.SavingFails);
        Assert.True(_runs.Holds(SaveRuns.Save, 2));
        Assert.Contains(_runs.Warnings, line => line.Contains("was not a file", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_far_larger_than_any_the_game_writes_is_set_aside_unread()
    {
        _runs.PlayUntil(1, 2);
        using (var huge = File.Create(_runs[SaveRuns.Save]))
        {
            // Opens like a real save with cash 3, so a reader that took only the first part might
            // believe it. The zeros alone fill the limit, and this opening puts the file over it.
            huge.Write("{\"cash\": 3, \"junk\": \""u8);
            huge.Write(new byte[PreferenceFile.LimitBytes]);
        }

        Assert.Equal(1, _runs.PlayUntil(4));

        Assert.Contains("larger than any save", _runs.Warnings.First());
        Assert.True(new FileInfo(_runs[SaveRuns.Save + ".damaged-1"]).Length > PreferenceFile.LimitBytes);
        // The oversized file was set aside and not rotated, so the older copy keeps the 1 that was
        // loaded.
        Assert.True(_runs.Holds(SaveRuns.Save, 4) && _runs.Holds(SaveRuns.OlderSave, 1));
    }

    [Fact]
    public void A_write_that_fails_half_way_leaves_no_temporary_file_and_the_first_file_whole()
    {
        var first = _runs["first"];
        var blocked = Directory.CreateDirectory(_runs["blocked"]).FullName;
        // A folder with something in it cannot be replaced by a file, so the second target fails.
        File.WriteAllText(Path.Combine(blocked, "inside"), "");

        // The targets are replaced in order and not undone: the first already has its new contents
        // when the second fails.
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write([(first, "new"u8.ToArray()), (blocked, "x"u8.ToArray())]));

        Assert.Equal("new", File.ReadAllText(first));
        Assert.Empty(Directory.GetFiles(_runs.Folder, "*" + AtomicFile.TemporarySuffix));
    }

    /// <summary>
    /// Only the wrong kind is expected to show as a folder; the other obstacles are neither file
    /// nor folder.
    /// </summary>
    static FileKind KindOf(Stray obstacle) => obstacle == Stray.WrongKind ? FileKind.Folder : FileKind.Other;

    static T WithinPatience<T>(Func<T> play) =>
        Strays.WithinPatience(play, Patience, "The game is stuck on what stands in the way of its save.");
}
