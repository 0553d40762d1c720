namespace Scrapfall.Tests;

/// <summary>
/// One game a data folder for the whole run: a lock file deleted under a running game, alone or with its folder, is taken
/// again, unless another copy took it first, whose save then stays as that copy keeps it.
/// </summary>
public sealed class FolderLockTests : IDisposable
{
    const string LockFile = "running.lock";

    readonly TemporaryFolder _folder = new();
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
        Background.WaitUntil(() => _runs.Holds(SaveRuns.Save, 2));

        Delete(deleted);
        var other = TakeAsAnotherCopy();
        File.WriteAllText(_runs[SaveRuns.Save], "{\"cash\": 7}");
        for (var second = 0; second < 5 && !game.QuitRequested; second++)
        {
            Preferences.SetInt("cash", 3 + second);
            _runs.RunOneSecond(game);
            Background.WaitUntil(() => !game.Preferences.IsWriting);
        }

        Assert.True(game.QuitRequested);
        game.Dispose();
        Assert.IsType<FolderTakenException>(game.SaveFailure);
        Assert.Contains("Another copy of the game has taken over", Assert.Single(_runs.Errors));
        Assert.Equal("{\"cash\": 7}", File.ReadAllText(_runs[SaveRuns.Save]));

        other.Dispose();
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

            Assert.Throws<IOException>(TakeAsAnotherCopy);
            Assert.False(game.QuitRequested);
        }

        Assert.Empty(_runs.Errors);
        Assert.Equal(2, _runs.PlayUntil(3));
    }

    [Fact]
    public void The_probes_that_killed_starts_left_behind_are_cleared()
    {
        Directory.CreateDirectory(_runs.Folder);
        File.WriteAllText(_runs[LockFile + ".probe-3j1kd2fq.x0s"], "");

        _runs.PlayUntil(1);

        Assert.Empty(Directory.GetFiles(_runs.Folder, LockFile + ".probe-*"));
    }

    void Delete(Deleted deleted)
    {
        if (deleted == Deleted.LockFile)
            File.Delete(_runs[LockFile]);
        else
            Directory.Delete(_runs.Folder, recursive: true);
    }

    /// <summary>Holds the folder as a second copy of the game would, started after the deletion.</summary>
    FileStream TakeAsAnotherCopy()
    {
        Directory.CreateDirectory(_runs.Folder);
        return new FileStream(_runs[LockFile], FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }
}
