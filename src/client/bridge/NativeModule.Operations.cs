/*
 * Passes the game's requests to the host, looking the operation up by name at each call; getFunc
 * throws MissingMethodException when the host lacks it. JSON objects cross as text. Operations
 * that answer later get a callback id from nativeDelegate, so they need Init to have run first,
 * and their completion runs a frame after the host answers. On a TV, web pages stay inside the
 * game and do not reach the host.
 */
namespace GameClient;

public sealed partial class NativeModule
{
    /// <summary>Answers with the login data, or null.</summary>
    public void Login(JObject? ext, Action<JObject?>? cb) => getFunc("login")(ext?.ToString() ?? "{}", nativeDelegate.WrapCallback(cb));

    public void Logout() => getFunc("logout")();

    /// <summary>Answers with an object when the order was paid, else with null.</summary>
    public void Order(JObject info, Action<JObject?>? cb) => getFunc("order")(info.ToString(), nativeDelegate.WrapCallback(cb));

    public void UpdatePrice(JObject info) => getFunc("updatePrice")(info.ToString());

    public void OpenUserCenter() => getFunc("openUserCenter")();

    public void Quit() => getFunc("quit")();

    public void Home() => getFunc("home")();

    /// <summary>Opens a web page or, on a TV, shows its address as a QR code.</summary>
    public void OpenNativeView(string? url)
    {
        // The TV branch needs no host operation. A null address becomes an empty text there, while
        // the host receives the null itself.
        if (Client.Ins.Config.TVMode)
            QRCodeDialog.Show(url ?? "");
        else
            getFunc("openWebView")(url);
    }

    public void Review() => getFunc("review")();

    public void MoreGame() => getFunc("moreGame")();

    public void InitAds() => getFunc("initAds")();

    /// <summary>
    /// Only a true from the host counts; null or an answer of another type reads as not ready
    /// instead of failing a cast.
    /// </summary>
    public bool IsVideoAdsReady(string placement) => getFunc("isVideoAdsReady")(placement) is true;

    /// <summary>
    /// Each completion takes its own id: with the last id at 4, start gets 5 and finish gets 6,
    /// while a null one gives -1 and uses up no id. An id is dropped at its first answer, so a
    /// completion runs at most once. IdForObject replaces a null answer by an empty object, which
    /// Login and Order do not.
    /// </summary>
    public void ShowVideoAds(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        getFunc("showVideoAds")(placement, IdForObject(start), IdForObject(finish));

    public void ShowInterAds(string placement, Action<JObject>? start, Action<JObject>? finish) =>
        getFunc("showInterAds")(placement, IdForObject(start), IdForObject(finish));

    public void ShowBannerAds(string placement) => getFunc("showBannerAds")(placement);

    public void HideBannerAds() => getFunc("hideBannerAds")();

    public void ShowNativeAds(string placement, string info) => getFunc("showNativeAds")(placement, info);

    public void HideNativeAds() => getFunc("hideNativeAds")();

    public void ShowFloatAds(string placement, string info) => getFunc("showFloatAds")(placement, info);

    public void HideFloatAds() => getFunc("hideFloatAds")();

    public void InitLeaderboard() => getFunc("initLeaderboard")();

    public void ShowLeaderboard(string id = "") => getFunc("showLeaderboard")(id);

    public void ReportLeaderboard(string id, string score) => getFunc("reportLeaderboard")(id, score);

    public void Share(string text, string imagePath = "", string url = "") => getFunc("share")(text, imagePath, url);

    public void Vibrator(int duration, int amplitude) => getFunc("vibrator")(duration, amplitude);

    /// <summary>The answer's "Status" tells whether the connection was made.</summary>
    public void ConnectSNS(string snsName, Action<JObject>? cb) => getFunc("connectSNS")(snsName, IdForObject(cb));

    public void LocalNotification(string title, string message, long time, bool isRepeatDay) =>
        getFunc("localNotification")(title, message, time, isRepeatDay);

    public void CleanNotification() => getFunc("cleanNotification")();
}
