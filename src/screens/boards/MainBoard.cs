namespace UI;

/// <summary>A developer's page with a button for each call to the client's services. The game itself never opens it.</summary>
public sealed class MainBoard : UIBehaviour
{
    public const string TemplatePath = "UI/MainBoard";

    /// <summary>Where these adverts go.</summary>
    public RectTransform nativeAd = null!, floatAd = null!;

    static AdsModule Ads => Client.Ins.Ads;

    public static void Show() => ModMenu.Ins.Cover([TemplatePath], destroyBefore: false);

    // The reply holds the account's login data, which must stay out of the log.
    public void OnLogin() => Client.Ins.Login.Login(isAuto: false, _ => Report("Login", "Callback"));

    public void OnLocalizationTestClick() => LocalizationBoard.Show();

    public void OnShowBannerAd() => Ads.ShowBanner("Banner");

    public void OnHideBannerAd() => Ads.HideBanner();

    public void OnShowNativeAd() => Ads.ShowNative(nativeAd, Camera.Main, "Native");

    public void OnHideNativeAd() => Ads.HideNative();

    public void OnShowFloatAd() => Ads.ShowFloat(floatAd, Camera.Main, "Float");

    public void OnHideFloatAd() => Ads.HideFloat();

    public void OnShowRewardAd() =>
        Ads.ShowVideo("Video", reply => Report("Ad", "Start Video", reply), reply => Report("Ad", "Finish Video", reply));

    public void OnShowInterAd() =>
        Ads.ShowInter("Inter", reply => Report("Ad", "Start Inter", reply), reply => Report("Ad", "Finish Inter", reply));

    public void OnOrder() => Client.Ins.IAP.UpdateProducts(() =>
    {
        if (Client.Ins.IAP.GetProductList() is [var first, ..])
            first.Consumable(result => Report("Order", "Callback", result), isOnline: false);
    });

    static void Report(string service, string step, JToken? reply = null) =>
        Log.Info($"The debug board's {service} test: {step}, with the reply \"{Log.Quote(reply?.ToString() ?? "")}\".");
}
