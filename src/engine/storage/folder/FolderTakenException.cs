namespace Scrapfall.Engine;

/// <summary>
/// Another copy of the game holds the data folder: its lock file is held by another process. A game that loses its folder
/// so, after its lock file was deleted under it, writes nothing more there.
/// </summary>
public sealed class FolderTakenException(string folder, Exception? cause = null)
    : IOException($"Another copy of the game has taken over the data folder {folder}.", cause);
