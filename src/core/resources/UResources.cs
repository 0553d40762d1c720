namespace LumPlugin.Update;

/// <summary>The way to load a resource: a downloaded patch file if there is one, else the built-in copy.</summary>
public static class UResources
{
    public static T? Load<T>(string path) where T : Asset => (T?)Load(path, typeof(T));

    public static Asset? Load(string path) => Load<Asset>(path);

    public static Asset? Load(string path, Type type) => ResManager.Ins.Load(path, type);

    public static void LoadAsync<T>(string path, Action<Asset?>? onDone) where T : Asset => LoadAsync(path, typeof(T), onDone);

    public static void LoadAsync(string path, Action<Asset?>? onDone) => LoadAsync<Asset>(path, onDone);

    /// <summary>Requests for one path share one load. A patched resource that is already loaded is answered at once.</summary>
    public static void LoadAsync(string path, Type type, Action<Asset?>? onDone) => ResManager.Ins.LoadAsync(path, type, onDone);

    /// <summary>The file of exactly that name in the patch folder.</summary>
    public static DataFile? ReqFile(string path) => ResManager.Ins.DownloadedFiles.GetValueOrDefault(path);

    /// <summary>Readies a scene's patch, if it has one, for the next scene load, and tells whether the scene exists.</summary>
    public static bool ReqScene(string path) => ResManager.Ins.ReqScene(path);

    public static void ReqSceneAsync(string path, Action<bool>? onDone) => ResManager.Ins.ReqSceneAsync(path, onDone);

    /// <summary>A finished request for a plain file in the asset folder.</summary>
    public static WebRequest LoadStreamingAsset(string path) => ResManager.Ins.LoadStreamingAsset(path);

    public static void LoadStreamingAssetAsync(string path, Action<WebRequest>? onDone) =>
        ResManager.Ins.LoadStreamingAssetAsync(path, onDone);

    /// <summary>
    /// A finished request for a web address, or for its copy in a folder of the data folder among the files whose names begin
    /// with <c>prefix</c>. A download or copy over <paramref name="largestBytes"/>, or over the folder's limit, fails with
    /// <see cref="WebRequest.TooLargeError"/>.
    /// </summary>
    public static WebRequest LoadAsset(DataFile folder, string prefix, string url, long largestBytes = WebRequest.LargestReplyBytes) =>
        ResManager.Ins.LoadAsset(folder, prefix, url, largestBytes);

    public static void LoadAssetAsync(
        DataFile folder, string prefix, string url, Action<WebRequest>? onDone, long largestBytes = WebRequest.LargestReplyBytes) =>
        ResManager.Ins.LoadAssetAsync(folder, prefix, url, largestBytes, onDone);

    /// <summary>Keeps a copy of a successful download; true when there is one afterwards.</summary>
    public static bool SaveAsset(DataFile folder, string prefix, string url, WebRequest www) =>
        new CachedDownload(folder, prefix, url, WebRequest.LargestReplyBytes).Save(www);

    /// <summary>Deletes the copy of a download; true when there is none afterwards.</summary>
    public static bool RemoveAsset(DataFile folder, string prefix, string url) =>
        new CachedDownload(folder, prefix, url, WebRequest.LargestReplyBytes).Remove();
}
