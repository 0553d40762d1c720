namespace Scrapfall.Gameplay;

/// <summary>Shows a video for a reward while the machine runs on. <see cref="ModAd"/> is for those that stop it.</summary>
public static class RewardedVideo
{
    /// <summary>A restart replaces the client, whose answer then never comes.</summary>
    static readonly PerRun<Client?> Awaited = new();

    public static bool IsReady => Client.Ins is { Ads: { } ads } && ads.IsVideoReady("");

    /// <summary>Shows a toast if no video is ready, and says whether it did.</summary>
    public static bool TellIfNotReady(string textKey = LString.video_not_ready)
    {
        if (IsReady)
            return false;

        CommonTip.Show(textKey.ToLocalized());
        return true;
    }

    public static void Show(string placement, Action onWatched) => Play(placement, watched =>
    {
        if (watched)
            onWatched();
    });

    /// <summary>Tells whether the video was watched to its end. While one is awaited, another request gets no answer.</summary>
    public static void Play(string placement, Action<bool> onFinished)
    {
        if (Awaited.Value == Client.Ins)
            return;

        Awaited.Value = Client.Ins;
        Client.Ins.Ads.ShowVideo(placement, _ => MuteMusic(true), reply =>
        {
            Awaited.Value = null;
            MuteMusic(false);
            onFinished(reply["Status"].OptBool());
        });
    }

    /// <summary>Enters a video in the statistics and in the day's task.</summary>
    public static void Count(string kind)
    {
        Stats.Video(kind);
        ModChooseFunction.Ins.DaAdCountAdd(1);
    }

    static void MuteMusic(bool mute) => AudioManager.Ins.MusicPlayer.Source.Mute = mute;
}
