namespace Scrapfall.Engine;

/// <summary>Writes files whole or not at all, whenever the process dies, however full the disk is and whatever the power does.</summary>
public static class AtomicFile
{
    /// <summary>Ends the name of a file while it is being written. A killed process may leave one behind.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Creates or replaces a file that only its owner can read, and its folder if need be.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write([(path, bytes.ToArray())]);

    /// <summary>
    /// Creates or replaces files of one folder, in the order given, each whole or not at all. Every file is on disk before
    /// the first takes its name, and every name is on disk when this returns; on a failure no temporary file is left.
    /// </summary>
    public static void Write(IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(files[0].Path))!;

        // A game that has lost its data folder to another copy must not write over that copy's files.
        Folders.Make(folder);
        var written = new List<string>(files.Count);
        WriteProgress.Begin();
        try
        {
            foreach (var (path, bytes) in files)
            {
                written.Add(path + TemporarySuffix);
                WriteToDisk(written[^1], bytes);
            }

            for (var file = 0; file < files.Count; file++)
            {
                File.Move(written[file], files[file].Path, overwrite: true);
                WriteProgress.Step();
            }
            written.Clear();
            DiskFiles.SyncFolder(folder);
            WriteProgress.Step();
        }
        finally
        {
            WriteProgress.End();
            foreach (var temporary in written)
                DeleteIfFile(temporary);
        }
    }

    static void WriteToDisk(string path, ReadOnlySpan<byte> bytes)
    {
        // A file left by a killed run is ours to replace; a new one is made afresh, which no pipe or link at the name can
        // redirect or hold up.
        DeleteIfFile(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new FileStream(path, options);
        file.Write(bytes);
        WriteProgress.Step();
        file.Flush(flushToDisk: true);
        WriteProgress.Step();
    }

    static void DeleteIfFile(string path)
    {
        if (DiskFiles.KindOf(path) == FileKind.File)
            File.Delete(path);
    }
}
