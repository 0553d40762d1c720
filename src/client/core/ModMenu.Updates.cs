/*
 * Runs the menu's update check and acts on the result. CheckUpdateIfNeed hands this object to
 * UpdateManager as the listener; a found patch sets hasPatch to PatchDownloading, and OnPassUpdate
 * turns that into PatchApplied and restarts the game. The time of the last pass limits how often
 * checks run.
 */
namespace UI;

public sealed partial class ModMenu : IUpdateListener
{
    const long CheckIntervalSeconds = 3 * 60 * 60;
    const int NoPatch = 0, PatchDownloading = 1, PatchApplied = 2;

    static readonly PerRun<long> LastPass = new();

    public int hasPatch = NoPatch;

    /// <summary>The Unix time at which an update check last passed, or 0. It survives a restart of the game.</summary>
    public static long passUpdateTime
    {
        get => LastPass.Value;
        set => LastPass.Value = value;
    }

    public void CheckUpdateIfNeed()
    {
        // A check is skipped up to and including 10800 seconds after the last pass and runs from
        // 10801. A time of 0 makes the difference huge, so the first check runs. OnError records
        // no time, so a failed check may be repeated at once.
        if (TimeUtil.Timestamp - passUpdateTime <= CheckIntervalSeconds)
            return;

        var client = Client.Ins;
        var fields = new JObject
        {
            ["appId"] = Defines.LUM_GAME_CENTER_APPID,
            ["pkgType"] = client.Native.GetPkgType(),
            ["udid"] = client.Native.GetDeviceID(),
        };
        UpdateManager.Ins.CheckUpdate(client.Config.CheckUpdateURL ?? "", fields, this);
    }

    public void RestartIfUpdate()
    {
        if (hasPatch != PatchApplied)
            return;

        Client.Ins.RestartGame();
        // Cleared so that another call on this object does not restart the game again.
        hasPatch = NoPatch;
    }

    public void OnPassUpdate()
    {
        // Recorded before the possible restart, so that the reloaded game finds a recent pass and
        // does not check again.
        passUpdateTime = TimeUtil.Timestamp;
        if (hasPatch == PatchDownloading)
            hasPatch = PatchApplied;
        RestartIfUpdate();
    }

    public void OnFindMainUpdate(string? info) => UpdateManager.Ins.GoToMainUpdate();

    public void OnFindPatchUpdate(string? info, float size)
    {
        Log.Info($"Found patches of {NumberText.Of(size)} bytes in all: \"{Log.Quote(info ?? "")}\"");
        hasPatch = PatchDownloading;
        UpdateManager.Ins.GotoPatchUpdate();
    }

    public void OnPatchDownloadProgress(string patchName, float currentProgress, int currentPatch, int totalPatch)
    {
    }

    public void OnPatchDownloadFail(string error)
    {
    }

    public void OnPatchDownloadFinish()
    {
    }

    public void OnVerifyStart()
    {
    }

    public void OnVerifyFail()
    {
    }

    public void OnVerifySuccess()
    {
    }

    public void OnError(string error) => Log.Error($"The update failed: {error}");

    protected override void OnPause(bool paused)
    {
        // Returning to the game repeats a check only after one has passed. IsInited matters
        // because the check reads Client.Ins, which is null for a moment during a restart.
        if (!paused && passUpdateTime != 0 && Client.IsInited)
            CheckUpdateIfNeed();
    }
}
