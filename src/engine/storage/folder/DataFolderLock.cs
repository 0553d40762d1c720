using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// Keeps a data folder for one running game, for the whole run. The system lets go of it however the process ends. A lock
/// file deleted under the game, alone or with its folder, is taken again before the next write, unless another copy of
/// the game has taken it first: then this one writes nothing more there.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    static readonly string LockFileName = DataFiles.Lock.Name;

    /// <summary>Names the empty file that shows whether the folder takes new files.</summary>
    const string ProbeInfix = ".probe-";

    static DataFolderLock? _held;

    readonly string _folder;
    readonly string _path;
    readonly Lock _gate = new();
    FileStream _file;
    bool _taken;

    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public DataFolderLock(string folder)
    {
        _folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        _path = Path.Combine(_folder, LockFileName);
        try
        {
            _file = Claim();
        }
        catch (FolderTakenException error)
        {
            throw new DataFolderException($"Another copy of the game is already running on {folder}.", error, heldByAnother: true);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new DataFolderException($"The data folder {folder} cannot be written: {error.Message}", error);
        }

        _held = this;
    }

    /// <summary>
    /// Makes sure, before a file at the path is written, that this game still holds the data folder that the path is in, if
    /// it is in one.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy of the game holds it now.</exception>
    /// <exception cref="IOException">The folder is gone and cannot be made again.</exception>
    public static void ConfirmFor(string path)
    {
        if (_held is { } held && IsWithin(Path.GetFullPath(path), held._folder))
            held.Confirm();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_held == this)
                _held = null;
            _file.Dispose();
        }
    }

    void Confirm()
    {
        lock (_gate)
        {
            if (_taken)
                throw new FolderTakenException(_folder);

            // On Windows a file that is open cannot be deleted, nor can its folder, so the lock holds by itself.
            if (OperatingSystem.IsWindows() || FileIdentity.Of(_path) == FileIdentity.Of(_file.SafeFileHandle))
                return;

            try
            {
                var again = Claim();
                _file.Dispose();
                _file = again;
            }
            catch (FolderTakenException)
            {
                _taken = true;
                Log.Error($"Another copy of the game has taken over {_folder}, whose lock file was deleted under this one. This "
                    + "copy writes nothing more there, and quits.");
                throw;
            }
        }

        Log.Warning($"The lock file of {_folder} had been deleted, so the game has taken the folder again.");
    }

    /// <exception cref="FolderTakenException">Another game holds the folder.</exception>
    FileStream Claim()
    {
        Directory.CreateDirectory(_folder);

        // The lock file of an earlier run would open even in a folder that takes no new files.
        File.Create(_path + ProbeInfix + Path.GetRandomFileName(), 1, FileOptions.DeleteOnClose).Dispose();

        // Opening a pipe would wait for a reader; the game leaves before it logs anything of this folder's.
        if (DiskFiles.KindOf(_path) is FileKind.Folder or FileKind.Other)
            Obstacles.SetAside(_path, "in-the-way");
        FileStream file;
        try
        {
            file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (File.Exists(_path))
        {
            throw new FolderTakenException(_folder, error);
        }

        DeleteLeftProbes();
        return file;
    }

    /// <summary>A game killed between making its probe and deleting it leaves it behind; whoever holds the lock clears them.</summary>
    void DeleteLeftProbes()
    {
        try
        {
            foreach (var probe in Directory.EnumerateFiles(_folder, LockFileName + ProbeInfix + "*"))
            {
                if (DiskFiles.KindOf(probe) == FileKind.File)
                    File.Delete(probe);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // They take no room, and the next start tries again.
        }
    }

    static bool IsWithin(string path, string folder) =>
        path.Equals(folder, StringComparison.Ordinal) || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
