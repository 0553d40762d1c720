/*
 * Keeps a patched scene's bundle open from the request until a scene has loaded. ReqScene opens it
 * and ReqSceneAsync does the same a frame later, sharing one load per path. OnSceneLoaded then
 * closes the bundles and, a frame later, empties the cache of loaded objects.
 */
namespace LumPlugin.Update;

public sealed partial class ResManager
{
    readonly Dictionary<string, AssetBundle> _cachedSceneBundles = [];
    readonly SharedLoads<bool> _asyncLoadingSceneQueue = new();

    internal bool ReqScene(string path)
    {
        if (!_cachedSceneBundles.ContainsKey(path) && OpenPatch(path) is { } bundle && bundle.HasScene(path))
            _cachedSceneBundles[path] = bundle;
        return Scene.CanLoad(path);
    }

    internal void ReqSceneAsync(string path, Action<bool>? onDone)
    {
        // Answered within this call when there is nothing to open: the bundle is open already or
        // the scene has no patch.
        if (_cachedSceneBundles.ContainsKey(path) || !DownloadedFiles.ContainsKey(path))
            onDone?.Invoke(Scene.CanLoad(path));
        else
            _asyncLoadingSceneQueue.Request(this, path, () => ReqScene(path), onDone);
    }

    void OnSceneLoaded(string name)
    {
        CloseSceneBundles();
        StartRoutine(ForgetObjectsNextFrame());
    }

    void CloseSceneBundles()
    {
        foreach (var bundle in _cachedSceneBundles.Values)
            bundle.Dispose();
        _cachedSceneBundles.Clear();
    }

    IEnumerator<Wait> ForgetObjectsNextFrame()
    {
        yield return Wait.Frame;
        _cachedObjects.Clear();
    }
}
