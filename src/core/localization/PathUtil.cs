namespace Scrapfall.Core;

/// <summary>Turns file paths into resource paths.</summary>
public static class PathUtil
{
    const string ResourceFolderEnd = "Resources/";

    /// <summary>What follows the nearest folder whose name ends in "Resources", or null when there is no such folder.</summary>
    public static string? GetResourcePath(string path, bool withExt = false)
    {
        path = path.Replace('\\', '/');
        var folder = path.LastIndexOf(ResourceFolderEnd, StringComparison.Ordinal);
        if (folder < 0)
            return null;
        var resource = path[(folder + ResourceFolderEnd.Length)..];
        return withExt ? resource : Path.ChangeExtension(resource, null);
    }
}
