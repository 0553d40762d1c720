namespace LumPlugin.Update;

public sealed partial class ResManager
{
    /// <summary>The longest that a blocking request may hold up the game.</summary>
    const double BlockingLimitSeconds = 10;

    /// <summary>The address of a plain file or of its patch; null for a path that leads out of the asset folder.</summary>
    internal string? GetUpdatedStreamingAssetPath(string path)
    {
        if (DownloadedFiles.TryGetValue(Path.GetFileNameWithoutExtension(path), out var patch))
            return $"file://{patch.FullName}";
        return path.Split('/', '\\').Contains("..") ? null : $"file://{Path.Join(App.AssetFolder, path)}";
    }

    internal WebRequest LoadStreamingAsset(string path) => RequestFile(path).WaitUntilDone(BlockingLimitSeconds);

    internal void LoadStreamingAssetAsync(string path, Action<WebRequest>? onDone) =>
        StartRoutine(Await(RequestFile(path), onDone));

    internal WebRequest LoadAsset(string dir, string url, long largestBytes) =>
        new CachedDownload(dir, url, largestBytes).Request().WaitUntilDone(BlockingLimitSeconds);

    internal void LoadAssetAsync(string dir, string url, long largestBytes, Action<WebRequest>? onDone) =>
        StartRoutine(Await(new CachedDownload(dir, url, largestBytes).Request(), onDone));

    static IEnumerator<Wait> Await(WebRequest request, Action<WebRequest>? onDone)
    {
        yield return Wait.Until(() => request.IsDone);
        onDone?.Invoke(request);
    }

    WebRequest RequestFile(string path) => GetUpdatedStreamingAssetPath(path) is { } address
        ? WebRequest.Get(address)
        : WebRequest.Refused("The path leaves the asset folder");
}
