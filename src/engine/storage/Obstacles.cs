namespace Scrapfall.Engine;

/// <summary>Moves what stands under a file's name out of the way, beside it under a new name, so that nothing is lost.</summary>
static class Obstacles
{
    /// <summary>Renames the entry to the first free "NAME.LABEL-N", and returns that name.</summary>
    public static string SetAside(string path, string label)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.{label}-{number}";
            if (Occupied(aside))
                continue;
            if (IsFolder(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            return aside;
        }
    }

    /// <summary>Clears the name for a plain file: a folder or a link there, even a dangling one, is moved aside.</summary>
    public static void Clear(string path)
    {
        if (!IsFolder(path) && new FileInfo(path).LinkTarget is null)
            return;
        var aside = SetAside(path, "in-the-way");
        Log.Warning($"What stood in the way of {Path.GetFileName(path)} was not a file; it was moved to {Path.GetFileName(aside)}.");
    }

    static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    static bool Occupied(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
