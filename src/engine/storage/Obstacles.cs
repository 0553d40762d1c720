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
            if (DiskFiles.KindOf(aside) != FileKind.Missing)
                continue;

            // A link, a pipe or a device is renamed itself, never what it leads to.
            if (!OperatingSystem.IsWindows())
                PosixFiles.Move(path, aside);
            else if (DiskFiles.KindOf(path) == FileKind.Folder)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            return aside;
        }
    }

    /// <summary>Clears the name for a regular file: anything else there, even a dangling link, is moved aside.</summary>
    public static void Clear(string path)
    {
        if (DiskFiles.KindOf(path) is FileKind.Missing or FileKind.File)
            return;
        var aside = SetAside(path, "in-the-way");
        Log.Warning($"What stood in the way of {Path.GetFileName(path)} was not a file; it was moved to {Path.GetFileName(aside)}.");
    }
}
