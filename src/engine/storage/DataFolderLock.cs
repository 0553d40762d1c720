namespace Scrapfall.Engine;

/// <summary>Keeps a data folder for one running game. The system lets go of it however the process ends.</summary>
sealed class DataFolderLock : IDisposable
{
    const string LockFileName = "running.lock";

    readonly FileStream _file;

    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, LockFileName);
        try
        {
            Directory.CreateDirectory(folder);

            // The lock file of an earlier run would open even in a folder that takes no new files.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _file = Open(path, folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new DataFolderException($"The data folder {folder} cannot be written: {error.Message}", error);
        }
    }

    public void Dispose() => _file.Dispose();

    static FileStream Open(string path, string folder)
    {
        // Opening a pipe would wait for a reader; the game leaves before it logs anything of this folder's.
        if (DiskFiles.KindOf(path) is FileKind.Folder or FileKind.Other)
            Obstacles.SetAside(path, "in-the-way");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new DataFolderException($"Another copy of the game is already running on {folder}.", error, heldByAnother: true);
        }
    }
}
