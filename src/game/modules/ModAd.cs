namespace Scrapfall.Gameplay;

/// <summary>Shows adverts one at a time, with the game stopped and the music muted meanwhile.</summary>
public sealed class ModAd : Singleton<ModAd>, IMod
{
    public bool isShowInter;
    public bool isShowVideo;

    static AdsModule Ads => Client.Ins.Ads;

    bool IsShowing => isShowInter || isShowVideo;

    public void Load()
    {
    }

    public void Save()
    {
    }

    public bool IsVideoReady() => Ads.IsVideoReady();

    /// <summary>Tells whether the video was watched to its reward. While another advert shows, there is no answer at all.</summary>
    public void ShowVideo(string placement, Action<bool>? isWatchVideoOver)
    {
        if (IsShowing)
            return;

        Ads.ShowVideo(placement, _ => SetShowing(ref isShowVideo, true), reply =>
        {
            SetShowing(ref isShowVideo, false);
            ModChooseFunction.Ins.DaAdCountAdd(1);
            isWatchVideoOver?.Invoke(reply["Status"].OptBool());
        });
    }

    public void ShowInter(string placement)
    {
        if (IsShowing)
            return;

        Ads.ShowInter(placement, _ => SetShowing(ref isShowInter, true), _ =>
        {
            SetShowing(ref isShowInter, false);
            Log.Info("An interstitial video has ended.");
        });
    }

    /// <summary>Shows an interstitial with the probability <paramref name="pro"/>.</summary>
    public void ShowInterWithPro(string placement, float pro)
    {
        if (!IsShowing && pro >= Chance.Value)
            ShowInter(placement);
    }

    public void ShowBanner() => Ads.ShowBanner();

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // A restart in the midst of an advert never hears its finish, and the time scale outlives the scene.
        if (IsShowing)
            Time.Scale = 1;
    }

    static void SetShowing(ref bool flag, bool isShowing)
    {
        flag = isShowing;
        Time.Scale = isShowing ? 0 : 1;
        AudioManager.Ins.MusicPlayer.Source.Mute = isShowing;
    }
}
