namespace LumPlugin.Update;

public sealed partial class ResManager
{
    /// <summary>The longest that a blocking request may hold up the game.</summary>
    const double BlockingLimitSeconds = 10;

    /// <summary>
    /// The address of a plain file: its patch, when the patch folder holds one named as the file without folder and extension,
    /// else the file in the asset folder; null for a path that leads out of the asset folder.
    /// </summary>
    public string? GetUpdatedStreamingAssetPath(string path) =>
        PatchOf(path) is { } patch ? $"file://{FullDownloadDir}{patch.FileName}" : AssetAddress(path);

    /// <summary>
    /// A plain file's patch, read through the data folder's gate, or the file itself from the asset folder; a path that leads
    /// out of the asset folder is refused.
    /// </summary>
    WebRequest RequestFile(string path)
    {
        if (PatchOf(path) is { } patch)
            return ReadPatchRequest(patch);
        return AssetAddress(path) is { } address ? WebRequest.Get(address) : WebRequest.Refused("The path leaves the asset folder");
    }

    DataFile? PatchOf(string path) => DownloadedFiles.GetValueOrDefault(Path.GetFileNameWithoutExtension(path));

    static string? AssetAddress(string path) =>
        path.Split('/', '\\').Contains("..") ? null : $"file://{Path.Join(App.AssetFolder, path)}";

    static WebRequest ReadPatchRequest(DataFile patch)
    {
        try
        {
            return ReadPatch(patch) is { } bytes ? WebRequest.Answered(bytes) : WebRequest.Refused($"The patch {patch.FileName} has gone");
        }
        catch (TooLargeException)
        {
            return WebRequest.Refused(WebRequest.TooLargeError);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return WebRequest.Refused(error.Message);
        }
    }

    internal WebRequest LoadStreamingAsset(string path) => RequestFile(path).WaitUntilDone(BlockingLimitSeconds);

    internal void LoadStreamingAssetAsync(string path, Action<WebRequest>? onDone) =>
        StartRoutine(Await(RequestFile(path), onDone));

    internal WebRequest LoadAsset(DataFile folder, string prefix, string url, long largestBytes) =>
        new CachedDownload(folder, prefix, url, largestBytes).Request().WaitUntilDone(BlockingLimitSeconds);

    internal void LoadAssetAsync(DataFile folder, string prefix, string url, long largestBytes, Action<WebRequest>? onDone) =>
        StartRoutine(Await(new CachedDownload(folder, prefix, url, largestBytes).Request(), onDone));

    static IEnumerator<Wait> Await(WebRequest request, Action<WebRequest>? onDone)
    {
        yield return Wait.Until(() => request.IsDone);
        onDone?.Invoke(request);
    }
}
