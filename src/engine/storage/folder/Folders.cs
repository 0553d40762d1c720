namespace Scrapfall.Engine;

/// <summary>
/// The one way that the game makes folders: each missing one on disk in its parent before anything is put in it, so that a
/// power cut cannot lose a file that was renamed into a folder whose own name was never flushed.
/// </summary>
static class Folders
{
    /// <summary>
    /// Makes the folder and those it is in, where they are missing. Below <paramref name="root"/>, anything else that stands
    /// at a folder's name is moved aside first; the root itself is never made here, since it is the game's to claim, and its
    /// lock makes it again should it go.
    /// </summary>
    /// <exception cref="DirectoryNotFoundException">The root is gone.</exception>
    /// <exception cref="FolderTakenException">Another copy of the game has taken the data folder.</exception>
    public static void Make(string folder, string? root = null)
    {
        DataFolderLock.ConfirmFor(folder);
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var top = root is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        if (top is not null && !Directory.Exists(top))
            throw new DirectoryNotFoundException($"The data folder {root} is gone.");
        MakeWithin(full, top);
    }

    static void MakeWithin(string folder, string? root)
    {
        var below = root is not null && IsBelow(folder, root);
        if (below)
            Obstacles.Clear(folder, Expected.Folder);
        if (folder == root || DiskFiles.KindOf(folder, followLinks: !below) == FileKind.Folder)
            return;

        var parent = Path.GetDirectoryName(folder);
        if (parent is not null)
            MakeWithin(parent, root);
        Directory.CreateDirectory(folder);
        if (parent is null)
            return;
        try
        {
            DiskFiles.SyncFolder(parent);
        }
        catch (IOException) when (!below)
        {
            // A folder above the data folder may be one that the player can pass through but not read, nor so flush.
        }
    }

    static bool IsBelow(string path, string folder) => path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
