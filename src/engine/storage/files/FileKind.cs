namespace Scrapfall.Engine;

/// <summary>What stands under a name on the disk, seen without following a link.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A regular file, the only kind that the game reads or replaces.</summary>
    File,

    Folder,

    /// <summary>A link, even to a file or to nowhere, a pipe, a device or a socket.</summary>
    Other,
}
