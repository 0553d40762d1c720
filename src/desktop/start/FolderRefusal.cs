using System.Runtime.InteropServices;

namespace Scrapfall.Desktop;

/// <summary>
/// Says in plain words why a data folder cannot be had, from what stands on the disk rather than from the call that failed
/// on it, which may name a file of the game's own making or say only that something already exists.
/// </summary>
static partial class FolderRefusal
{
    const int WriteAccess = 2;
    const string ChooseAnother = "Choose another folder with --data-dir.";

    /// <summary>The line for the player, or null where the folder shows no plainer reason.</summary>
    public static string? Explain(string dataFolder)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        var standing = folder;
        while (DiskFiles.KindOf(standing, followLinks: true) == FileKind.Missing && Path.GetDirectoryName(standing) is { } parent)
            standing = parent;

        var kind = DiskFiles.KindOf(standing, followLinks: true);
        var what = kind == FileKind.File ? "a file, not a folder"
            : kind == FileKind.Folder && !OperatingSystem.IsWindows() && !IsWritable(standing) ? "read-only"
            : null;
        if (what is null)
            return null;
        return standing == folder
            ? $"The data folder {folder} is {what}, so the game cannot keep its save there. {ChooseAnother}"
            : $"The data folder {folder} cannot be made, since {standing} is {what}. {ChooseAnother}";
    }

    /// <summary>Asks the system itself, which knows a read-only disk and the rights of this user, root's included.</summary>
    static bool IsWritable(string folder) => Access(folder, WriteAccess) == 0;

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);
}
