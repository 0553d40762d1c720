namespace Scrapfall.Engine;

/// <summary>Reads "file://" addresses. What follows the scheme is a plain path, in which '#' and '%' mean nothing.</summary>
static class FileAddress
{
    const string Scheme = "file://";

    public static bool Matches(string url) => url.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase);

    public static WebReply Read(string url, long largestBytes)
    {
        var path = url[Scheme.Length..];
        if (OperatingSystem.IsWindows() && path is ['/', _, ':', ..])
            path = path[1..];

        try
        {
            // A pipe or a device at the path is refused at once, and a file over the limit is not read. The data folder's files
            // are not read through a link either, as everywhere else.
            var followLinks = !IsInDataFolder(path);
            return DiskFiles.Read(path, (int)Math.Min(largestBytes, Array.MaxLength), followLinks) is { } bytes
                ? new WebReply(bytes)
                : WebReply.Failed($"Could not find file '{path}'.");
        }
        catch (TooLargeException)
        {
            return WebReply.Failed(WebRequest.TooLargeError);
        }
        catch (Exception error) when (error.IsFileError() || error is ArgumentException)
        {
            return WebReply.Failed(error.Message);
        }
    }

    static bool IsInDataFolder(string path) =>
        GameLoop.Running?.Platform.DataFolder is { } folder
        && Path.GetRelativePath(Path.GetFullPath(folder), Path.GetFullPath(path)) is var inside
        && inside != ".." && !inside.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) && !Path.IsPathRooted(inside);
}
