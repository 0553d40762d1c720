/*
 * Resolves the run-time settings from three JSON layers and copies them into typed fields. Each
 * source merges into its own layer, then Update rereads the fields and OnChange tells the
 * listeners. Because the layers stay separate, precedence does not depend on the order of arrival:
 * a host answer that comes after the server's still loses to it. Code that changes a layer
 * directly must call Update, or the fields stay as they were.
 */
namespace GameClient;

public sealed partial class ClientConfig
{
    /// <summary>The host's answer to "init", and its prices.</summary>
    public readonly JObject NativeConfig = [];

    /// <summary>The game service's remote configuration, which overrides the host's.</summary>
    public readonly JObject ServerConfig = [];

    /// <summary>The host's later updates, which override everything.</summary>
    public readonly JObject ThirdConfig = [];

    public bool SupportIAP;
    /// <summary>
    /// The initial value holds until a layer names the setting, since Update passes the field
    /// itself as the fallback.
    /// </summary>
    public bool SupportFeedback = true;
    public bool SupportUserCenter = true;
    public bool SupportCDKey;
    public bool SupportQRCode;
    public bool SupportShare = true;
    public bool SupportLeaderboard;
    public bool SupportSNS;
    public bool SupportMoreGame;
    public string? CheckUpdateURL;
    public string? FeedbackURL;
    public string? ShareURL;
    public string TypeName = "test";
    public bool CanAutoLogin;
    public bool SupportPay;
    public bool SupportQuit;
    public bool SupportReview;
    public bool UseTavo;
    public string TavoAppID = "";
    public bool IsVantor;
    public JArray? AdHideTime;
    public Action? OnChange;
    public bool SupportFaceBook;

    /// <summary>
    /// The first layer with a valid token supplies the whole value; nested objects are not combined
    /// across layers. With SupportShare true from the host, false from the server and absent from
    /// the third layer, the result is false. When no layer has the name, the host layer's invalid
    /// token comes back, so callers need a reader that tolerates it.
    /// </summary>
    public JToken this[string name] =>
        ThirdConfig[name].IsValid ? ThirdConfig[name] : ServerConfig[name].IsValid ? ServerConfig[name] : NativeConfig[name];

    public void UpdateNativeConfig(JObject? config) => MergeInto(NativeConfig, config);

    public void UpdateServerConfig(JObject? config) => MergeInto(ServerConfig, config);

    public void UpdateThirdConfig(JObject? config) => MergeInto(ThirdConfig, config);

    /// <summary>Reads the typed fields from the layers again.</summary>
    public void Update()
    {
        TypeName = this["TypeName"].OptString(TypeName);
        // Without a fallback, an absent setting takes the reader's own default, so a value
        // assigned to such a field from elsewhere does not survive the next Update.
        CanAutoLogin = this["CanAutoLogin"].OptBool();
        SupportPay = this["SupportPay"].OptBool();
        SupportQuit = this["SupportQuit"].OptBool();
        SupportReview = this["SupportReview"].OptBool();
        UseTavo = this["UseTavo"].OptBool();
        TavoAppID = this["TavoAppID"].OptString();
        IsVantor = this["IsVantor"].OptBool();
        SupportIAP = this["SupportIAP"].OptBool(SupportIAP);
        SupportFeedback = this["SupportFeedback"].OptBool(SupportFeedback);
        SupportUserCenter = this["SupportUserCenter"].OptBool(SupportUserCenter);
        SupportCDKey = this["SupportCDKey"].OptBool(SupportCDKey);
        SupportQRCode = this["SupportQRCode"].OptBool(SupportQRCode);
        SupportShare = this["SupportShare"].OptBool(SupportShare);
        SupportLeaderboard = this["SupportLeaderboard"].OptBool(SupportLeaderboard);
        SupportSNS = this["SupportSNS"].OptBool(SupportSNS);
        SupportMoreGame = this["SupportMoreGame"].OptBool(SupportMoreGame);
        // These two addresses come from the game service, not from the layers, and are only picked
        // up again at the next Update.
        CheckUpdateURL = LumGameCenter.CheckUpdateURL;
        FeedbackURL = LumGameCenter.FeedBackURL;
        ShareURL = this["share_url"].OptString(Defines.LUM_GAME_SHARE_URL);
        // With null here, TavoAds.IsShow answers true without building a window.
        AdHideTime = this["AdHideTime"].GetArray();
        SupportFaceBook = this["SupportFaceBook"].OptBool(SupportFaceBook);
    }

    void MergeInto(JObject layer, JObject? config)
    {
        if (config is not null)
        {
            layer.Merge(config);
            Update();
        }

        // Comes after Update so that listeners read the new values. It also fires for a null
        // config, when no field was reread, so a call does not prove that anything changed.
        OnChange?.Invoke();
    }
}
