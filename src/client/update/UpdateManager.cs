namespace LumPlugin.Update;

/// <summary>Keeps the downloaded resource patches in step with the update service, as far as its listener lets it.</summary>
public sealed partial class UpdateManager : Component
{
    public static readonly string INDEX_FILE_NAME = DataFiles.PatchIndex.FileName;

    static readonly PerRun<UpdateManager?> _ins = new();

    PatchIndex? _patchIndexLocal;
    PatchIndex? _patchIndexNew;
    MainPakIndex? _mainPakIndexFromServer;
    UpdateType _updateType;
    PatchDownload? _download;

    public static UpdateManager Ins => _ins.Value ?? Scene.AddKept<UpdateManager>("UpdateManager(AUTO)");

    public static string Full_Index_File_Path => ResManager.FullDownloadDir + INDEX_FILE_NAME;

    public int VersionCode { get; private set; }

    public IUpdateListener? Listener { get; private set; }

    /// <summary>0 without patches, and -1 before the first <see cref="Init"/>.</summary>
    public int PatchVersionCode => _patchIndexLocal?.PatchVersion ?? -1;

    /// <summary>Reads the local index, and throws away patches that were not made for this build.</summary>
    public void Init(int versionCode)
    {
        VersionCode = versionCode;
        _patchIndexLocal = PatchFolder.OpenIndex(versionCode);
    }

    /// <summary>Downloads what the latest check found to be new or damaged.</summary>
    public void GotoPatchUpdate()
    {
        if (_patchIndexNew is not { } server || _patchIndexLocal is not { } local)
            return;

        var set = _updateType == UpdateType.NoUpdate ? server.Patches : PatchIndex.FilterUpdatePatch(local, server);
        _download?.Abandon();
        _download = new PatchDownload(this, local, server, set);
        _download.Start();
    }

    public void GoToMainUpdate()
    {
        if (_mainPakIndexFromServer is { } package)
            App.OpenUrl(package.URL);
    }

    /// <summary>Whether every patch file is as the index says. Those that are not are announced as a patch set.</summary>
    public bool VerifyPatches()
    {
        if (_patchIndexLocal?.VerifyPatches() is not { Count: > 0 } bad)
            return true;

        _patchIndexNew ??= new PatchIndex();
        _patchIndexNew.SetNewPatches(bad);
        Listener?.OnFindPatchUpdate(_patchIndexNew.PatchInfo, _patchIndexNew.TotalPatchSize);
        return false;
    }

    protected override void OnWake() => _ins.Value = this;

    protected override void OnDestroy()
    {
        if (_ins.Value == this)
            _ins.Value = null;
    }
}
