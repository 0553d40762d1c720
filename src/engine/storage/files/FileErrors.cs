namespace Scrapfall.Engine;

/// <summary>Tells the file system's refusals from faults of our own.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
