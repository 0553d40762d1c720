using System.Diagnostics;

namespace Scrapfall.Tests;

/// <summary>Taking an erased value out of the save from the start of the run never stops the save itself.</summary>
public sealed class StartCopyTests : IDisposable
{
    readonly SaveRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void A_folder_at_the_start_copys_temporary_name_is_moved_aside()
    {
        _runs.PlayUntil(1);

        // It comes while the run plays, after the start copy was kept.
        PlayWithSecretInStartCopy(_runs, block: () =>
        {
            Directory.CreateDirectory(_runs[SaveRuns.StartSave + AtomicFile.TemporarySuffix]);
            return null;
        });
        Assert.True(Directory.Exists(_runs[SaveRuns.StartSave + AtomicFile.TemporarySuffix + ".in-the-way-1"]));
    }

    [RootFact]
    public void A_start_copy_that_cannot_be_replaced_is_tried_again_while_saving_goes_on()
    {
        foreach (var name in (string[])[SaveRuns.StartSave, SaveRuns.StartSave + AtomicFile.TemporarySuffix])
        {
            using var runs = new SaveRuns();
            runs.PlayUntil(1);
            PlayWithSecretInStartCopy(runs, block: () =>
            {
                // As a killed run may leave it.
                File.WriteAllText(runs[SaveRuns.StartSave + AtomicFile.TemporarySuffix], "");
                return new Immutable(runs[name]);
            });
            Assert.Contains(runs.Warnings, line => line.Contains("still holds what was erased", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Plays a run that erases a secret stored by the run before, while the start copy is blocked, and one write more once
    /// it is not.
    /// </summary>
    static void PlayWithSecretInStartCopy(SaveRuns runs, Func<IDisposable?> block)
    {
        using (var game = runs.Start())
        {
            Preferences.SetString("secret", "hunter2");
            runs.RunOneSecond(game);
        }

        var played = runs.Start();
        Assert.Contains("hunter2", runs.Read(SaveRuns.StartSave));
        using (block())
        {
            Preferences.Erase("secret");
            Preferences.SetInt("cash", 2);
            runs.RunOneSecond(played);
            Background.WaitUntil(() => runs.Holds(SaveRuns.Save, 2) || Preferences.SavingFails);
            Assert.False(Preferences.SavingFails);
            Assert.DoesNotContain("hunter2", runs.Read(SaveRuns.Save) + runs.Read(SaveRuns.OlderSave));
        }

        Preferences.SetInt("cash", 3);
        runs.RunOneSecond(played);
        Background.WaitUntil(() => runs.Holds(SaveRuns.Save, 3) && !runs.Read(SaveRuns.StartSave).Contains("hunter2"));
        played.Dispose();
        Assert.Null(played.SaveFailure);
    }

    /// <summary>Marks a file so that not even its owner may change, replace or delete it, until disposed.</summary>
    sealed class Immutable : IDisposable
    {
        readonly string _path;

        public Immutable(string path)
        {
            _path = path;
            Run("+i");
        }

        public void Dispose() => Run("-i");

        void Run(string change)
        {
            using var chattr = Process.Start("chattr", [change, _path])!;
            chattr.WaitForExit();
            Assert.Equal(0, chattr.ExitCode);
        }
    }
}
