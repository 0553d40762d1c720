namespace Scrapfall.Engine;

/// <summary>How the gate reads: what waits to be written first, then the disk, where only a regular file counts.</summary>
public sealed partial class DataGate
{
    /// <summary>The whole file, or null when there is none: something other than a regular file there is moved aside.</summary>
    /// <exception cref="TooLargeException">The file holds more than its limit.</exception>
    /// <exception cref="NotAFileException">The player's own file is not a regular file, or a link to one.</exception>
    public byte[]? Read(DataFile file) => Pending.Holds(PathOf(file), out var waiting) ? waiting
        : OnDisk(file, static (path, entry) => DiskFiles.Read(path, entry.LimitBytes, entry.FollowsLinks));

    /// <summary>
    /// The file to read as it comes, in constant memory, or null when there is none: as <see cref="Read"/>, for a file that
    /// may be as large as a patch.
    /// </summary>
    /// <exception cref="TooLargeException">The file holds more than its limit.</exception>
    public Stream? OpenRead(DataFile file)
    {
        if (Pending.Holds(PathOf(file), out var waiting))
            return waiting is null ? null : new MemoryStream(waiting, writable: false);
        return OnDisk(file, static (path, entry) => DiskFiles.OpenRead(path, entry.LimitBytes, entry.FollowsLinks));
    }

    /// <summary>Whether a regular file stands at the name.</summary>
    public bool Exists(DataFile file) =>
        Pending.Holds(PathOf(file), out var waiting) ? waiting is not null
            : FoldersStand(file) && DiskFiles.KindOf(PathOf(file)) == FileKind.File;

    /// <summary>
    /// What a read finds on disk, once every folder on the way stands: something else than a regular file at the name is
    /// moved aside, where the game may still change its folder, and reads as nothing.
    /// </summary>
    T? OnDisk<T>(DataFile file, Func<string, DataFile, T?> read)
        where T : class
    {
        var path = PathOf(file);
        if (!FoldersStand(file))
            return null;
        try
        {
            return read(path, file);
        }
        catch (NotAFileException) when (!file.FollowsLinks)
        {
            try
            {
                Obstacles.Clear(path);
            }
            catch (Exception error) when (error is FolderTakenException or FolderLetGoException)
            {
                // What stands there is not this game's to move any more; it still reads as nothing.
            }

            return null;
        }
        catch (TooLargeException error)
        {
            Log.WarningOnce($"{file.Name} is refused: {error.Message}");
            throw;
        }
    }

    /// <summary>Whether every folder on the way to the entry is a real folder, or missing; a link to one does not count.</summary>
    bool FoldersStand(DataFile entry)
    {
        for (var folder = entry.Folder; folder is not null; folder = folder.Folder)
        {
            if (DiskFiles.KindOf(PathOf(folder)) is not (FileKind.Folder or FileKind.Missing))
                return false;
        }

        return true;
    }
}
