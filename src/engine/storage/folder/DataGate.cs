using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// The one way to the files of a data folder. Only regular files are read, never through a link, a pipe or a device, and
/// never past their limit; anything else at a name, or at the name of a folder on the way to it, is moved aside unopened.
/// Every write is whole or not at all, and a folder is made only just before a file is written into it.
/// </summary>
public sealed partial class DataGate(string root)
{
    static readonly BackgroundWrites Pending = new();

    /// <summary>Held while the way to a name is cleared, which the background writer does too; never while writing.</summary>
    static readonly Lock Clearing = new();

    static DataGate? _current;

    /// <summary>The gate of the running game's data folder, the same one for as long as the folder is.</summary>
    public static DataGate Current
    {
        get
        {
            var folder = App.DataFolder;
            return _current is { } gate && gate.Root == folder ? gate : _current = new DataGate(folder);
        }
    }

    /// <summary>The data folder, as it was named.</summary>
    public string Root => root;

    public string PathOf(DataFile entry) => Path.Combine(root, entry.Name);

    /// <summary>The entry that a full path in this data folder stands for; null for a path elsewhere, or for none of the game's.</summary>
    public DataFile? Find(string path)
    {
        var name = Path.GetRelativePath(Path.GetFullPath(root), Path.GetFullPath(path)).Replace('\\', '/');
        return name.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(name) ? null : DataFiles.Named(name);
    }

    /// <summary>The whole file, or null when there is none: something other than a regular file there is moved aside.</summary>
    /// <exception cref="TooLargeException">The file holds more than its limit.</exception>
    /// <exception cref="NotAFileException">The player's own file is not a regular file, or a link to one.</exception>
    public byte[]? Read(DataFile file)
    {
        var path = PathOf(file);
        if (Pending.Holds(path, out var waiting))
            return waiting;
        if (!FoldersStand(file))
            return null;
        try
        {
            return DiskFiles.Read(path, file.LimitBytes, file.FollowsLinks);
        }
        catch (NotAFileException) when (!file.FollowsLinks)
        {
            lock (Clearing)
                Obstacles.Clear(path);
            return null;
        }
    }

    /// <summary>
    /// The file to read as it comes, in constant memory, or null when there is none: as <see cref="Read"/>, for a file that
    /// may be as large as a patch.
    /// </summary>
    /// <exception cref="TooLargeException">The file holds more than its limit.</exception>
    public Stream? OpenRead(DataFile file)
    {
        var path = PathOf(file);
        if (Pending.Holds(path, out var waiting))
            return waiting is null ? null : new MemoryStream(waiting, writable: false);
        if (!FoldersStand(file))
            return null;
        try
        {
            return DiskFiles.OpenRead(path, file.LimitBytes, file.FollowsLinks);
        }
        catch (NotAFileException) when (!file.FollowsLinks)
        {
            lock (Clearing)
                Obstacles.Clear(path);
            return null;
        }
    }

    /// <summary>Whether a regular file stands at the name.</summary>
    public bool Exists(DataFile file) =>
        Pending.Holds(PathOf(file), out var waiting) ? waiting is not null
            : FoldersStand(file) && DiskFiles.KindOf(PathOf(file)) == FileKind.File;

    /// <summary>Creates or replaces the file, whole or not at all, once the disk has it.</summary>
    public void Write(DataFile file, ReadOnlySpan<byte> bytes)
    {
        if (file.IsFolder)
            throw new InvalidOperationException($"{file} is a folder.");
        var path = PathOf(file);
        lock (Clearing)
        {
            MakeFolders(file.Folder);
            Obstacles.Clear(path);
            Obstacles.Clear(path + AtomicFile.TemporarySuffix);
        }

        AtomicFile.Write(path, bytes);
    }

    /// <summary>
    /// As <see cref="Write"/>, but off this thread, for what is rewritten so often that a frame must not wait on the disk for
    /// it. Only the newest bytes for a name wait their turn; until they are written, reads see them.
    /// </summary>
    public void WriteSoon(DataFile file, byte[] bytes)
    {
        if (file.IsFolder)
            throw new InvalidOperationException($"{file} is a folder.");
        Pending.Submit(PathOf(file), bytes, () => Write(file, bytes));
    }

    /// <summary>As <see cref="Delete"/>, but off this thread, after the changes asked for before it.</summary>
    public void DeleteSoon(DataFile file) => Pending.Submit(PathOf(file), null, () => DeleteNow(file));

    /// <summary>Waits for the writes that <see cref="WriteSoon"/> has taken, at most for the time given.</summary>
    public static bool WaitForWrites(TimeSpan limit) => Pending.WaitUntilIdle(limit);

    /// <summary>
    /// Removes the file, after any change of it that waits. Something else at the name is moved aside, and nothing that a link
    /// leads to is touched.
    /// </summary>
    public void Delete(DataFile file)
    {
        if (Pending.Holds(PathOf(file), out _))
            DeleteSoon(file);
        else
            DeleteNow(file);
    }

    void DeleteNow(DataFile file)
    {
        var path = PathOf(file);
        if (!FoldersStand(file))
            return;
        lock (Clearing)
        {
            if (DiskFiles.KindOf(path) == FileKind.File)
                File.Delete(path);
            else
                Obstacles.Clear(path);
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

    /// <summary>Makes the folders on the way, moving aside a file, a link or a pipe that stands at one of their names.</summary>
    void MakeFolders(DataFile? folder)
    {
        if (folder is null)
            return;
        MakeFolders(folder.Folder);
        var path = PathOf(folder);
        switch (DiskFiles.KindOf(path))
        {
            case FileKind.Folder:
                return;
            case FileKind.File or FileKind.Other:
                var aside = Obstacles.SetAside(path, "in-the-way");
                Log.Warning($"What stood in the way of the folder {folder.FileName} was not a folder; it was moved to "
                    + $"{Path.GetFileName(aside)}.");
                break;
        }

        // The data folder itself is the game's to claim at the start, not to make afresh after someone removed it.
        if (!Directory.Exists(root))
            throw new DirectoryNotFoundException($"The data folder {root} is gone.");
        Directory.CreateDirectory(path);
    }
}
