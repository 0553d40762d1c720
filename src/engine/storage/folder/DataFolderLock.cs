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

    /// <summary>Folders whose lock this process has let go of, and has not taken again: nothing more is written there.</summary>
    static readonly HashSet<string> LetGo = [];

    /// <summary>Set on the thread that is taking a lock, whose own changes of the folder are what the check would ask for.</summary>
    [ThreadStatic]
    static bool _claiming;

    readonly string _folder;
    readonly string _path;
    readonly Lock _gate = new();
    FileStream _file;
    bool _taken;
    bool _letGo;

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

        lock (LetGo)
        {
            LetGo.Remove(_folder);
            _held = this;
        }
    }

    /// <summary>
    /// Makes sure, before anything at the path is changed (a file written or deleted, an entry moved aside, a folder made),
    /// that this game still holds the data folder that the path is in, if it is in one; a folder whose lock file was deleted
    /// is taken again, and made again if it went too.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy of the game holds it now.</exception>
    /// <exception cref="FolderLetGoException">This game has quit its hold on the folder.</exception>
    /// <exception cref="IOException">The folder is gone and cannot be made again.</exception>
    public static void ConfirmFor(string path)
    {
        if (_claiming)
            return;
        var full = Path.GetFullPath(path);
        DataFolderLock? held;
        lock (LetGo)
        {
            held = _held;
            if (held is null || !IsWithin(full, held._folder))
            {
                foreach (var folder in LetGo)
                {
                    if (IsWithin(full, folder))
                        throw new FolderLetGoException(folder);
                }

                return;
            }
        }

        held.Confirm();
    }

    /// <summary>Lets go of the folder: from now on, nothing of this process changes it until a game takes it again.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            lock (LetGo)
            {
                if (_held == this)
                {
                    _held = null;
                    LetGo.Add(_folder);
                }
            }

            _letGo = true;
            _file.Dispose();
        }
    }

    void Confirm()
    {
        lock (_gate)
        {
            if (_taken)
                throw new FolderTakenException(_folder);
            if (_letGo)
                throw new FolderLetGoException(_folder);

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
        _claiming = true;
        try
        {
            return ClaimNow();
        }
        finally
        {
            _claiming = false;
        }
    }

    FileStream ClaimNow()
    {
        Folders.Make(_folder);

        // The lock file of an earlier run would open even in a folder that takes no new files.
        File.Create(_path + ProbeInfix + Path.GetRandomFileName(), 1, FileOptions.DeleteOnClose).Dispose();

        // Opening a pipe would wait for a reader. Nothing is logged while the lock is being taken: the log may be clearing
        // its own way, and waiting for this.
        Obstacles.Clear(_path, tell: false);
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
