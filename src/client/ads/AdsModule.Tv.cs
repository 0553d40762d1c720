namespace GameClient;

public sealed partial class AdsModule
{
    /// <summary>Null outside TV mode.</summary>
    public TavoAds? TavoAds;

    public TavoAdInfo? TavoAdInfo => TavoAds?.AdInfo;

    public bool IsTavoAdReady => TavoAds is { IsShow: true };

    public void Ready()
    {
        if (!Client.Ins.Config.TVMode)
            return;

        LString.Load_TavoText();
        TavoAds = new TavoAds();
        TavoAds.Init();
    }

    public void CloseTavoAd() => TavoAds?.GetAd(null);

    /// <summary>Opens the advert page, after fetching a new advert if the last is spent. Outside TV mode nothing happens.</summary>
    public void ShowTavoAd(Action<bool>? onReward)
    {
        if (TavoAdInfo is { IsRewarded: false })
            TavoAdDialog.Show(onReward);
        else if (TavoAds is not null)
            FetchAndShow(TavoAds, onReward);
    }

    static void FetchAndShow(TavoAds service, Action<bool>? onReward)
    {
        WaitTip.Show();
        service.GetAd((ok, _, error) =>
        {
            WaitTip.Hide();
            if (ok)
            {
                TavoAdDialog.Show(onReward);
                return;
            }

            CommonTip.Show(error);
            onReward?.Invoke(false);
        });
    }
}
