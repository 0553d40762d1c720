/*
 * Turns the updater's callbacks into lines of text whose first word names the event, and IsOver
 * looks at that word in the last line to see whether the check has ended. Offers are accepted from
 * inside the callback.
 */
namespace Scrapfall.Tests;

/// <summary>A listener that accepts every offer, and writes down what it hears.</summary>
sealed class UpdateRecorder : IUpdateListener
{
    public List<string> Heard { get; } = [];

    /// <summary>The updater has nothing more to say.</summary>
    public bool IsOver => Heard is [.., var last] && last.Split(' ')[0] is "pass" or "main" or "failed" or "error";

    public void OnPassUpdate() => Heard.Add("pass");

    public void OnFindMainUpdate(string info)
    {
        // Written down before accepting, so that anything the updater reports during the call
        // lands after it.
        Heard.Add("main " + info);
        UpdateManager.Ins.GoToMainUpdate();
    }

    public void OnFindPatchUpdate(string? info, float size)
    {
        Heard.Add($"found {info} {NumberText.Of(size)}");
        UpdateManager.Ins.GotoPatchUpdate();
    }

    public void OnPatchDownloadProgress(string patchName, float currentProgress, int currentPatch, int totalPatch)
    {
        var line = $"{patchName} {currentPatch}/{totalPatch}";
        // Part-way progress depends on timing, so only completion is kept, and once if it is
        // reported twice in a row.
        if (currentProgress == 1 && Heard[^1] != line)
            Heard.Add(line);
    }

    public void OnPatchDownloadFail(string error) => Heard.Add("failed " + error);

    public void OnPatchDownloadFinish() => Heard.Add("downloaded");

    public void OnVerifyStart() => Heard.Add("verifying");

    /// <summary>
    /// Does not end the check, since the damaged patches are fetched next.
    /// </summary>
    public void OnVerifyFail() => Heard.Add("damaged");

    public void OnVerifySuccess() => Heard.Add("verified");

    public void OnError(string error) => Heard.Add("error " + error);
}
