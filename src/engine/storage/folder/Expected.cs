namespace Scrapfall.Engine;

/// <summary>What a name in the data folder must hold for the game to use it; anything else there is in the way.</summary>
enum Expected
{
    /// <summary>A regular file, or nothing yet.</summary>
    File,

    /// <summary>A real folder, or nothing yet; a link to one is in the way.</summary>
    Folder,

    /// <summary>
    /// A regular file that no other name shares, or nothing yet: one that the game changes in place, such as the log, would
    /// otherwise change a file elsewhere that is hard-linked to it.
    /// </summary>
    FileOfItsOwn,
}
