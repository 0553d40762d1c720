namespace GameClient;

/// <summary>Logs the player in, through the account service where that is in use and through the host otherwise.</summary>
public sealed class LoginModule : BaseModule
{
    public JObject? LoginData;

    static ClientConfig Config => Client.Ins.Config;

    /// <summary>With a stored account, start-up waits for the automatic login.</summary>
    public void Init(Action cb)
    {
        Client.Ins.Native.RegisterEvent(Defines.LogoutEvent, _ => DoLogout());
        AccountPassword.MoveOutOfSave();
        Config.UseTavo |= OrbPassLogin.Username.Length > 0;
        if (!Config.UseTavo)
        {
            cb();
            return;
        }

        var client = Client.Ins;
        OrbPassLogin.SetAppID(Config.TavoAppID);
        OrbPassLogin.AutoLogin(data =>
        {
            LoginData = data;
            cb();
            if (data is not null && !OrbPassLogin.isBindCard && client.IsAlive())
                OrbPassUI.Show(Config.TavoAppID, null, showBindCard: true);
        });
    }

    public void Ready()
    {
    }

    public void Destroy()
    {
    }

    public void DoLogout()
    {
    }

    /// <summary>Answers with the login data, or null.</summary>
    public void Login(bool isAuto, Action<JObject?>? callback)
    {
        if (Config.UseTavo)
            OrbPassUI.Show(Config.TavoAppID, callback, showBindCard: false);
        else
            Client.Ins.Native.Login(new JObject { ["autoVisitor"] = isAuto }, callback);
    }

    public void Logout() => Client.Ins.Native.Logout();

    public void OpenUserCenter()
    {
        if (!Config.UseTavo)
        {
            Client.Ins.Native.OpenUserCenter();
            return;
        }

        OrbPassLogin.SetAppID(Config.TavoAppID);
        OrbPassLogin.OpenUserCenter();
    }
}
