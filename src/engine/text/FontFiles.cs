namespace Scrapfall.Engine;

/// <summary>
/// The font files under a set of folders, on Linux and macOS. A user's font folder may hold anything: links that lead in a
/// circle, a pipe, a link to the whole disk. So no folder is listed twice, however many links lead to it, only regular files
/// are taken, and the walk stops after a number of entries or when its caller says so.
/// </summary>
static class FontFiles
{
    static readonly EnumerationOptions OneLevel = new() { IgnoreInaccessible = true, AttributesToSkip = 0 };

    /// <summary>The font files, those likeliest to suit the game's look first.</summary>
    /// <param name="listed">How many entries the walk looked at.</param>
    public static List<string> Under(IEnumerable<string> folders, int mostEntries, Func<bool> stop, out int listed)
    {
        List<string> fonts = [];
        HashSet<FileIdentity> seen = [];
        Queue<string> waiting = new(folders);
        listed = 0;
        while (listed < mostEntries && !stop() && waiting.TryDequeue(out var folder))
        {
            if (!IsNew(folder, seen))
                continue;
            foreach (var entry in Entries(folder))
            {
                if (listed == mostEntries || stop())
                    break;
                listed++;
                var kind = KindOf(entry);
                if (kind == FileKind.Folder)
                    waiting.Enqueue(entry);
                else if (kind == FileKind.File && IsFontName(entry))
                    fonts.Add(entry);
            }
        }

        return [.. fonts.OrderByDescending(file => file.Contains("Sans", StringComparison.Ordinal))
            .ThenByDescending(file => file.Contains("Bold.", StringComparison.Ordinal))];
    }

    /// <summary>Whether the name still holds a regular file, a link to one counting as one, so that opening it cannot wait.</summary>
    public static bool IsStillAFile(string path) => KindOf(path) == FileKind.File;

    static bool IsFontName(string path) => Path.GetExtension(path) is ".ttf" or ".otf" or ".ttc";

    /// <summary>A folder is known by the device and number of what its name leads to, so a link back to it is seen through.</summary>
    static bool IsNew(string folder, HashSet<FileIdentity> seen)
    {
        try
        {
            var target = Directory.ResolveLinkTarget(folder, returnFinalTarget: true)?.FullName ?? folder;
            return FileIdentity.Of(target) is { } identity && seen.Add(identity);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static FileKind KindOf(string path)
    {
        try
        {
            return DiskFiles.KindOf(path, followLinks: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return FileKind.Missing;
        }
    }

    /// <summary>The entries of one folder; a folder that cannot be read, or stops being readable midway, ends early.</summary>
    static IEnumerable<string> Entries(string folder)
    {
        IEnumerator<string> entries;
        try
        {
            entries = Directory.EnumerateFileSystemEntries(folder, "*", OneLevel).GetEnumerator();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            yield break;
        }

        using (entries)
        {
            while (Advance(entries))
                yield return entries.Current;
        }
    }

    static bool Advance(IEnumerator<string> entries)
    {
        try
        {
            return entries.MoveNext();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
