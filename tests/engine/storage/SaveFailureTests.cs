/*
 * Takes away the game's ability to write, by a read-only folder or a full disk, and checks what it
 * reports and which saves survive. FailsWhileBlocked holds the course shared by both causes: two
 * good saves, a blocked third, and recovery once the block is disposed. The quitting test ends the
 * game during a block and again after one.
 */
namespace Scrapfall.Tests;

/// <summary>A save that cannot be written is said, kept trying, and never takes an earlier save with it.</summary>
public sealed class SaveFailureTests
{
    [LinuxFact]
    public void A_folder_made_read_only_while_playing_stops_saving_until_it_is_writable_again()
    {
        using var runs = new SaveRuns();
        FailsWhileBlocked(runs, () => new ReadOnlyFolder(runs.Folder));
    }

    [RootFact]
    public void A_full_disk_stops_saving_until_there_is_room_again()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        using var runs = new SaveRuns(Directory.CreateDirectory(Path.Combine(disk.Path, "data")).FullName);
        FailsWhileBlocked(runs, () =>
        {
            disk.Fill();
            return new Unblocking(() => File.Delete(disk.Filler));
        });
        // A single error although the write was tried for several seconds: a lasting failure is
        // logged once, not at each try.
        Assert.Contains("No space left", Assert.Single(runs.Errors));
    }

    [LinuxFact]
    public void Quitting_tries_once_more_and_says_when_the_latest_progress_is_not_on_disk()
    {
        using var runs = new SaveRuns();
        runs.PlayUntil(1);

        var game = runs.Start();
        Preferences.SetInt("cash", 2);
        // The change has had no second to be saved in, so the only try is the one at quit, while
        // the folder is read-only.
        using (new ReadOnlyFolder(runs.Folder))
            game.Dispose();

        Assert.NotNull(game.SaveFailure);
        Assert.Contains("latest progress could not be saved", runs.Errors.Last());
        Assert.True(runs.Holds(SaveRuns.Save, 1));

        game = runs.Start();
        Preferences.SetInt("cash", 3);
        // Waits for a failure first, so that the clean quit below shows an earlier failure being
        // cleared.
        using (new ReadOnlyFolder(runs.Folder))
            Background.WaitUntil(() => SavingFailsAfterOneSecond(runs, game));
        game.Dispose();

        Assert.Null(game.SaveFailure);
        Assert.True(runs.Holds(SaveRuns.Save, 3));
    }

    static void FailsWhileBlocked(SaveRuns runs, Func<IDisposable> block)
    {
        runs.PlayUntil(1, 2);
        using var game = runs.Start();
        Preferences.SetInt("cash", 3);

        using (block())
        {
            Background.WaitUntil(() => SavingFailsAfterOneSecond(runs, game));
            // The failure must stay reported through later tries, not just flash up once.
            for (var second = 0; second < 3; second++)
                Assert.True(SavingFailsAfterOneSecond(runs, game));
            Assert.True(runs.Holds(SaveRuns.Save, 2) && runs.Holds(SaveRuns.OlderSave, 1));
        }

        // Nothing is stored anew, so the 3 gets to disk only because the game keeps trying. The
        // older copy then holds 2, one step of rotation however many tries failed.
        Background.WaitUntil(() => !SavingFailsAfterOneSecond(runs, game));
        Assert.True(runs.Holds(SaveRuns.Save, 3) && runs.Holds(SaveRuns.OlderSave, 2));
    }

    /// <summary>
    /// Each call moves the clock on by a second, so polling with it is what drives the tries.
    /// </summary>
    static bool SavingFailsAfterOneSecond(SaveRuns runs, GameLoop game)
    {
        runs.RunOneSecond(game);
        return Preferences.SavingFails;
    }

    sealed class Unblocking(Action unblock) : IDisposable
    {
        public void Dispose() => unblock();
    }
}
