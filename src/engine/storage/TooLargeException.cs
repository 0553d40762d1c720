namespace Scrapfall.Engine;

/// <summary>A file is larger than anything the game would have written there, and is not read.</summary>
public sealed class TooLargeException(string path, long limitBytes)
    : IOException($"{Path.GetFileName(path)} is over {limitBytes / 1024} KB, more than the game ever writes there.");
