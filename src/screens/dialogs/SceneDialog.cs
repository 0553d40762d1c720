namespace Scrapfall.Gameplay;

/// <summary>The base of the main screen's own dialogs, which are part of the scene and open by being activated.</summary>
public abstract class SceneDialog : Component
{
    public bool IsOpen => Owner.ActiveSelf;

    public void Open() => Owner.SetActive(true);

    public virtual void OnCloseClick() => Close();

    /// <summary>Closes the dialog for a player who has made no choice, and who keeps whatever is already earned.</summary>
    public virtual void Leave() => OnCloseClick();

    protected override void OnQuit() => Leave();

    /// <summary>Closes the dialog and says whether it was open. A claim goes on only if so, and thus pays once.</summary>
    protected bool Close()
    {
        var wasOpen = IsOpen;
        Owner.SetActive(false);
        return wasOpen;
    }

    /// <summary>Closes the dialog and grants its reward if a video is watched. A skipped one leaves the dialog open.</summary>
    protected void ClaimAfterVideo(string placement, string statisticsKind, Action grant)
    {
        if (!IsOpen)
            return;

        RewardedVideo.Show(placement, () =>
        {
            if (!Close())
                return;
            RewardedVideo.Count(statisticsKind);
            grant();
        });
    }
}
