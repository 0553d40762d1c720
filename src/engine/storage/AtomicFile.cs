namespace Scrapfall.Engine;

/// <summary>Writes a file whole or not at all, whenever the process dies and however full the disk is.</summary>
public static class AtomicFile
{
    /// <summary>Ends the name of a file while it is being written. A killed process may leave one behind.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Creates or replaces a file that only its owner can read, and its folder if need be. What it held before is copied to
    /// <paramref name="olderCopy"/>, if one is named, so that at every moment both names hold a whole file.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? olderCopy = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = WriteBeside(path, bytes);
        try
        {
            // Renaming the newest to the older name would leave no newest for a moment, and deleting the older first would
            // leave no older: a copy renamed over the older leaves both.
            if (olderCopy is not null && File.Exists(path))
                File.Move(WriteBeside(olderCopy, File.ReadAllBytes(path)), olderCopy, overwrite: true);
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Writes the bytes to disk under the temporary name of the path, and returns that name.</summary>
    static string WriteBeside(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            WriteToDisk(temporary, bytes);
            return temporary;
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    static void WriteToDisk(string path, ReadOnlySpan<byte> bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}
