namespace Scrapfall.Engine;

/// <summary>
/// The one way to the files of a data folder. Only regular files are read, never through a link, a pipe or a device, and
/// never past their limit; anything else at a name, or at the name of a folder on the way to it, is moved aside unopened.
/// Every write is whole or not at all, and a folder is made only just before a file is written into it.
/// </summary>
public sealed partial class DataGate(string root)
{
    static readonly BackgroundWrites Pending = new();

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
        var outside = name == ".." || name.StartsWith("../", StringComparison.Ordinal) || Path.IsPathRooted(name);
        return outside ? null : DataFiles.Named(name);
    }

    /// <summary>
    /// Creates or replaces the file, whole or not at all, once the disk has it: in its turn, after the changes asked for
    /// before it, which a newer one of the same name no longer waits for.
    /// </summary>
    public void Write(DataFile file, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Pending.Make(PathOf(AFile(file)), copy, () => WriteNow(file, copy));
    }

    /// <summary>
    /// As <see cref="Write"/>, but off this thread, for what is rewritten so often, or is so large, that a frame must not
    /// wait on the disk for it. Only the newest bytes for a name wait their turn; until they are written, reads see them.
    /// </summary>
    /// <param name="awaited">Whether the caller watches the task for a failure, which is otherwise logged.</param>
    /// <returns>Done once the bytes are on disk, or a newer change of the name is; faulted with what stopped the write.</returns>
    public Task WriteSoon(DataFile file, byte[] bytes, bool awaited = false) =>
        Pending.Submit(PathOf(AFile(file)), bytes, () => WriteNow(file, bytes), awaited);

    /// <summary>
    /// Removes the file in its turn, after the changes asked for before it. Something else at the name is moved aside, and
    /// nothing that a link leads to is touched.
    /// </summary>
    public void Delete(DataFile file) => Pending.Make(PathOf(AFile(file)), null, () => DeleteNow(file));

    /// <summary>As <see cref="Delete"/>, but off this thread.</summary>
    /// <inheritdoc cref="WriteSoon" path="/param[@name='awaited']"/>
    public Task DeleteSoon(DataFile file, bool awaited = false) =>
        Pending.Submit(PathOf(AFile(file)), null, () => DeleteNow(file), awaited);

    /// <summary>Waits for the changes asked for so far, at most for the time given; an infinite time waits while they take.</summary>
    public static bool WaitForWrites(TimeSpan limit) => Pending.WaitUntilIdle(limit);

    static DataFile AFile(DataFile file) => file.IsFolder ? throw new InvalidOperationException($"{file} is a folder.") : file;

    void WriteNow(DataFile file, byte[] bytes)
    {
        var path = PathOf(file);
        Folders.Make(file.Folder is { } folder ? PathOf(folder) : root, root);
        Obstacles.ClearForWrite(path);
        AtomicFile.Write(path, bytes);
    }

    void DeleteNow(DataFile file)
    {
        var path = PathOf(file);
        DataFolderLock.ConfirmFor(path);
        if (!FoldersStand(file))
            return;
        if (DiskFiles.KindOf(path) == FileKind.File)
            File.Delete(path);
        else
            Obstacles.Clear(path);
    }
}
