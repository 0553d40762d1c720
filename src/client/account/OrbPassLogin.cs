namespace GameClient;

/// <summary>The client of the account service: the account's state, its stored credentials and the service's web pages.</summary>
public static partial class OrbPassLogin
{
    public const string ORBPASS_NAME = "tavo";
    public const string ORBPASS_APPID = "OrbPass_AppID";
    public const string ORBPASS_VERSION = "1000000";
    public const string ORBPASS_USERNAME = "OrbPass_Username";
    public const string ORBPASS_PASSWORD = "OrbPass_Password";
    public const string ORBPASS_USERAGREE = "OrbPass_UserAgree";

    static readonly PerRun<Account> Current = new(() => new Account());

    public static string LoginTip => LocalizedUtil.T(LString.OrbPass_Login_Tip);

    public static string AppID => Current.Value.AppId;

    public static string OpenID => Current.Value.OpenId;

    public static string Token => Current.Value.Token;

    /// <summary>Whether the account is bound to a real name.</summary>
    public static bool isBindCard => Current.Value.IsBound;

    public static string Username
    {
        get => EncryptedPrefs.GetString(ORBPASS_USERNAME) ?? "";
        set => EncryptedPrefs.SetString(ORBPASS_USERNAME, value);
    }

    /// <summary>Kept by the system's credential store, under <see cref="ORBPASS_PASSWORD"/>, and never in the save.</summary>
    public static string Password
    {
        get => AccountPassword.Value;
        set => AccountPassword.Value = value;
    }

    public static bool UserAgree
    {
        get => EncryptedPrefs.GetBool(ORBPASS_USERAGREE, false);
        set => EncryptedPrefs.SetBool(ORBPASS_USERAGREE, value);
    }

    static string ServiceUrl => ServiceSettings.Current.AccountServiceUrl;

    static string DeviceId => Client.Ins.Native.GetDeviceID();

    public static void SetAppID(string appID) => Current.Value.AppId = appID;

    public static string FindPassword() => $"{ServiceUrl}/ucenter/user/reset_password.html";

    public static string UserAgreement() => $"{ServiceUrl}/ucenter/user/license.html";

    public static void OpenUserCenter()
    {
        if (ServiceSettings.Current.UserCenterUrl.Length == 0)
            return;

        var data = new JObject
        {
            ["appid"] = AppID,
            ["device"] = DeviceId,
            ["openid"] = OpenID,
            ["token"] = Token,
            ["username"] = Username,
            ["redirect"] = false,
        };
        var page = $"{ServiceSettings.Current.UserCenterUrl}/user/my.html?data=";
        AccountLog.Write($"Opening the user centre at {page}");
        OpenPage(page + WebAddress.Escape(data.ToString()));
    }

    /// <summary>Opens a page in the browser or, on a TV, shows its address as a QR code.</summary>
    internal static void OpenPage(string url)
    {
        if (Client.Ins.Config.TVMode)
            QRCodeDialog.Show(url);
        else
            App.OpenUrl(url);
    }

    sealed class Account
    {
        public string AppId = "", OpenId = "", Token = "";
        public bool IsBound;
    }
}
