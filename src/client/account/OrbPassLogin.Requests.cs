namespace GameClient;

// A login answers with the login data or, after showing the reason as a toast, with null.
public static partial class OrbPassLogin
{
    const int SuccessCode = 0;

    /// <summary>A login is answered at start, and parsed while the game waits; a real answer is a few hundred bytes.</summary>
    const int ReplyBytes = 64 * 1024;

    static string Caller => $"the app \"{AppID}\" on the device {DeviceId}, version {ORBPASS_VERSION}";

    public static void AutoLogin(Action<JObject?> callback)
    {
        // Without a service, the credential store is not asked.
        if (Username.Length == 0 || !ServiceSettings.Current.HasAccountService)
        {
            callback(null);
            return;
        }

        AccountPassword.WhenKnown(password =>
        {
            if (password.Length == 0)
                callback(null);
            else
                Login(Username, password, callback);
        });
    }

    public static void QuickLogin(Action<JObject?> callback)
    {
        WaitTip.Show();
        AccountLog.Write($"Logging in as a visitor for {Caller}.");
        PostLogin("login_with_visitor", [], callback);
    }

    public static void Login(string username, string password, Action<JObject?> callback)
    {
        AccountLog.Conceal(password);
        AccountLog.Write($"Logging in \"{username}\" for {Caller}.");
        PostLogin("login_with_username", new WebForm { { "username", username }, { "pwd", password } }, callback);
    }

    public static void Register(string username, string password, Action<JObject?> callback)
    {
        WaitTip.Show();
        AccountLog.Conceal(password);
        AccountLog.Write($"Signing up \"{username}\" for {Caller}.");
        PostLogin("register_with_username", new WebForm { { "username", username }, { "pwd", password } }, callback);
    }

    public static void BindCard(string cardName, string cardID, Action<bool> callback)
    {
        WaitTip.Show();
        AccountLog.Conceal(cardID);
        AccountLog.Write($"Verifying the identity of \"{cardName}\".");
        Post("bind_card", new WebForm { { "cardname", cardName }, { "cardid", cardID }, { "token", Token } }, (error, response) =>
        {
            WaitTip.Hide();
            Current.Value.IsBound = IsBindingAccepted(error, response);
            callback(isBindCard);
        });
    }

    /// <summary>Reads the reply to a login or a registration, and takes the account over from it.</summary>
    public static JObject? RequestCallback(string? error, WebRequest response)
    {
        if (!string.IsNullOrEmpty(error))
        {
            AccountLog.Write($"Logging in failed: {error}");
            CommonTip.Show(LocalizedUtil.T(LString.GAMECLIENT_ORBPASSLOGIN_REQUESTCALLBACK_1));
            return null;
        }

        if (Accepted("OnLogin", response, LString.GAMECLIENT_ORBPASSLOGIN_REQUESTCALLBACK) is not { } data)
            return null;

        var account = Current.Value;
        Username = data["username"].OptString(Username);
        Password = data["password"].OptString(Password);
        account.OpenId = data["open_id"].OptString();
        account.Token = data["token"].OptString();
        account.IsBound = data["id_card"].OptBool();
        return new JObject { ["type"] = ORBPASS_NAME, ["appid"] = AppID, ["openid"] = OpenID, ["token"] = Token };
    }

    static bool IsBindingAccepted(string? error, WebRequest response)
    {
        if (string.IsNullOrEmpty(error))
            return Accepted("BindCard", response, LString.OrbPass_BindCard_Failed) is not null;

        AccountLog.Write($"Verifying the identity failed: {error}");
        CommonTip.Show(error);
        return false;
    }

    /// <summary>The data of a reply that reports success. A refusal is shown as a toast and gives null.</summary>
    static JObject? Accepted(string subject, WebRequest response, string refusalKey)
    {
        var reply = JObject.OptParse(response.Text);
        AccountLog.WriteReply(subject, reply);
        if (IsSuccess(reply["code"]))
            return reply["data"].OptObject();

        CommonTip.Show(reply["msg"].OptString(LocalizedUtil.T(refusalKey)));
        return null;
    }

    /// <summary>A code beyond the range of its type would otherwise wrap around, and might come to mean success.</summary>
    static bool IsSuccess(JToken code)
    {
        try
        {
            return code.OptCheckedInt(-1) == SuccessCode;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static void PostLogin(string operation, WebForm form, Action<JObject?> callback)
    {
        form.Add("appid", AppID);
        form.Add("device", DeviceId);
        form.Add("version", ORBPASS_VERSION);
        Post(operation, form, (error, response) => callback(RequestCallback(error, response)));
    }

    static void Post(string operation, WebForm form, OnHttpResponse completion) =>
        HttpManager.SimplePost($"{ServiceUrl}/ucenter/user/{operation}", form, completion, largestReplyBytes: ReplyBytes);
}
