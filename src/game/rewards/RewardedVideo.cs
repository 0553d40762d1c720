namespace Scrapfall.Gameplay;

/// <summary>Shows a video for a reward, with the music muted meanwhile.</summary>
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

    /// <summary>Goes through <see cref="ModAd"/>, which counts the video even if it is skipped. Without one, it only says so.</summary>
    public static void Offer(string placement, Action onWatched)
    {
        if (!TellIfNotReady(LString.The_video_is_not_ready))
            ModAd.Ins.ShowVideo(placement, IfWatched(onWatched));
    }

    /// <summary>Like <see cref="Offer"/>, but asks the host even after saying that no video is ready.</summary>
    public static void Request(string placement, Action<bool> onFinished)
    {
        TellIfNotReady();
        ModAd.Ins.ShowVideo(placement, onFinished);
    }

    /// <summary>Goes straight to the host, so counting the video is up to the caller.</summary>
    public static void Show(string placement, Action onWatched) => Play(placement, IfWatched(onWatched));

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

    public static Action<bool> IfWatched(Action grant) => watched =>
    {
        if (watched)
            grant();
    };

    static void MuteMusic(bool mute) => AudioManager.Ins.MusicPlayer.Source.Mute = mute;
}
