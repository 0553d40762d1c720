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
            return new FileInfo(path).Length > largestBytes
                ? WebReply.Failed(WebRequest.TooLargeError)
                : new WebReply(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error.IsFileError() || error is ArgumentException)
        {
            return WebReply.Failed(error.Message);
        }
    }
}
