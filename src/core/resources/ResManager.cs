namespace LumPlugin.Update;

/// <summary>
/// The loader behind <see cref="UResources"/>. It indexes the patch folder, which the updater fills, and remembers what
/// it took from there until the folder or the scene changes.
/// </summary>
public sealed partial class ResManager : Component
{
    /// <summary>The patch folder, under the data folder.</summary>
    public static readonly string DOWNLOAD_DIR_NAME = $"/{DataFiles.Patches.Name}/";

    /// <summary>Stands for "/" in the name of a patch file, since the patch folder is flat.</summary>
    public const string DIR_SPLIT = "_!_";

    static readonly PerRun<ResManager?> Instance = new();

    /// <summary>The files in the patch folder, by name.</summary>
    public readonly Dictionary<string, DataFile> DownloadedFiles = [];

    readonly Dictionary<string, Asset> _cachedObjects = [];
    readonly SharedLoads<Asset?> _asyncLoadingQueue = new();

    public static ResManager Ins => Instance.Value ?? Scene.AddKept<ResManager>("ResManager(AUTO)");

    /// <summary>The patch folder's path, ending in a separator; its files are read and written through the data folder's gate.</summary>
    public static string FullDownloadDir => DataGate.Current.Root + DOWNLOAD_DIR_NAME;

    /// <summary>Looks at the patch folder afresh. Loads under way are answered from what it holds now.</summary>
    public void ReadDownloadDir()
    {
        DownloadedFiles.Clear();
        _cachedObjects.Clear();
        CloseSceneBundles();
        foreach (var file in DataGate.Current.List(DataFiles.Patches))
            DownloadedFiles[file.FileName] = file;
    }

    internal Asset? Load(string path, Type type)
    {
        if (_cachedObjects.TryGetValue(path, out var cached))
            return cached;
        using var bundle = OpenPatch(path.Replace("/", DIR_SPLIT));
        if (bundle is null)
            return Assets.Load(path, type);
        var asset = bundle.Load(path[(path.LastIndexOf('/') + 1)..], type);
        if (asset is not null)
            _cachedObjects[path] = asset;
        return asset;
    }

    internal void LoadAsync(string path, Type type, Action<Asset?>? onDone)
    {
        if (_cachedObjects.TryGetValue(path, out var cached))
            onDone?.Invoke(cached);
        else
            _asyncLoadingQueue.Request(this, path, () => Load(path, type), onDone);
    }

    protected override void OnWake()
    {
        Instance.Value = this;
        Scene.Loaded += OnSceneLoaded;
        CoreBundleTypes.Allow();
        ReadDownloadDir();
    }

    protected override void OnDestroy()
    {
        Instance.Value = null;
        Scene.Loaded -= OnSceneLoaded;
    }

    /// <summary>Null when there is no such patch file, or when it is of no use.</summary>
    AssetBundle? OpenPatch(string name)
    {
        if (!DownloadedFiles.TryGetValue(name, out var file))
            return null;
        try
        {
            return ReadPatch(file) is { } bytes ? AssetBundle.Open(bytes) : null;
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileError())
        {
            Log.ErrorOnce($"The patch {name} does not open, so the built-in copy is used: {error.Message}");
            return null;
        }
    }

    /// <summary>The whole of a patch file, read once; null when it has gone, or when something else than a file stands there.</summary>
    /// <exception cref="IOException">The file cannot be read, or is larger than any patch.</exception>
    static byte[]? ReadPatch(DataFile file) => DataGate.Current.Read(file);
}
