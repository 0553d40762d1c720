namespace UI;

/// <summary>The account page: agreement, login, registration, password recovery and real-name binding, one panel at a time.</summary>
public sealed partial class OrbPassUI : UIBehaviour
{
    public const string ITEM_NAME = "UI/OrbPass";

    public SceneObject goUserAgreement = null!, goLogin = null!, goRegister = null!, goFindPassword = null!, goBindCard = null!;
    public SceneObject goFindPasswordButton = null!, goArgeementTip = null!;
    public InputField inpLoginUserName = null!, inpLoginPassword = null!;
    public InputField inpRegisterUserName = null!, inpRegisterPassword = null!, inpRegisterCheck = null!;
    public InputField inpCardName = null!, inpCardID = null!;
    public RawImage imgQRCode = null!;
    public Label txtTip = null!;

    /// <summary>The opener's callback, which is called exactly once.</summary>
    public Action<JObject?>? OnLogin;

    string username = "", password = "";
    JObject? loginData;
    bool isShowBindCard;
    PageVisit? _visit;

    static ClientConfig Config => Client.Ins.Config;

    /// <summary>Some editions may not link to the service's own pages.</summary>
    static bool MayLinkOut =>
        !Config.TypeName.Contains("base", StringComparison.Ordinal) && !Config.TypeName.Contains("google", StringComparison.Ordinal);

    public static void Show(string tavoAppID, Action<JObject?>? onLogin, bool showBindCard)
    {
        OrbPassLogin.SetAppID(tavoAppID);
        ModMenu.Ins.Overlay([ITEM_NAME], tavoAppID, onLogin!, showBindCard);
    }

    public void OnUIShowArgs(string tavoAppID, Action<JObject?>? onLogin, bool showBindCard)
    {
        _visit = new PageVisit(this);
        loginData = null;
        OnLogin = onLogin;
        isShowBindCard = showBindCard;
        SetData();
    }

    public void SetData()
    {
        goFindPasswordButton.SetActive(Config.SupportQRCode && MayLinkOut);
        txtTip.Owner.SetActive(Config.TVMode);
        txtTip.Text = OrbPassLogin.LoginTip;
        inpLoginUserName.Text = username = OrbPassLogin.Username;
        inpLoginPassword.Text = password = OrbPassLogin.Password;

        if (isShowBindCard)
            ShowBindCard();
        else if (OrbPassLogin.UserAgree || !Config.TVMode)
            ShowLogin();
        else
            ShowUserAgreement();
    }

    public void ShowUserAgreement() => ShowOnly(goUserAgreement);

    public void ShowLogin() => ShowOnly(goLogin);

    public void ShowBindCard() => ShowOnly(goBindCard);

    public void ShowRegister()
    {
        ShowOnly(goRegister);
        goArgeementTip.SetActive(MayLinkOut);
    }

    public void ShowFindPassword()
    {
        ShowOnly(goFindPassword);
        imgQRCode.ShowOrHide(QRCodeDialog.CodeFor(OrbPassLogin.FindPassword()));
    }

    public void DoAgreeUserAgreement()
    {
        OrbPassLogin.UserAgree = true;
        ShowLogin();
    }

    public void DoDisagreeUserAgreement() => App.Quit();

    public void DoUserAgreement() => OrbPassLogin.OpenPage(OrbPassLogin.UserAgreement());

    public void DoFindPassword()
    {
        if (Config.TVMode)
            ShowFindPassword();
        else
            App.OpenUrl(OrbPassLogin.FindPassword());
    }

    public void DoClose()
    {
        var visit = _visit;
        Answer(loginData);
        visit?.Close();
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        _visit?.End();
        Answer(null);
    }

    void Answer(JObject? data)
    {
        var opener = OnLogin;
        OnLogin = null;
        Log.Guard(() => opener?.Invoke(data));
    }

    void ShowOnly(SceneObject shown)
    {
        foreach (var panel in (SceneObject[])[goUserAgreement, goLogin, goRegister, goFindPassword, goBindCard])
            panel.SetActive(panel == shown);
    }
}
