/*
 * Starts a game on a temporary folder, deletes its lock file or the whole folder, and checks who
 * may change the folder from then on. TakeAsAnotherCopy acts as a second game by holding
 * running.lock open unshared: if it succeeds, the first game must stop changing anything, and if
 * it throws, the first game has the lock again. Changes are made through Preferences, which the
 * game saves as its seconds run, and through a DataGate that shares only the folder's path with
 * the game. The remaining tests cover the end of a run and what earlier starts left behind.
 */
using System.Diagnostics;

namespace Scrapfall.Tests;

/// <summary>
/// One game a data folder for the whole run: a lock file deleted under a running game, alone or with its folder, is taken
/// again, unless another copy took it first, whose save then stays as that copy keeps it.
/// </summary>
public sealed class FolderLockTests : IDisposable
{
    const string LockFile = "running.lock";

    readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Not readonly, as one test replaces it to name the same folder in another way.
    /// </summary>
    SaveRuns _runs;

    public FolderLockTests() => _runs = new SaveRuns(_folder.Path);

    public enum Deleted
    {
        LockFile,
        Folder,
    }

    public void Dispose()
    {
        _runs.Dispose();
        _folder.Dispose();
    }

    [LinuxTheory]
    [InlineData(Deleted.LockFile, "")]
    [InlineData(Deleted.Folder, "")]
    [InlineData(Deleted.LockFile, "/")]
    public void A_game_whose_folder_another_copy_took_quits_without_writing_over_it(Deleted deleted, string named)
    {
        // The folder as the player may name it, with a separator at the end.
        _runs.Dispose();
        _runs = new SaveRuns(_folder.Path + named);
        _runs.PlayUntil(1);
        using var game = _runs.Start();
        Preferences.SetInt("cash", 2);
        _runs.RunOneSecond(game);
        // Waits until the save is on disk, so that no write from before the deletion is still
        // under way when the other copy steps in.
        Background.WaitUntil(() => _runs.Holds(SaveRuns.Save, 2));

        Delete(deleted);
        var other = TakeAsAnotherCopy();
        File.WriteAllText(_runs[SaveRuns.Save], "{\"cash\": 7}");
        // Sets a new amount each second, so there is always something to save, and allows the game
        // five seconds to notice that the folder is no longer its own.
        for (var second = 0; second < 5 && !game.QuitRequested; second++)
        {
            Preferences.SetInt("cash", 3 + second);
            _runs.RunOneSecond(game);
            // Lets the write end, so that its failure is known when the next second runs.
            Background.WaitUntil(() => !game.Preferences.IsWriting);
        }

        Assert.True(game.QuitRequested);
        game.Dispose();
        Assert.IsType<FolderTakenException>(game.SaveFailure);
        Assert.Contains("Another copy of the game has taken over", Assert.Single(_runs.Errors));
        // Compares the whole text and not just the amount, since any rewrite by the first game
        // would differ in form.
        Assert.Equal("{\"cash\": 7}", File.ReadAllText(_runs[SaveRuns.Save]));

        other.Dispose();
        // With the lock released a new run can start, and it finds the other copy's 7.
        Assert.Equal(7, _runs.PlayUntil(8));
    }

    [LinuxTheory]
    [InlineData(Deleted.LockFile)]
    [InlineData(Deleted.Folder)]
    public void A_lock_file_deleted_under_a_game_that_nobody_took_is_taken_again(Deleted deleted)
    {
        _runs.PlayUntil(1);
        using (var game = _runs.Start())
        {
            Delete(deleted);
            Preferences.SetInt("cash", 2);
            _runs.RunOneSecond(game);
            Background.WaitUntil(() => _runs.Holds(SaveRuns.Save, 2));

            // The save reached the disk again, and by then the game must hold a new lock file;
            // opening that one unshared a second time fails.
            Assert.Throws<IOException>(TakeAsAnotherCopy);
            Assert.False(game.QuitRequested);
        }

        Assert.Empty(_runs.Errors);
        Assert.Equal(2, _runs.PlayUntil(3));
    }

    [LinuxFact]
    public async Task A_game_whose_folder_another_copy_took_deletes_writes_and_moves_aside_nothing_of_that_copys()
    {
        var gate = new DataGate(_runs.Folder);
        var events = DataFiles.Events.In("1");
        _runs.PlayUntil(1);
        using var game = _runs.Start();
        // Written while the game still holds the folder, so there is a file that the refused
        // deletes below must leave alone.
        gate.Write(events, "[1]"u8);

        Delete(Deleted.LockFile);
        using var other = TakeAsAnotherCopy();
        using var elsewhere = new TemporaryFolder();
        Strays.Place(Stray.Pipe, gate.PathOf(DataFiles.Session), elsewhere.Path);

        Assert.Throws<FolderTakenException>(() => gate.Delete(events));
        Assert.Throws<FolderTakenException>(() => gate.Write(DataFiles.ServiceParam, "{}"u8));
        // The delete runs in the background, so the refusal comes through the task and is seen
        // only when that is awaited.
        await Assert.ThrowsAsync<FolderTakenException>(() => gate.DeleteSoon(events, awaited: true));
        // Reading is still allowed and finds no regular file, but the pipe must stay where it is:
        // moving it aside would change the other copy's folder.
        Assert.Null(gate.Read(DataFiles.Session));

        Assert.Equal("[1]", File.ReadAllText(gate.PathOf(events)));
        Assert.False(File.Exists(gate.PathOf(DataFiles.ServiceParam)));
        Assert.Equal(FileKind.Other, DiskFiles.KindOf(gate.PathOf(DataFiles.Session)));
        Assert.Empty(Directory.GetFileSystemEntries(_runs.Folder, "*.in-the-way-*", SearchOption.AllDirectories));
    }

    [LinuxFact]
    public void A_data_folder_deleted_under_the_game_is_made_again_for_the_next_file_of_any_kind()
    {
        var gate = new DataGate(_runs.Folder);
        _runs.PlayUntil(1);
        using (_runs.Start())
        {
            Delete(Deleted.Folder);
            gate.Write(DataFiles.Session, "{}"u8);

            Assert.Equal("{}", File.ReadAllText(gate.PathOf(DataFiles.Session)));
            // The gate's write brought back the lock as well as the folder, so a second copy is
            // still shut out.
            Assert.Throws<IOException>(TakeAsAnotherCopy);
        }

        Assert.Empty(_runs.Errors);
    }

    [Fact]
    public void What_waits_to_be_written_at_quit_is_on_disk_before_the_game_lets_go_of_the_folder()
    {
        const int Files = 400;
        var gate = new DataGate(_runs.Folder);
        var started = Stopwatch.StartNew();
        using (_runs.Start())
        {
            // Nothing awaits these writes, so leaving the block disposes of the game with many of
            // them possibly still queued. All 400 files must exist afterwards.
            for (var file = 1; file <= Files; file++)
                gate.WriteSoon(DataFiles.Events.In($"{file}"), [(byte)'['], awaited: false);
        }

        Assert.Equal(Files, Directory.GetFiles(gate.PathOf(DataFiles.Events)).Length);
        // With no time allowed, this only asks whether anything is still waiting; true means that
        // the queue was already empty.
        Assert.True(DataGate.WaitForWrites(TimeSpan.Zero), $"Still writing after {started.Elapsed.TotalSeconds:0.0} s.");
    }

    [Fact]
    public void Nothing_is_changed_in_the_folder_once_the_game_has_let_go_of_it()
    {
        var gate = new DataGate(_runs.Folder);
        using (_runs.Start())
            gate.Write(DataFiles.Session, "{}"u8);

        // A folder that the game gave up itself is told apart from one that another copy took,
        // which throws FolderTakenException.
        Assert.Throws<FolderLetGoException>(() => gate.Write(DataFiles.ServiceParam, "{}"u8));
        Assert.Throws<FolderLetGoException>(() => gate.Delete(DataFiles.Session));
        Assert.False(File.Exists(gate.PathOf(DataFiles.ServiceParam)));
        Assert.True(File.Exists(gate.PathOf(DataFiles.Session)));

        // A game that takes the folder again may change it again.
        using (_runs.Start())
            gate.Write(DataFiles.ServiceParam, "{}"u8);
        Assert.True(File.Exists(gate.PathOf(DataFiles.ServiceParam)));
    }

    [Fact]
    public void The_probes_that_killed_starts_left_behind_are_cleared()
    {
        Directory.CreateDirectory(_runs.Folder);
        // A file such as a start leaves when it is killed before it can clear up; the next start
        // must remove it.
        File.WriteAllText(_runs[LockFile + ".probe-3j1kd2fq.x0s"], "");

        _runs.PlayUntil(1);

        Assert.Empty(Directory.GetFiles(_runs.Folder, LockFile + ".probe-*"));
    }

    void Delete(Deleted deleted)
    {
        // Linux lets a file be deleted while a process holds it open, which is why the tests that
        // call this run only there.
        if (deleted == Deleted.LockFile)
            File.Delete(_runs[LockFile]);
        else
            Directory.Delete(_runs.Folder, recursive: true);
    }

    /// <summary>Holds the folder as a second copy of the game would, started after the deletion.</summary>
    FileStream TakeAsAnotherCopy()
    {
        // Makes the folder again if it was deleted, and does nothing if it stands. The caller
        // keeps the folder for as long as the returned stream is open.
        Directory.CreateDirectory(_runs.Folder);
        return new FileStream(_runs[LockFile], FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }
}
