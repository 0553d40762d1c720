using System.Globalization;
using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// The one way to clear a name in the data folder: what stands there that the game did not expect is moved out of the way,
/// beside it under a new name, so that nothing is lost at once. What a folder holds so is bounded: however often something
/// comes back at a name, what was set aside earliest gives way.
/// </summary>
static class Obstacles
{
    /// <summary>The most entries set aside in one folder under one label, the newest among them.</summary>
    public const int KeptEntries = 8;

    /// <summary>The most bytes of plain files set aside in one folder under one label: a few saves at their limit.</summary>
    public const long KeptBytes = 8 * 1024 * 1024;

    public const string InTheWay = "in-the-way";

    /// <summary>Held while an entry is renamed and its folder pruned, so that two threads never number one name twice.</summary>
    static readonly Lock Moving = new();

    static readonly EnumerationOptions EveryEntry = new() { AttributesToSkip = 0, IgnoreInaccessible = true };

    /// <summary>Clears the name for what it should hold: anything else there, even a dangling link, is moved aside.</summary>
    /// <param name="tell">Whether the log says so; not for the log itself, nor for the lock while it is being taken.</param>
    /// <returns>Where it went, or null when nothing was in the way.</returns>
    /// <exception cref="FolderTakenException">Another copy of the game has taken the data folder.</exception>
    public static string? Clear(string path, Expected expected = Expected.File, bool tell = true)
    {
        if (!IsInTheWay(path, expected) || Move(path, InTheWay, expected, tell) is not { } aside)
            return null;
        if (tell)
        {
            var what = expected == Expected.Folder ? "the folder " + Path.GetFileName(path) : Path.GetFileName(path);
            var kind = expected switch
            {
                Expected.Folder => "a folder",
                Expected.FileOfItsOwn => "a file of its own",
                _ => "a file",
            };
            Log.Warning($"What stood in the way of {what} was not {kind}; it was moved to {Path.GetFileName(aside)}.");
        }

        return aside;
    }

    /// <summary>Clears the way for a file that is written whole: its name, and the name it is written under first.</summary>
    public static void ClearForWrite(string path)
    {
        Clear(path);
        Clear(path + AtomicFile.TemporarySuffix);
    }

    /// <summary>Renames the entry to "NAME.LABEL-N", numbered after every other set aside so, and returns that name.</summary>
    /// <exception cref="FolderTakenException">Another copy of the game has taken the data folder.</exception>
    public static string SetAside(string path, string label, bool tell = true) =>
        Move(path, label, unless: null, tell) ?? throw new FileNotFoundException($"{Path.GetFileName(path)} has gone.", path);

    /// <summary>Moves the entry aside, unless it holds what is expected by the time that no one else moves anything.</summary>
    static string? Move(string path, string label, Expected? unless, bool tell)
    {
        DataFolderLock.ConfirmFor(path);
        List<string> pruned;
        string aside;
        lock (Moving)
        {
            if (unless is { } expected && !IsInTheWay(path, expected))
                return null;
            aside = FreeName(path, label);

            // A link, a pipe or a device is renamed itself, never what it leads to.
            if (!OperatingSystem.IsWindows())
                PosixFiles.Move(path, aside);
            else if (DiskFiles.KindOf(path) == FileKind.Folder)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            pruned = SetAsideBounds.GiveWay(Path.GetDirectoryName(aside)!, label, aside);
        }

        // Said once nothing is held, since the log may have to clear its own way first.
        if (tell)
        {
            foreach (var line in pruned)
                Log.Info(line);
        }

        return aside;
    }

    static bool IsInTheWay(string path, Expected expected)
    {
        if (OperatingSystem.IsWindows())
        {
            var kind = DiskFiles.KindOf(path);
            return kind != FileKind.Missing && kind != (expected == Expected.Folder ? FileKind.Folder : FileKind.File);
        }

        return PosixFiles.StatusOf(path) is { } status && expected switch
        {
            Expected.Folder => status.Kind != FileKind.Folder,
            Expected.FileOfItsOwn => status.Kind != FileKind.File || status.Links > 1,
            _ => status.Kind != FileKind.File,
        };
    }

    static string FreeName(string path, string label)
    {
        for (var number = HighestNumber(path, label) + 1; ; number++)
        {
            var aside = $"{path}.{label}-{number.ToString(CultureInfo.InvariantCulture)}";
            if (DiskFiles.KindOf(aside) == FileKind.Missing)
                return aside;
        }
    }

    static int HighestNumber(string path, string label)
    {
        var prefix = $"{Path.GetFileName(path)}.{label}-";
        var highest = 0;
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, prefix + "*", EveryEntry))
        {
            if (SetAsideBounds.NumberOf(Path.GetFileName(entry), prefix) is { } number)
                highest = Math.Max(highest, number);
        }

        return highest;
    }
}
