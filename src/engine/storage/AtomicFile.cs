namespace Scrapfall.Engine;

/// <summary>Writes a file whole or not at all, whenever the process dies and however full the disk is.</summary>
public static class AtomicFile
{
    /// <summary>Ends the name of a file while it is being written. A killed process may leave one behind.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Creates or replaces a file that only its owner can read, and its folder if need be. What it held before moves to
    /// <paramref name="olderCopy"/>, if one is named.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? olderCopy = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        try
        {
            WriteToDisk(temporary, bytes);
            if (olderCopy is not null && File.Exists(path))
                File.Replace(temporary, path, olderCopy);
            else
                File.Move(temporary, path, overwrite: true);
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
