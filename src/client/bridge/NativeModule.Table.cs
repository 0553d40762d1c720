namespace GameClient;

public sealed partial class NativeModule
{
    /// <summary>The number by which a host knows each operation.</summary>
    public static readonly IReadOnlyDictionary<string, int> funcIdMap = new Dictionary<string, int>
    {
        ["ins"] = 0,
        ["setCallback"] = 1,
        ["reportEvent"] = 2,
        ["getChannelName"] = 3,
        ["getPkgType"] = 4,
        ["getDeviceID"] = 5,
        ["getDeviceInfo"] = 6,
        ["init"] = 10,
        ["login"] = 11,
        ["logout"] = 12,
        ["order"] = 13,
        ["openUserCenter"] = 15,
        ["quit"] = 16,
        ["openWebView"] = 17,
        ["review"] = 18,
        ["moreGame"] = 19,
        ["initAds"] = 20,
        ["isVideoAdsReady"] = 21,
        ["showVideoAds"] = 22,
        ["showInterAds"] = 23,
        ["showBannerAds"] = 24,
        ["hideBannerAds"] = 25,
        ["showNativeAds"] = 26,
        ["hideNativeAds"] = 27,
        ["showFloatAds"] = 28,
        ["hideFloatAds"] = 29,
        ["initLeaderboard"] = 30,
        ["showLeaderboard"] = 31,
        ["reportLeaderboard"] = 32,
        ["share"] = 33,
        ["vibrator"] = 34,
        ["connectSNS"] = 35,
        ["localNotification"] = 36,
        ["cleanNotification"] = 37,
        ["updatePrice"] = 38,
        ["home"] = 39,
    };
}
