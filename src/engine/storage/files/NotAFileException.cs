namespace Scrapfall.Engine;

/// <summary>A name that should hold a regular file holds something else, which the game does not open.</summary>
public sealed class NotAFileException(string path) : IOException($"{Path.GetFileName(path)} is not a regular file.");
