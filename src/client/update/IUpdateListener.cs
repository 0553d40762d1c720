namespace LumPlugin.Update;

/// <summary>Hears every step of an update, and decides whether to go on.</summary>
public interface IUpdateListener
{
    /// <summary>The game is up to date and its patches are whole.</summary>
    void OnPassUpdate();

    /// <summary>To go on, call <see cref="UpdateManager.GoToMainUpdate"/>.</summary>
    void OnFindMainUpdate(string info);

    /// <summary>There are new or damaged patches. To fetch them, call <see cref="UpdateManager.GotoPatchUpdate"/>.</summary>
    void OnFindPatchUpdate(string? info, float size);

    /// <summary>Progress runs from 0 to 1 for each patch, and patches count from 1.</summary>
    void OnPatchDownloadProgress(string patchName, float currentProgress, int currentPatch, int totalPatch);

    void OnPatchDownloadFail(string error);

    /// <summary>The whole set is in place; another check follows by itself.</summary>
    void OnPatchDownloadFinish();

    void OnVerifyStart();

    void OnVerifyFail();

    void OnVerifySuccess();

    /// <summary>The check itself failed.</summary>
    void OnError(string error);
}
