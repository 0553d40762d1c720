/*
 * Damages chosen copies of the save and checks which one the next run loads, what it sets aside
 * and what it says. Three copies are in play: the newest, the one written before it, and the one
 * the current run began with. Most tests go through whole runs of SaveRuns, whose check refuses a
 * cash that is not a whole number. The bit-flip test calls PreferenceFormat directly, to try each
 * bit without starting a game.
 */
namespace Scrapfall.Tests;

/// <summary>Which copy of the save a run loads, and what it sets aside.</summary>
public sealed class SaveCopiesTests : IDisposable
{
    /// <summary>
    /// Sound JSON that fails only the check on values.
    /// </summary>
    const string RefusedValue = "{\"cash\": \"junk\"}";
    /// <summary>
    /// Lacks its closing brace, so it fails before any value is looked at.
    /// </summary>
    const string NoSave = "{\"cash\": 4";

    readonly SaveRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    /// <summary>
    /// The copies hold 3, 2 and 1 from newest to oldest, so the number loaded names the copy. In
    /// the third row the newest is sound, yet the damaged older copy is still set aside.
    /// </summary>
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
        // Alternates the two kinds of damage, so a row with several files meets both.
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
        // The run wrote 10, 20 and 0. Only the last two are left, and the 5000 it began with is
        // untouched by the rotation.
        Assert.True(_runs.Holds(SaveRuns.Save, 0) && _runs.Holds(SaveRuns.OlderSave, 20) && _runs.Holds(SaveRuns.StartSave, 5000));

        File.Copy(_runs[SaveRuns.StartSave], _runs[SaveRuns.Save], overwrite: true);

        Assert.Equal(5000, _runs.PlayUntil(1));
        Assert.Empty(_runs.Warnings);
    }

    [Fact]
    public void Every_single_flipped_bit_of_a_save_is_found_and_an_earlier_builds_save_reads()
    {
        var bytes = PreferenceFormat.Write([
            KeyValuePair.Create<string, object>("0cc175b9c0f1b6a831c399e269772661", "c2NyYXA="),
            KeyValuePair.Create<string, object>("cash", 12), KeyValuePair.Create<string, object>("rate", 0.5f),
        ]);
        // Without this, a reader that refused everything would pass the loop below.
        Assert.Equal(3, PreferenceFormat.Read(bytes, out _)?.Count);

        for (var at = 0; at < bytes.Length; at++)
        {
            for (var bit = 0; bit < 8; bit++)
            {
                // A fresh copy each time, so exactly one bit differs.
                var flipped = bytes.ToArray();
                flipped[at] ^= (byte)(1 << bit);
                Assert.True(PreferenceFormat.Read(flipped, out var damage) is null, $"Bit {bit} of byte {at} went unseen.");
                Assert.NotNull(damage);
            }
        }

        // Bare values without format or digest are accepted, and no damage is reported.
        var earlier = PreferenceFormat.Read("{\n  \"cash\": 12\n}"u8.ToArray(), out var none);
        Assert.Equal((12, null), (earlier!["cash"], none));
    }

    /// <summary>
    /// Flipping bit 0x04 turns cash into cesh, digest into dicest, format into bormat, the colon
    /// into &gt; and the brace into y. Offset 14 is the fourth character of the digest itself, as
    /// the text searched for is 11 long.
    /// </summary>
    [Theory]
    [InlineData("\"cash\"", 2)]
    [InlineData("\"digest\"", 3)]
    [InlineData("\"format\"", 1)]
    [InlineData(": 3", 0)]
    [InlineData("\"digest\": \"", 14)]
    [InlineData("}", 0)]
    public void A_flipped_bit_in_a_name_in_the_digest_or_between_values_loads_the_older_copy(string near, int offset)
    {
        _runs.PlayUntil(2, 3);
        var bytes = File.ReadAllBytes(_runs[SaveRuns.Save]);
        // A character's index serves as a byte's index only while the text before it is ASCII.
        var at = System.Text.Encoding.UTF8.GetString(bytes).LastIndexOf(near, StringComparison.Ordinal) + offset;
        bytes[at] ^= 0x04;
        File.WriteAllBytes(_runs[SaveRuns.Save], bytes);

        Assert.Equal(2, _runs.PlayUntil(4));

        Assert.Equal(bytes, File.ReadAllBytes(_runs[SaveRuns.Save + ".damaged-1"]));
        Assert.Contains("Loaded preferences.older.json,", _runs.Warnings.Last());
    }

    [Fact]
    public void An_erased_value_leaves_every_copy_with_the_next_write_and_a_value_stored_again_stays()
    {
        _runs.PlayUntil(1);
        using (var game = _runs.Start())
        {
            Preferences.SetString("secret", "hunter2");
            _runs.RunOneSecond(game);
        }

        using (var game = _runs.Start())
        {
            // Nothing has been written in this run yet, so the copy was made as the run started,
            // from a save that held the secret.
            Assert.Contains("hunter2", _runs.Read(SaveRuns.StartSave));
            Preferences.Erase("secret");
            Preferences.SetInt("cash", 2);
            _runs.RunOneSecond(game);
            Background.WaitUntil(() => _runs.Holds(SaveRuns.Save, 2));

            Assert.All([SaveRuns.Save, SaveRuns.OlderSave, SaveRuns.StartSave], name => Assert.DoesNotContain("hunter2", _runs.Read(name)));
            // The other copies lose only the erased value and keep their own cash.
            Assert.True(_runs.Holds(SaveRuns.StartSave, 1) && _runs.Holds(SaveRuns.OlderSave, 1));

            Preferences.SetString("secret", "again");
            Preferences.SetInt("cash", 3);
            _runs.RunOneSecond(game);
            Background.WaitUntil(() => _runs.Holds(SaveRuns.Save, 3));
            // Saved at quit, which moves the save holding 3 and "again" to the older place. An
            // erasure still in force would have removed the text there.
            Preferences.SetInt("cash", 4);
        }

        Assert.Contains("again", _runs.Read(SaveRuns.OlderSave));
        Assert.Empty(Directory.GetFiles(_runs.Folder, "*.damaged-*"));
    }

    /// <summary>The newest copy holds 3, the older 2, and the one from before the last run 1.</summary>
    void LeaveThreeCopies()
    {
        _runs.PlayUntil(1);
        // This run keeps the 1 it began with as the start copy, and its two saves fill the other
        // places.
        _runs.PlayUntil(2, 3);
        Assert.True(_runs.Holds(SaveRuns.Save, 3) && _runs.Holds(SaveRuns.OlderSave, 2) && _runs.Holds(SaveRuns.StartSave, 1));
    }
}
