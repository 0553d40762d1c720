using System.Globalization;

namespace Scrapfall.Engine;

/// <summary>
/// Moves what stands under a file's name out of the way, beside it under a new name, so that nothing is lost at once. What
/// a folder holds so is bounded: however often something comes back at a name, the oldest entries set aside give way.
/// </summary>
static class Obstacles
{
    /// <summary>The most entries set aside in one folder under one label, newest first.</summary>
    const int KeptEntries = 8;

    /// <summary>The most bytes of plain files set aside in one folder under one label: a few saves at their limit.</summary>
    const long KeptBytes = 8 * 1024 * 1024;

    static readonly EnumerationOptions EveryEntry = new() { AttributesToSkip = 0, IgnoreInaccessible = true };

    /// <summary>Renames the entry to "NAME.LABEL-N", numbered after every other set aside so, and returns that name.</summary>
    public static string SetAside(string path, string label)
    {
        for (var number = HighestNumber(path, label) + 1; ; number++)
        {
            var aside = $"{path}.{label}-{number.ToString(CultureInfo.InvariantCulture)}";
            if (DiskFiles.KindOf(aside) != FileKind.Missing)
                continue;

            // A link, a pipe or a device is renamed itself, never what it leads to.
            if (!OperatingSystem.IsWindows())
                PosixFiles.Move(path, aside);
            else if (DiskFiles.KindOf(path) == FileKind.Folder)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            GiveWay(Path.GetDirectoryName(aside)!, label, aside);
            return aside;
        }
    }

    /// <summary>Clears the name for a regular file: anything else there, even a dangling link, is moved aside.</summary>
    public static void Clear(string path)
    {
        if (DiskFiles.KindOf(path) is FileKind.Missing or FileKind.File)
            return;
        var aside = SetAside(path, "in-the-way");
        Log.Warning($"What stood in the way of {Path.GetFileName(path)} was not a file; it was moved to {Path.GetFileName(aside)}.");
    }

    static int HighestNumber(string path, string label)
    {
        var prefix = $"{Path.GetFileName(path)}.{label}-";
        var highest = 0;
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, prefix + "*", EveryEntry))
        {
            if (NumberOf(Path.GetFileName(entry), prefix) is { } number)
                highest = Math.Max(highest, number);
        }

        return highest;
    }

    /// <summary>
    /// Deletes the oldest entries set aside in the folder under the label beyond the bounds, but never the newest, nor a
    /// folder, whose contents are not the game's to judge. A link is deleted itself, never what it leads to. Each label has
    /// bounds of its own, so that a stream of strays coming back cannot push out a damaged save.
    /// </summary>
    static void GiveWay(string folder, string label, string newest)
    {
        try
        {
            var entries = new DirectoryInfo(folder).EnumerateFileSystemInfos("*", EveryEntry)
                .Where(entry => IsSetAside(entry.Name, label) && entry.FullName != newest)
                .OrderByDescending(entry => entry.LastWriteTimeUtc);
            var kept = 1;
            var bytes = DiskFiles.KindOf(newest) == FileKind.File ? new FileInfo(newest).Length : 0;
            foreach (var entry in entries)
            {
                var kind = DiskFiles.KindOf(entry.FullName);
                var size = kind == FileKind.File ? ((FileInfo)entry).Length : 0;
                if (kind == FileKind.Folder || (kept < KeptEntries && bytes + size <= KeptBytes))
                {
                    kept++;
                    bytes += size;
                    continue;
                }

                File.Delete(entry.FullName);
                Log.Info($"{entry.Name}, set aside earlier, was deleted to keep what is set aside in bounds.");
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // What is set aside stays a little longer; the next time something is, this is tried again.
            Log.Warning($"What was set aside in {folder} could not be pruned: {error.Message}");
        }
    }

    static bool IsSetAside(string name, string label) =>
        name.LastIndexOf($".{label}-", StringComparison.Ordinal) is var at and > 0
        && NumberOf(name, name[..(at + label.Length + 2)]) is not null;

    static int? NumberOf(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && name.Length > prefix.Length && name[prefix.Length] != '0'
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number : null;
}
