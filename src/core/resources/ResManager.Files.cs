namespace LumPlugin.Update;

public sealed partial class ResManager
{
    /// <summary>The longest that a blocking request may hold up the game.</summary>
    const double BlockingLimitSeconds = 10;

    /// <summary>
    /// A plain file's patch, read from the patch folder, or the file itself from the asset folder; a path that leads out of
    /// the asset folder is refused.
    /// </summary>
    WebRequest RequestFile(string path)
    {
        if (DownloadedFiles.TryGetValue(Path.GetFileNameWithoutExtension(path), out var patch))
            return ReadPatchRequest(patch);
        return path.Split('/', '\\').Contains("..")
            ? WebRequest.Refused("The path leaves the asset folder")
            : WebRequest.Get($"file://{Path.Join(App.AssetFolder, path)}");
    }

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
