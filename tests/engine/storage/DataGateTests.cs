/*
 * Runs DataGate on a real temporary folder, beside a second folder outside it whose one file is
 * what links point at. Strays puts the obstacles in place, and the read and write that first meet
 * one run under a time limit, so that a gate that blocks fails the test instead of stalling the
 * run. The background tests change files with WriteSoon and DeleteSoon, whose effect must show
 * through the gate at once; the disk itself is looked at only after WaitForWrites.
 */
using System.Text;

namespace Scrapfall.Tests;

/// <summary>
/// The gate to the data folder reads only regular files, and never waits on what stands at a name: a pipe, a link or the
/// wrong kind of entry there, or at a folder's name on the way, is moved aside unopened and kept, and writes go around it.
/// </summary>
public sealed class DataGateTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TemporaryFolder _folder = new();
    readonly TemporaryFolder _elsewhere = new();
    readonly DataGate _gate;

    public DataGateTests()
    {
        _gate = new DataGate(_folder.Path);
        // A known text outside the data folder: if the gate ever wrote through a link, it would
        // change.
        File.WriteAllText(_elsewhere["target"], "kept");
    }

    public void Dispose()
    {
        _folder.Dispose();
        _elsewhere.Dispose();
    }

    public static TheoryData<string, Stray> EveryEntryAndObstacle()
    {
        var cases = new TheoryData<string, Stray>();
        // Pairs each gated entry but the settings with five obstacles. Entries travel by name, and
        // the test looks them up again.
        foreach (var entry in DataFiles.Gated.Where(entry => entry != DataFiles.Settings))
        {
            foreach (var obstacle in (Stray[])[Stray.Pipe, Stray.LinkToFile, Stray.LinkToDevice, Stray.LinkToFolder, Stray.WrongKind])
                cases.Add(entry.Name, obstacle);
        }

        return cases;
    }

    [LinuxTheory]
    [MemberData(nameof(EveryEntryAndObstacle))]
    public void What_stands_at_a_name_is_moved_aside_unread_and_the_write_goes_around_it(string name, Stray obstacle)
    {
        var entry = DataFiles.Gated.Single(entry => entry.Name == name);
        // For a folder entry the obstacle stands at the folder's own name and the file asked for
        // lies beneath it; for a file entry both are the same path.
        var file = entry.IsFolder ? entry.In("file") : entry;
        Strays.Place(obstacle, _gate.PathOf(entry), _elsewhere.Path, entry.IsFolder);

        // Null shows that nothing was read: a gate that followed a link to the file would give
        // back "kept".
        Assert.Null(WithinPatience(() => _gate.Read(file)));
        Assert.False(_gate.Exists(file));
        Assert.Empty(_gate.List(entry.IsFolder ? entry : entry.Folder ?? DataFiles.Events));
        WithinPatience(() => _gate.Write(file, "new"u8));

        Assert.Equal("new", Encoding.UTF8.GetString(_gate.Read(file)!));
        Assert.Equal(FileKind.File, DiskFiles.KindOf(_gate.PathOf(file)));
        // What was in the way is kept beside its old name, under the first free number. Only its
        // presence is checked, as its kind differs from case to case.
        Assert.NotEqual(FileKind.Missing, DiskFiles.KindOf(_gate.PathOf(entry) + ".in-the-way-1"));
        Assert.Equal("kept", File.ReadAllText(_elsewhere["target"]));
        // Catches a write that went through a link to the folder, which would leave a second file
        // there.
        Assert.Equal(["target"], Directory.GetFileSystemEntries(_elsewhere.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_file_over_its_limit_is_refused_unread_and_a_deleted_one_leaves_no_trace()
    {
        var file = DataFiles.Session;
        // The limit is inclusive: exactly LimitBytes can be read back, and one byte more throws.
        // It is the read that refuses, as the larger write goes through.
        _gate.Write(file, new byte[file.LimitBytes]);
        Assert.Equal(file.LimitBytes, _gate.Read(file)!.Length);

        _gate.Write(file, new byte[file.LimitBytes + 1]);
        Assert.Throws<TooLargeException>(() => _gate.Read(file));

        _gate.Delete(file);
        Assert.Equal((false, null), (_gate.Exists(file), _gate.Read(file)));
        // The folder that the write made for the session stays; nothing else may remain beside it,
        // neither a temporary file nor anything moved aside.
        Assert.Equal([DataFiles.GameService.Name], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName));
    }

    [LinuxFact]
    public void A_folder_lists_its_regular_files_and_nothing_that_a_name_could_not_reach()
    {
        var folder = Directory.CreateDirectory(_gate.PathOf(DataFiles.Events)).FullName;
        // Of these only "1" and ".hidden" may be listed. A name with a backslash is one that In
        // refuses, and the temporary suffix marks a write that never finished.
        foreach (var name in (string[])["1", ".hidden", "a\\b", "2" + AtomicFile.TemporarySuffix])
            File.WriteAllText(Path.Combine(folder, name), "");
        Strays.Place(Stray.Pipe, Path.Combine(folder, "3"), _elsewhere.Path);
        Strays.Place(Stray.LinkToFile, Path.Combine(folder, "4"), _elsewhere.Path);
        Directory.CreateDirectory(Path.Combine(folder, "5"));

        // Sorted by ordinal value, where the dot (46) comes before the digit 1 (49), so the order
        // does not hang on the file system.
        Assert.Equal([".hidden", "1"], _gate.List(DataFiles.Events).Select(file => file.FileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_write_left_to_the_background_is_read_back_at_once_and_is_on_disk_soon()
    {
        var newest = Encoding.UTF8.GetBytes("third");
        _gate.WriteSoon(DataFiles.Session, Encoding.UTF8.GetBytes("first"));
        _gate.WriteSoon(DataFiles.Session, Encoding.UTF8.GetBytes("second"));
        _gate.WriteSoon(DataFiles.Session, newest);

        // Must hold whether or not any of the three writes has reached the disk yet.
        Assert.Equal(newest, _gate.Read(DataFiles.Session));
        Assert.True(DataGate.WaitForWrites(Patience));
        Assert.Equal("third", File.ReadAllText(_gate.PathOf(DataFiles.Session)));
        Assert.Empty(Directory.GetFiles(_gate.PathOf(DataFiles.GameService), "*" + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void Changes_left_to_the_background_are_seen_at_once_and_reach_the_disk_in_their_order()
    {
        var first = DataFiles.Events.In("1");
        var second = DataFiles.Events.In("2");
        _gate.WriteSoon(first, "[1]"u8.ToArray());
        _gate.WriteSoon(second, "[2]"u8.ToArray());
        // Queued after the write of the same file, so it must win: from here on only "2" is seen,
        // though "[1]" may be on disk for a while.
        _gate.DeleteSoon(first);

        Assert.Null(_gate.Read(first));
        Assert.False(_gate.Exists(first));
        Assert.Equal(["2"], _gate.List(DataFiles.Events).Select(file => file.FileName));

        _gate.WriteSoon(first, "[1, 1]"u8.ToArray());
        // A direct delete while the write of the same file may still be queued. If that write ran
        // afterwards, "2" would be back on disk at the end.
        _gate.Delete(second);
        Assert.Equal(["1"], _gate.List(DataFiles.Events).Select(file => file.FileName));

        Assert.True(DataGate.WaitForWrites(Patience));
        Assert.Equal(["1"], Directory.GetFiles(_gate.PathOf(DataFiles.Events)).Select(Path.GetFileName));
        Assert.Equal("[1, 1]", File.ReadAllText(_gate.PathOf(first)));
    }

    [Fact]
    public void Nothing_is_written_once_the_data_folder_itself_has_gone()
    {
        _folder.Dispose();

        Assert.Throws<DirectoryNotFoundException>(() => _gate.Write(DataFiles.Session, "lost"u8));
        Assert.False(Directory.Exists(_folder.Path));
        // Puts the folder back, because Dispose disposes of _folder a second time after the test.
        Directory.CreateDirectory(_folder.Path);
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../settings.json")]
    [InlineData("a\\b")]
    [InlineData("a\0b")]
    public void A_name_from_outside_cannot_leave_its_folder(string name) =>
        Assert.Throws<ArgumentException>(() => DataFiles.Downloads.In(name));

    static T WithinPatience<T>(Func<T> act) => Strays.WithinPatience(act, Patience, "The gate waits on what stands at the name.");

    /// <summary>
    /// The lambda returns a value, so this calls the overload for functions and not itself.
    /// </summary>
    static void WithinPatience(Action act) => WithinPatience(() =>
    {
        act();
        return true;
    });
}
