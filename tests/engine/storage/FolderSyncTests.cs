using System.Globalization;
using System.Text.RegularExpressions;

namespace Scrapfall.Tests;

/// <summary>
/// A file is on disk only once its name is: the folder that a rename changes must be flushed too, before the write returns,
/// or a power cut can take the new name back and leave the file as it was; and so must the folder that holds a folder that
/// the write made.
/// </summary>
public sealed partial class FolderSyncTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [TracedTheory]
    [InlineData("", 1)]
    [InlineData("", 3)]
    [InlineData("made/by/the/write", 2)]
    public void Every_rename_of_a_write_is_flushed_in_its_folder_before_the_write_returns(string subfolder, int files)
    {
        var folder = Path.Join(_folder.Path, subfolder);
        var written = Enumerable.Range(1, files).Select(file => (Path.Join(folder, $"file{file}.json"), new byte[] { 1, 2, 3 })).ToList();
        var returned = Path.Join(folder, "returned");

        string[] calls;
        using (var trace = new SystemCallTrace())
        {
            AtomicFile.Write(written);

            // A name that is not there, looked for only after the write, marks its end in the trace.
            Assert.Throws<FileNotFoundException>(() => File.OpenHandle(returned).Dispose());
            calls = trace.Stop();
        }

        var (renamed, unflushed) = Follow(calls, folder, returned);
        Assert.Equal(written.Select(file => file.Item1), renamed);
        Assert.Empty(unflushed);
    }

    [TracedTheory]
    [InlineData("lumgame/event/1")]
    [InlineData("Update/a")]
    public void A_folder_that_the_gate_makes_is_flushed_in_its_parent_before_a_file_is_renamed_into_it(string name)
    {
        var gate = new DataGate(_folder.Path);
        var file = DataFiles.Named(name)!;
        var returned = gate.PathOf(file.Folder!.In("returned"));

        string[] calls;
        using (var trace = new SystemCallTrace())
        {
            gate.Write(file, "[1]"u8);
            Assert.Throws<FileNotFoundException>(() => File.OpenHandle(returned).Dispose());
            calls = trace.Stop();
        }

        var (renamed, unflushed) = Follow(calls, gate.PathOf(file.Folder), returned);
        Assert.Equal([gate.PathOf(file)], renamed);
        Assert.Empty(unflushed);
    }

    /// <summary>
    /// The names that renames into the folder gave, in order, and those of them, and of the folders that the write made, that
    /// no flush of the folder that holds them followed.
    /// </summary>
    static (List<string> Renamed, List<string> Unflushed) Follow(string[] calls, string folder, string end)
    {
        List<string> renamed = [];
        List<string> unflushed = [];
        Dictionary<long, string> folderHandles = [];
        foreach (var line in calls)
        {
            if (Call().Match(line) is not { Success: true } call)
                continue;
            var strings = Text().Matches(call.Groups["arguments"].Value).Select(text => text.Groups[1].Value).ToList();
            var result = Number(call.Groups["result"].Value);
            var handle = call.Groups["arguments"].Value.Split(',')[0];
            switch (call.Groups["name"].Value)
            {
                case "open" or "openat" or "openat2" when strings is [var path] && path == end:
                    return (renamed, unflushed);
                case "open" or "openat" or "openat2" when result >= 0 && strings is [var path]
                    && line.Contains("O_DIRECTORY", StringComparison.Ordinal):
                    folderHandles[result] = path.TrimEnd('/');
                    break;
                case "close":
                    folderHandles.Remove(Number(handle));
                    break;
                case "fsync" or "fdatasync" when result == 0 && folderHandles.TryGetValue(Number(handle), out var flushed):
                    unflushed.RemoveAll(name => Path.GetDirectoryName(name) == flushed);
                    break;
                case "mkdir" or "mkdirat" when result == 0:
                    unflushed.Add(strings[^1].TrimEnd('/'));
                    break;
                case "rename" or "renameat" or "renameat2" when result == 0 && Path.GetDirectoryName(strings[^1]) == folder:
                    renamed.Add(strings[^1]);
                    unflushed.Add(strings[^1]);
                    break;
            }
        }

        throw new InvalidOperationException($"The trace ends before the write returned:\n{string.Join('\n', calls)}");
    }

    static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("""^(?<name>\w+)\((?<arguments>.*)\)\s+=\s+(?<result>-?\d+)""")]
    private static partial Regex Call();

    [GeneratedRegex("""
        "((?:[^"\\]|\\.)*)"
        """)]
    private static partial Regex Text();
}
