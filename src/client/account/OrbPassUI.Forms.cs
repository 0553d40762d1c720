using System.Text.RegularExpressions;

namespace UI;

public sealed partial class OrbPassUI
{
    const string MonthAndDay = "((0[1-9])|(10|11|12))(([0-2][1-9])|10|20|30|31)";

    readonly Regex regName = new(@"^[\u4E00-\u9FA5\uf900-\ufa2d·s]{2,20}$");

    readonly Regex regCard = new(
        $$"""^[1-9]\d{5}(18|19|([23]\d))\d{2}{{MonthAndDay}}\d{3}[0-9Xx]$|^[1-9]\d{5}\d{2}{{MonthAndDay}}\d{2}$""");

    [GeneratedRegex("^[a-zA-Z0-9_]{6,16}$")]
    static partial Regex UserNamePattern { get; }

    // "=-_" is a range, which takes in the signs between the two. The service's accounts rely on it.
    [GeneratedRegex("^[A-Za-z0-9+=-_.,<>?]{6,16}$")]
    static partial Regex PasswordPattern { get; }

    public void DoLogin()
    {
        username = inpLoginUserName.Text;
        password = inpLoginPassword.Text;
        if (Passes((username.Length > 0, LString.UI_ORBPASSUI_DOLOGIN), (password.Length > 0, LString.UI_ORBPASSUI_DOLOGIN_1)))
            OrbPassLogin.Login(username, password, AwaitLogin());
        else
            ShowLogin();
    }

    public void DoQuickLogin() => OrbPassLogin.QuickLogin(AwaitLogin());

    public void DoRegister()
    {
        var name = inpRegisterUserName.Text;
        var chosen = inpRegisterPassword.Text;
        var repeated = inpRegisterCheck.Text;
        var isValid = Passes(
            (name.Length > 0, LString.UI_ORBPASSUI_DOLOGIN),
            (chosen.Length > 0, LString.UI_ORBPASSUI_DOLOGIN_1),
            (repeated.Length > 0, LString.UI_ORBPASSUI_DOREGISTER),
            (UserNamePattern.IsMatch(name), LString.UI_ORBPASSUI_DOREGISTER_1),
            (PasswordPattern.IsMatch(chosen), LString.UI_ORBPASSUI_DOREGISTER_2),
            (chosen == repeated, LString.UI_ORBPASSUI_DOREGISTER_3));
        if (isValid)
            OrbPassLogin.Register(name, chosen, AwaitLogin());
    }

    public void DoBindCard()
    {
        var name = inpCardName.Text;
        var number = inpCardID.Text;
        var visit = _visit;
        var isValid = Passes(
            (name.Length > 0, LString.OrbPass_BindCard_NoName),
            (regName.IsMatch(name), LString.OrbPass_BindCard_BadName),
            (number.Length > 0, LString.OrbPass_BindCard_NoNumber),
            (regCard.IsMatch(number), LString.OrbPass_BindCard_BadNumber));
        if (!isValid)
            return;

        OrbPassLogin.BindCard(name, number, bound =>
        {
            if (bound)
                CommonTip.Show(LocalizedUtil.T(LString.OrbPass_BindCard_Done));
            if (bound && visit is { IsOpen: true })
                DoClose();
        });
    }

    /// <summary>The completion of a login, a visitor's login and a registration.</summary>
    public void ReqCallback(JObject? data)
    {
        WaitTip.Hide();
        if (data is null)
            return;

        loginData = data;
        if (OrbPassLogin.isBindCard)
            DoClose();
        else
            ShowBindCard();
    }

    /// <summary>Shows the complaint of the first rule that is broken.</summary>
    static bool Passes(params ReadOnlySpan<(bool Holds, string ComplaintKey)> rules)
    {
        foreach (var (holds, complaintKey) in rules)
        {
            if (holds)
                continue;

            CommonTip.Show(LocalizedUtil.T(complaintKey));
            return false;
        }

        return true;
    }

    /// <summary>Shows the busy indicator, and gives the completion that ends it even if the page has gone by then.</summary>
    Action<JObject?> AwaitLogin()
    {
        var visit = _visit;
        WaitTip.Show();
        return data => ReqCallback(visit is { IsOpen: true } ? data : null);
    }
}
