namespace GameClient;

/// <summary>Shows the host's adverts and, in TV mode, our own.</summary>
public sealed partial class AdsModule : BaseModule
{
    static NativeModule Native => Client.Ins.Native;

    public void Init(Action cb)
    {
        cb();
        Native.InitAds();
    }

    public void Destroy()
    {
    }

    public bool IsVideoReady(string placement = "") => Native.IsVideoAdsReady(placement);

    /// <summary>The video was watched to its reward exactly when the "Status" given to <paramref name="finish"/> is true.</summary>
    public void ShowVideo(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        Native.ShowVideoAds(placement, start, finish);

    public void ShowInter(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        Native.ShowInterAds(placement, start, finish);

    public void ShowBanner(string placement = "") => Native.ShowBannerAds(placement);

    public void HideBanner() => Native.HideBannerAds();

    public void ShowFloat(RectTransform? rect, Camera? camera, string placement = "")
    {
        if (rect.IsAlive())
            Native.ShowFloatAds(placement, GetCornerInfo(rect, camera));
        else
            Log.Error("[AdModule] A floating advert was asked for without a place on the screen.");
    }

    public void HideFloat() => Native.HideFloatAds();

    public void ShowNative(RectTransform? rect, Camera? camera, string placement = "")
    {
        if (rect.IsAlive())
            Native.ShowNativeAds(placement, GetCornerInfo(rect, camera));
        else
            Log.Error("[AdModule] A native advert was asked for without a place on the screen.");
    }

    public void HideNative() => Native.HideNativeAds();

    /// <summary>"left|top|width|height" as fractions of the screen, measured from its top left corner.</summary>
    public string GetCornerInfo(RectTransform rect, Camera? camera)
    {
        var topLeft = ScreenFraction(rect, Anchor.TopLeft, camera);
        var bottomRight = ScreenFraction(rect, Anchor.BottomRight, camera);
        float[] numbers = [topLeft.X, 1 - topLeft.Y, bottomRight.X - topLeft.X, topLeft.Y - bottomRight.Y];
        return string.Join('|', numbers.Select(NumberText.Of));
    }

    static Vector2 ScreenFraction(RectTransform rect, Vector2 corner, Camera? camera)
    {
        var point = new Vector3(rect.WorldArea.PointAt(corner), 0);
        return (camera.IsAlive() ? camera.WorldToScreen(point) : point).AsVector2() / Screen.Size;
    }
}
