namespace Scrapfall.Engine;

/// <summary>
/// The save as this run found it, kept beside the other copies so that the player can go back to it. Nothing the run does
/// touches it but taking out an erased key, which is tried again with every save until it works, and never holds up the
/// save itself.
/// </summary>
sealed class StartCopy(string path)
{
    bool _failing;

    public string Path => path;

    /// <summary>Keeps the copy that was loaded as the save from before this run.</summary>
    public void Keep(SaveCopy loaded)
    {
        try
        {
            Obstacles.ClearForWrite(path);
            AtomicFile.Write(path, loaded.Bytes);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The save as it stood at the start could not be kept: {error.Message}");
        }
    }

    /// <summary>
    /// Takes the keys out of the copy, where it holds any. A failure is logged once, until the copy can be written again.
    /// </summary>
    /// <returns>Whether the copy holds none of the keys now.</returns>
    /// <exception cref="FolderTakenException">Another copy of the game has taken the data folder.</exception>
    public bool TryRemove(string[] keys)
    {
        try
        {
            Obstacles.ClearForWrite(path);
            if (DiskFiles.Read(path, PreferenceFormat.LimitBytes) is { } start && PreferenceFile.Without(start, keys) is var kept
                && kept != start)
            {
                AtomicFile.Write(path, kept);
            }

            if (_failing)
                Log.Info($"{System.IO.Path.GetFileName(path)} no longer holds what was erased.");
            _failing = false;
            return true;
        }
        catch (Exception error) when (error.IsFileError() && error is not FolderTakenException)
        {
            if (!_failing)
            {
                Log.Warning($"{System.IO.Path.GetFileName(path)} still holds what was erased, and is tried again with every save: "
                    + error.Message);
            }

            _failing = true;
            return false;
        }
    }
}
