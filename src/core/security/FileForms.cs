using System.Text;

namespace LumPlugin.Security;

/// <summary>
/// How the file forms of the ciphers and the digest reach a whole file. Only a regular file is read, never a pipe, a device
/// or a folder, and never past a bound; a file is written whole or not at all. In the running game's data folder a file goes
/// through its gate, under the limit of its entry, and a name there that the gate does not serve is refused.
/// </summary>
static class FileForms
{
    /// <summary>
    /// The most that is read from a file outside the data folder: the largest patch that the updater takes, the largest file
    /// that the game digests. The cipher forms hold a file whole, a text a few times over, so this also keeps them to some
    /// hundreds of MB whatever file they are handed.
    /// </summary>
    internal const int LargestFileBytes = 128 * 1024 * 1024;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <exception cref="FileNotFoundException">No file stands at the path, or what stood in the data folder was moved aside.</exception>
    /// <exception cref="NotAFileException">Something else than a regular file stands at a path outside the data folder.</exception>
    /// <exception cref="TooLargeException">The file is larger than its bound.</exception>
    public static byte[] Read(string path) =>
        (EntryOf(path) is { } entry ? DataGate.Current.Read(entry) : DiskFiles.Read(path, LargestFileBytes, followLinks: true))
        ?? throw Missing(path);

    /// <summary>The file to read as it comes, in constant memory; otherwise as <see cref="Read"/>.</summary>
    public static Stream OpenRead(string path) =>
        (EntryOf(path) is { } entry ? DataGate.Current.OpenRead(entry) : DiskFiles.OpenRead(path, LargestFileBytes, followLinks: true))
        ?? throw Missing(path);

    /// <summary>The file's text as UTF-8, without a byte-order mark that leads it.</summary>
    public static string ReadText(string path)
    {
        var bytes = Read(path);
        return Utf8.GetString(bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsSpan(ByteOrderMark.Length) : bytes);
    }

    /// <summary>Creates or replaces the file, whole or not at all.</summary>
    public static void Write(string path, byte[] bytes)
    {
        if (EntryOf(path) is { } entry)
            DataGate.Current.Write(entry, bytes);
        else
            AtomicFile.Write(path, bytes);
    }

    /// <summary>As <see cref="Write"/>, with the text as UTF-8 and no byte-order mark.</summary>
    public static void WriteText(string path, string text) => Write(path, Utf8.GetBytes(text));

    /// <summary>The gate's entry for a path in the running game's data folder; null for a path elsewhere, or with no game.</summary>
    /// <exception cref="IOException">The path is in the data folder, but is none of the files that the gate serves.</exception>
    static DataFile? EntryOf(string path)
    {
        if (!App.IsRunning)
            return null;
        var gate = DataGate.Current;
        var entry = gate.Find(path);
        if (entry is null)
            return IsWithin(gate.Root, path) ? throw new IOException($"{Path.GetFileName(path)} is none of the game's files.") : null;
        if (entry.IsFolder)
            throw new NotAFileException(path);

        // The save, its copies and the lock are kept under rules of their own, which a plain write would break.
        return DataFiles.Gated.Contains(entry) || !DataFiles.Everything.Contains(entry)
            ? entry
            : throw new IOException($"{entry.FileName} is kept by the game itself.");
    }

    /// <summary>Whether the path lies in the folder; a name there that merely begins with two dots does too.</summary>
    static bool IsWithin(string folder, string path) =>
        Path.GetRelativePath(Path.GetFullPath(folder), Path.GetFullPath(path)) is var name
        && !Path.IsPathRooted(name) && name != ".." && !name.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    static FileNotFoundException Missing(string path) => new($"Could not find file '{path}'.", path);
}
