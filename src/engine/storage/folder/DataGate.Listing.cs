namespace Scrapfall.Engine;

/// <summary>What a folder of the data folder holds, as the game sees it: on disk, and as it will be once the writes are done.</summary>
public sealed partial class DataGate
{
    /// <summary>
    /// The regular files in a folder, by name, with those that wait to be written and without those that wait to be deleted;
    /// on disk, none when the folder is missing or is not a real folder.
    /// </summary>
    public IReadOnlyList<DataFile> List(DataFile folder)
    {
        if (!folder.IsFolder)
            throw new InvalidOperationException($"{folder} is not a folder.");
        var path = PathOf(folder);
        var files = FoldersStand(folder) && DiskFiles.KindOf(path) == FileKind.Folder ? OnDisk(folder, path) : [];

        // What waits to be written is there already, as far as the game can tell; what waits to be deleted is gone.
        foreach (var (waiting, exists) in Pending.In(path))
        {
            var name = Path.GetFileName(waiting);
            files.RemoveAll(file => file.FileName == name);
            if (exists)
                files.Add(folder.In(name));
        }

        return files;
    }

    static List<DataFile> OnDisk(DataFile folder, string path)
    {
        // Dot files, such as the patch index, count too.
        var everything = new EnumerationOptions { AttributesToSkip = 0, IgnoreInaccessible = true };
        List<DataFile> files = [];
        try
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(path, "*", everything))
            {
                // A name that could not be written on another system, such as one with a backslash, is none of ours.
                var name = Path.GetFileName(entry);
                var ours = DataFile.IsFileName(name) && !name.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal);
                if (ours && DiskFiles.KindOf(entry) == FileKind.File)
                    files.Add(folder.In(name));
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A folder removed or closed to us while it is listed holds, for the game, what was found until then.
            Log.Warning($"The folder {folder.FileName} cannot be listed: {error.Message}");
        }

        return files;
    }
}
