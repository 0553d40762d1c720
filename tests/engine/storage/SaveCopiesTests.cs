namespace Scrapfall.Tests;

/// <summary>Which copy of the save a run loads, and what it sets aside.</summary>
public sealed class SaveCopiesTests : IDisposable
{
    const string RefusedValue = "{\"cash\": \"junk\"}";
    const string NoSave = "{\"cash\": 4";

    readonly SaveRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    [Theory]
    [InlineData(SaveRuns.Save, 2, SaveRuns.OlderSave)]
    [InlineData(SaveRuns.Save + "," + SaveRuns.OlderSave, 1, SaveRuns.StartSave)]
    [InlineData(SaveRuns.OlderSave, 3, SaveRuns.Save)]
    [InlineData(SaveRuns.Save + "," + SaveRuns.OlderSave + "," + SaveRuns.StartSave, 0, null)]
    public void The_newest_copy_in_which_every_value_reads_is_loaded_and_the_others_set_aside(
        string damaged, int loaded, string? loadedFrom)
    {
        LeaveThreeCopies();
        var files = damaged.Split(',');
        for (var file = 0; file < files.Length; file++)
            File.WriteAllText(_runs[files[file]], file % 2 == 0 ? RefusedValue : NoSave);

        Assert.Equal(loaded, _runs.PlayUntil(4));

        for (var file = 0; file < files.Length; file++)
            Assert.Equal(file % 2 == 0 ? RefusedValue : NoSave, _runs.Read(files[file] + ".damaged-1"));
        Assert.Equal(files.Length, Directory.GetFiles(_runs.Folder, "*.damaged-*").Length);
        var verdict = _runs.Warnings.Last();
        Assert.Contains(loadedFrom is null ? "starts afresh" : $"Loaded {loadedFrom},", verdict);
        Assert.True(_runs.Holds(SaveRuns.Save, 4));
    }

    [Fact]
    public void Nothing_a_run_does_reaches_the_save_from_before_it_which_can_be_put_back()
    {
        _runs.PlayUntil(5000);
        Assert.Equal(5000, _runs.PlayUntil(10, 20, 0));
        Assert.True(_runs.Holds(SaveRuns.Save, 0) && _runs.Holds(SaveRuns.OlderSave, 20) && _runs.Holds(SaveRuns.StartSave, 5000));

        File.Copy(_runs[SaveRuns.StartSave], _runs[SaveRuns.Save], overwrite: true);

        Assert.Equal(5000, _runs.PlayUntil(1));
        Assert.Empty(_runs.Warnings);
    }

    /// <summary>The newest copy holds 3, the older 2, and the one from before the last run 1.</summary>
    void LeaveThreeCopies()
    {
        _runs.PlayUntil(1);
        _runs.PlayUntil(2, 3);
        Assert.True(_runs.Holds(SaveRuns.Save, 3) && _runs.Holds(SaveRuns.OlderSave, 2) && _runs.Holds(SaveRuns.StartSave, 1));
    }
}
