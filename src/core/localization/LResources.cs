/*
 * Tries each path first in the current language's folder and then as it stands, using UResources
 * for both. The short overloads lead to the ones that take a Type, and Localized builds the first
 * path from the language set at the moment of the call. Nothing is remembered here, so a change of
 * language affects the next call.
 */
namespace Scrapfall.Core;

/// <summary>Loads through <see cref="UResources"/>, from the language's folder first and the neutral path second.</summary>
public static class LResources
{
    public static T? Load<T>(string path) where T : Asset => (T?)Load(path, typeof(T));

    public static Asset? Load(string path) => Load<Asset>(path);

    public static Asset? Load(string path, Type type) => UResources.Load(Localized(path), type) ?? UResources.Load(path, type);

    public static void LoadAsync<T>(string path, Action<Asset?>? onDone) where T : Asset => LoadAsync(path, typeof(T), onDone);

    public static void LoadAsync(string path, Action<Asset?>? onDone) => LoadAsync<Asset>(path, onDone);

    public static void LoadAsync(string path, Type type, Action<Asset?>? onDone) =>
        UResources.LoadAsync(Localized(path), type, asset =>
        {
            // The neutral path is requested only after the localized one came back null, so onDone
            // gets null only when both gave nothing.
            if (asset is null)
                UResources.LoadAsync(path, type, onDone);
            else
                onDone?.Invoke(asset);
        });

    public static DataFile? ReqFile(string path) => UResources.ReqFile(Localized(path)) ?? UResources.ReqFile(path);

    /// <summary>
    /// A request with an Error counts as not found. The second request is returned even if it
    /// failed, so callers must check its Error.
    /// </summary>
    public static WebRequest LoadStreamingAsset(string path) =>
        UResources.LoadStreamingAsset(Localized(path)) is { Error: null } found ? found : UResources.LoadStreamingAsset(path);

    public static void LoadStreamingAssetAsync(string path, Action<WebRequest>? onDone) =>
        UResources.LoadStreamingAssetAsync(Localized(path), request =>
        {
            if (request.Error is null)
                onDone?.Invoke(request);
            else
                UResources.LoadStreamingAssetAsync(path, onDone);
        });

    static string Localized(string path) => Localization.ConvertAssetPath(path);
}
