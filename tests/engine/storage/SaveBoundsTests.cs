/*
 * Plants oversized or damaged files in the data folder between runs and measures what the runs
 * leave there. SaveRuns supplies the folder, the runs and the warnings: each PlayUntil starts a
 * game, loads a copy, saves every given cash in turn and quits. File sizes are held against
 * PreferenceFile.LimitBytes, and what was set aside against the limits in Obstacles.
 */
using System.Globalization;
using System.Text;

namespace Scrapfall.Tests;

/// <summary>What the game writes always reads back, and what it sets aside cannot fill the disk, however odd the save.</summary>
public sealed class SaveBoundsTests : IDisposable
{
    readonly SaveRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    [Fact]
    public void A_save_that_is_mostly_someone_elses_stays_within_what_reads_again()
    {
        // Under the limit as it stands, and half as large again once laid out a member a line.
        var save = new StringBuilder("{\"cash\":1");
        // Each member takes 11 bytes, as in ,"m00000":1, so the file comes to 990,010 bytes.
        for (var member = 0; member < 90_000; member++)
            save.Append(",\"m").Append(member.ToString("D5", System.Globalization.CultureInfo.InvariantCulture)).Append("\":1");
        File.WriteAllText(_runs[SaveRuns.Save], save.Append('}').ToString());
        Assert.InRange(new FileInfo(_runs[SaveRuns.Save]).Length, 900_000, PreferenceFile.LimitBytes);

        // The three saves push the planted file out of the newest and older places, so the copies
        // checked below were written by the game and not by the test.
        Assert.Equal(1, _runs.PlayUntil(2, 3, 4));
        Assert.Equal(4, _runs.PlayUntil(5));

        Assert.Empty(Directory.GetFiles(_runs.Folder, "*.damaged-*"));
        // The lower bound shows that the members the game does not know were carried along, the
        // upper one that each copy can be read again.
        foreach (var copy in (string[])[SaveRuns.Save, SaveRuns.OlderSave, SaveRuns.StartSave])
            Assert.InRange(new FileInfo(_runs[copy]).Length, 900_000, PreferenceFile.LimitBytes);
    }

    [Fact]
    public void A_save_too_large_to_write_back_is_set_aside_and_the_older_copy_loads()
    {
        _runs.PlayUntil(1, 2);

        // Each number takes a character more when written back.
        var save = new StringBuilder("{\"cash\":3");
        // A member such as ,"1f":1e30 takes 10 characters, so stopping 20 short leaves room for
        // the last one and the closing brace. The file passes the size check on reading and
        // outgrows the limit only as 1E+30.
        for (var member = 0; save.Length < PreferenceFile.LimitBytes - 20; member++)
            save.Append(",\"").Append(member.ToString("x", System.Globalization.CultureInfo.InvariantCulture)).Append("\":1e30");
        File.WriteAllText(_runs[SaveRuns.Save], save.Append('}').ToString());

        Assert.Equal(1, _runs.PlayUntil(4));

        Assert.Contains("larger than any save once written back", _runs.Warnings.First());
        Assert.Single(Directory.GetFiles(_runs.Folder, "*.damaged-*"));
    }

    /// <summary>
    /// With small files the number of entries is the limit that bites. With files one byte too
    /// large to load it is the total size, and the division gives how many of them fit.
    /// </summary>
    [Theory]
    [InlineData(20, Obstacles.KeptEntries)]
    [InlineData(PreferenceFile.LimitBytes + 1, (int)(Obstacles.KeptBytes / (PreferenceFile.LimitBytes + 1)))]
    public void Copies_set_aside_again_and_again_stay_within_bounds_and_those_set_aside_last_are_kept(int length, int kept)
    {
        for (var run = 1; run <= 12; run++)
        {
            // Each later copy holds older contents, as a file restored from a backup would: what was set aside last stays.
            var junk = new string((char)('a' + run), length);
            File.WriteAllText(_runs[SaveRuns.Save], junk);
            File.SetLastWriteTimeUtc(_runs[SaveRuns.Save], new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddDays(-run));
            _runs.PlayUntil(run);

            var setAside = new DirectoryInfo(_runs.Folder).GetFiles("*.damaged-*");
            // Numbers go on rising as old copies are dropped: if 8 are kept, run 12 expects 5 to
            // 12.
            Assert.Equal(
                Enumerable.Range(Math.Max(1, run - kept + 1), Math.Min(run, kept)).Select(number => $"{SaveRuns.Save}.damaged-{number}"),
                setAside.Select(file => file.Name).OrderBy(Number));
            Assert.InRange(setAside.Sum(file => file.Length), 0, Obstacles.KeptBytes);
            Assert.Equal(junk, _runs.Read($"{SaveRuns.Save}.damaged-{run}"));
        }
    }

    /// <summary>
    /// Sorts by value, since as text 10 would come before 2.
    /// </summary>
    static int Number(string setAside) => int.Parse(setAside[(setAside.LastIndexOf('-') + 1)..], CultureInfo.InvariantCulture);

    [LinuxFact]
    public void Strays_that_keep_coming_back_never_push_out_a_damaged_save()
    {
        File.WriteAllText(_runs[SaveRuns.Save], "{\"cash\": 1");
        _runs.PlayUntil(1);
        for (var run = 2; run <= 12; run++)
        {
            File.CreateSymbolicLink(_runs[SaveRuns.Save + AtomicFile.TemporarySuffix], "/nowhere");
            _runs.PlayUntil(run);
        }

        // Runs 2 to 12 moved 11 links aside and 8 remain, while the damaged save, set aside before
        // them all, is still there.
        Assert.Equal(8, Directory.GetFileSystemEntries(_runs.Folder, "*.in-the-way-*").Length);
        Assert.Equal("{\"cash\": 1", _runs.Read(SaveRuns.Save + ".damaged-1"));
    }
}
