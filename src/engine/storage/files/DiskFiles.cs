using Microsoft.Win32.SafeHandles;

namespace Scrapfall.Engine;

/// <summary>
/// Reads and checks the game's own small files so that nothing a data folder holds can stall or swamp the game: a pipe, a
/// device or a link at a file's name is refused without waiting on it, and so is a file larger than its limit.
/// </summary>
public static class DiskFiles
{
    /// <summary>What stands under the name itself, or what a link there leads to.</summary>
    public static FileKind KindOf(string path, bool followLinks = false)
    {
        if (!OperatingSystem.IsWindows())
            return PosixFiles.KindOf(path, followLinks);
        // Only symbolic links and junctions have a target. Other reparse points, such as a file kept in the cloud or one
        // that the system deduplicated, are files like any other.
        var entry = new FileInfo(path);
        if (!followLinks && entry.LinkTarget is not null)
            return FileKind.Other;
        return entry.Exists ? FileKind.File : Directory.Exists(path) ? FileKind.Folder : FileKind.Missing;
    }

    /// <summary>The whole of a regular file, or null when the name holds nothing.</summary>
    /// <param name="followLinks">Whether a link to a regular file is read, as for a file that the player writes.</param>
    /// <exception cref="NotAFileException">The name holds something else than a regular file.</exception>
    /// <exception cref="TooLargeException">The file holds more than <paramref name="limitBytes"/>.</exception>
    public static byte[]? Read(string path, int limitBytes, bool followLinks = false)
    {
        using var handle = Open(path, limitBytes, followLinks);
        if (handle is null)
            return null;

        // The size comes first, so that memory is taken for what the file holds; one byte more tells a file that grew since.
        var buffer = new byte[RandomAccess.GetLength(handle) + 1];
        var length = 0;
        while (length < buffer.Length && RandomAccess.Read(handle, buffer.AsSpan(length), length) is var read and > 0)
            length += read;
        if (length > limitBytes || length == buffer.Length)
            throw new TooLargeException(path, limitBytes);
        return buffer[..length];
    }

    /// <summary>A regular file to read as it comes, in constant memory, or null when the name holds nothing.</summary>
    /// <exception cref="NotAFileException">The name holds something else than a regular file.</exception>
    /// <exception cref="TooLargeException">The file holds more than <paramref name="limitBytes"/>.</exception>
    public static Stream? OpenRead(string path, long limitBytes, bool followLinks = false) =>
        Open(path, limitBytes, followLinks) is { } handle
            ? new BoundedStream(new FileStream(handle, FileAccess.Read, 0), path, limitBytes) : null;

    /// <summary>Makes a rename in the folder survive a power cut, where the system can tell a folder to do so.</summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsWindows())
            PosixFiles.SyncFolder(folder);
    }

    /// <summary>Opens a regular file for reading, refusing it at once when it holds more than the limit.</summary>
    static SafeFileHandle? Open(string path, long limitBytes, bool followLinks)
    {
        var handle = Open(path, followLinks);
        if (handle is null || RandomAccess.GetLength(handle) is var size && size <= limitBytes)
            return handle;
        handle.Dispose();
        throw new TooLargeException(path, limitBytes, size);
    }

    static SafeFileHandle? Open(string path, bool followLinks)
    {
        if (!OperatingSystem.IsWindows())
            return PosixFiles.OpenToRead(path, followLinks);
        if (KindOf(path) is var kind && kind != FileKind.File && !(followLinks && kind == FileKind.Other && File.Exists(path)))
            return kind == FileKind.Missing ? null : throw new NotAFileException(path);
        try
        {
            return File.OpenHandle(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
