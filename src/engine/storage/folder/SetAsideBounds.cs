using System.Globalization;

namespace Scrapfall.Engine;

/// <summary>
/// Keeps what is set aside in a folder under one label within its bounds. What was set aside earliest goes first: the time
/// an entry was renamed, not that of its contents, which a rename keeps and which may be years old.
/// </summary>
static class SetAsideBounds
{
    static readonly EnumerationOptions EveryEntry = new() { AttributesToSkip = 0, IgnoreInaccessible = true };

    /// <summary>
    /// Deletes the entries set aside earliest beyond the bounds, but never the newest, nor a folder, whose contents are not
    /// the game's to judge. A link is deleted itself, never what it leads to. Each label has bounds of its own, so that a
    /// stream of strays coming back cannot push out a damaged save.
    /// </summary>
    /// <returns>What to tell of the entries deleted.</returns>
    public static List<string> GiveWay(string folder, string label, string newest)
    {
        List<string> told = [];
        try
        {
            var kept = 1;
            var bytes = SizeOf(newest);
            foreach (var entry in Earlier(folder, label, newest))
            {
                var isFolder = DiskFiles.KindOf(entry.Path) == FileKind.Folder;
                var size = SizeOf(entry.Path);
                if (isFolder || (kept < Obstacles.KeptEntries && bytes + size <= Obstacles.KeptBytes))
                {
                    kept++;
                    bytes += size;
                    continue;
                }

                File.Delete(entry.Path);
                told.Add($"{Path.GetFileName(entry.Path)}, set aside earlier, was deleted to keep what is set aside in bounds.");
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // What is set aside stays a little longer; the next time something is, this is tried again.
            told.Add($"What was set aside in {folder} could not be pruned: {error.Message}");
        }

        return told;
    }

    /// <summary>The number that ends a name set aside under the prefix, or null for a name that is no such entry.</summary>
    public static int? NumberOf(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && name.Length > prefix.Length && name[prefix.Length] != '0'
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number : null;

    /// <summary>The other entries set aside under the label, the latest set aside first.</summary>
    static IEnumerable<(string Path, long SetAsideAt, int Number)> Earlier(string folder, string label, string newest)
    {
        List<(string Path, long SetAsideAt, int Number)> entries = [];
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", EveryEntry))
        {
            if (path != newest && NumberAfter(Path.GetFileName(path), label) is { } number)
                entries.Add((path, SetAsideAt(path), number));
        }

        return entries.OrderByDescending(entry => entry.SetAsideAt).ThenByDescending(entry => entry.Number);
    }

    static int? NumberAfter(string name, string label) =>
        name.LastIndexOf($".{label}-", StringComparison.Ordinal) is var at and > 0 ? NumberOf(name, name[..(at + label.Length + 2)]) : null;

    /// <summary>When the entry took its name: a rename changes the entry's status time, which nothing else of ours does.</summary>
    static long SetAsideAt(string path)
    {
        if (!OperatingSystem.IsWindows())
            return PosixFiles.StatusOf(path)?.ChangedNanoseconds ?? 0;

        // Windows keeps no such time, and a rename keeps the others; the time of the contents is what there is.
        return new FileInfo(path).LastWriteTimeUtc.Ticks;
    }

    static long SizeOf(string path) => DiskFiles.KindOf(path) == FileKind.File ? new FileInfo(path).Length : 0;
}
