/*
 * Plays the account pages through the running game's interface against a test server, then checks
 * what was sent, shown and handed back to the caller. Each test registers its replies first,
 * brings the game up with Start or OpenPage, and then works the panels through Press and Submit.
 * OpenPage hands _answers.Add to the login as its callback, so that list records how the attempt
 * ended: null for no login, the account's data otherwise. Replies stay registered across
 * Game.Restart, which lets a test follow an account into the next start.
 */
using System.Text.Json.Nodes;

namespace Scrapfall.Tests;

public sealed class AccountTests : ServedGame
{
    const string RegisterPath = "/ucenter/user/register_with_username", LoginPath = "/ucenter/user/login_with_username";
    const string VisitorPath = "/ucenter/user/login_with_visitor", BindPath = "/ucenter/user/bind_card";
    /// <summary>
    /// The characters +, \, &lt;, &amp; and # have a meaning of their own in forms, JSON or
    /// addresses, so a forgotten escape turns up as a changed value in the comparisons.
    /// </summary>
    const string Password = @"p+ss\w<rd", Token = "tok&en#9", CardNumber = "11010519491231002X";

    readonly List<JObject?> _answers = [];

    [Fact]
    public void A_player_registers_binds_a_name_and_is_logged_in_at_the_next_start()
    {
        // The unbound account is what makes the BindCard panel follow the registration; the login
        // after the restart reports a bound one, so no panel may open then.
        Server.On(RegisterPath, Account(bound: false));
        Server.On(BindPath, Reply.Json(new { code = 0 }));
        Server.On(LoginPath, Account(bound: true));
        OpenPage();

        Press("Login", "Buttons/SignUp");
        Submit("Register", ("UserName", "scrapper"), ("Password", Password), ("Check", Password));
        // The panel appears only once the registration's reply has been handled, so typing before
        // that would find no field.
        Game.WaitUntil(() => IsShown("BindCard"));
        Submit("BindCard", ("Name", "张三"), ("Number", CardNumber));
        Game.WaitUntil(() => OpenGroups == 0);

        // The same list is compared with the registration and with the automatic login, order
        // included: the restart has to send exactly the name and password typed here.
        var device = Client.Ins.Native.GetDeviceID();
        (string, string)[] login =
            [("username", "scrapper"), ("pwd", Password), ("appid", SettingsFile.AppId), ("device", device), ("version", "1000000")];
        Assert.Equal(login, FieldsSentTo(RegisterPath));
        Assert.Equal([("cardname", "张三"), ("cardid", CardNumber), ("token", Token)], FieldsSentTo(BindPath));
        Assert.Equal(
            $$"""{"type":"tavo","appid":"{{SettingsFile.AppId}}","openid":"open-1","token":"{{Token}}"}""",
            Assert.Single(_answers)?.ToString());

        Game.Restart();
        Game.WaitUntil(() => Client.IsInited);

        Assert.Equal(login, FieldsSentTo(LoginPath));
        Assert.Equal(Token, Client.Ins.Login.LoginData?["token"].AsString());
        Assert.Equal(0, OpenGroups);
        // The login above proves that the name outlived the restart; this adds that the
        // preferences file does not hold it in readable form.
        Assert.DoesNotContain("scrapper", File.ReadAllText(Path.Combine(Game.DataFolder, "preferences.json")));
    }

    [Fact]
    public void An_automatic_login_without_a_bound_name_asks_for_one()
    {
        Server.On(LoginPath, Account(bound: false));
        Start();
        // Set after the first start, so it is the restart that finds credentials and logs in with
        // them.
        OrbPassLogin.Username = "scrapper";
        OrbPassLogin.Password = Password;

        Game.Restart();
        Game.WaitUntil(() => Client.IsInited);

        Assert.True(IsShown("BindCard"));
    }

    /// <summary>
    /// The last row's two entries differ, and its complaint is not the password rule's, so the
    /// symbols in a@b[c]^ are accepted. A dash is refused in the name and in the password alike.
    /// </summary>
    [Theory]
    [InlineData("", "secret1", "secret1", LString.UI_ORBPASSUI_DOLOGIN)]
    [InlineData("scrapper", "secret1", "", LString.UI_ORBPASSUI_DOREGISTER)]
    [InlineData("scrap-per", "secret1", "secret1", LString.UI_ORBPASSUI_DOREGISTER_1)]
    [InlineData("scrapper", "short", "short", LString.UI_ORBPASSUI_DOREGISTER_2)]
    [InlineData("scrapper", "no-dash", "no-dash", LString.UI_ORBPASSUI_DOREGISTER_2)]
    [InlineData("scrapper", "a@b[c]^", "secret2", LString.UI_ORBPASSUI_DOREGISTER_3)]
    public void A_registration_that_breaks_a_rule_is_not_sent(string name, string password, string repeated, string complaintKey)
    {
        OpenPage();

        Press("Login", "Buttons/SignUp");
        Submit("Register", ("UserName", name), ("Password", password), ("Check", repeated));

        Assert.Equal(LocalizedUtil.T(complaintKey), Toast);
        // A request under way would show the wait tip, so an inactive one stands for nothing
        // having been sent.
        Assert.False(WaitTip.Ins.Owner.ActiveSelf);
    }

    /// <summary>
    /// The fourth number differs from CardNumber in one digit: its birth date reads 1949-13-31
    /// instead of 1949-12-31, and there is no thirteenth month. The last row passes the checks of
    /// both fields and fails on the service's code 1.
    /// </summary>
    [Theory]
    [InlineData("", CardNumber, "请输入姓名")]
    [InlineData("Ann", CardNumber, "您输入的姓名不正确")]
    [InlineData("张三", "", "请输入身份证号")]
    [InlineData("张三", "11010519491331002X", "您输入的身份证号不正确")]
    [InlineData("张三", CardNumber, "实名认证失败")]
    public void A_binding_that_fails_says_why_and_stays_open(string name, string number, string complaint)
    {
        Server.On(BindPath, Reply.Json(new { code = 1 }));
        Start(locale: "zh-CN");
        // Opens the binding panel directly, so no login has to come before it.
        OrbPassUI.Show("app", _answers.Add, showBindCard: true);

        Submit("BindCard", ("Name", name), ("Number", number));
        Game.WaitUntil(() => Toast is not null);

        Assert.Equal(complaint, Toast);
        Assert.True(IsShown("BindCard"));
    }

    [Theory]
    [MemberData(nameof(Reply.Faults), MemberType = typeof(Reply))]
    public void A_faulty_service_leaves_the_page_usable(string fault)
    {
        Server.On(VisitorPath, Reply.Fault(fault));
        OpenPage();

        Press("Login", "Buttons/QuickLogin");
        Game.WaitUntil(() => Toast is not null);
        Game.Click("Login/BtnClose");

        // The single null comes from closing the page; had the fault itself been answered too,
        // there would be two entries.
        Assert.Equal([null], _answers);
        Assert.Equal("", OrbPassLogin.Username);
    }

    /// <summary>
    /// 4294967296 is 2 to the power of 32, whose lower 32 bits are all zero: cut down to an int it
    /// would pass for the success code 0. The second reply does say 0, but its msg alone fills 64
    /// KiB, so the whole is larger than that.
    /// </summary>
    [Theory]
    [InlineData("""{"code": 4294967296, "data": {"username": "scrapper", "token": "t"}, "msg": "no"}""", "no")]
    [InlineData("""{"code": 0, "data": {"username": "scrapper", "token": "t"}, "msg": "#"}""", null)]
    public void A_login_reply_whose_code_overflows_or_that_is_too_large_logs_nobody_in(string reply, string? toast)
    {
        Server.On(VisitorPath, Reply.Text(reply.Replace("#", new string('x', 64 * 1024))));
        OpenPage();

        Press("Login", "Buttons/QuickLogin");
        Game.WaitUntil(() => Toast is not null);
        // The overflowing reply is still read, so its own msg is shown; for the oversized one the
        // client's own text has to appear.
        Assert.Equal(toast ?? LocalizedUtil.T(LString.GAMECLIENT_ORBPASSLOGIN_REQUESTCALLBACK_1), Toast);
        Game.Click("Login/BtnClose");

        Assert.Equal([null], _answers);
        Assert.Equal("", OrbPassLogin.Username);
    }

    [Fact]
    public void A_hanging_automatic_login_holds_the_client_up_for_twenty_seconds_only()
    {
        Server.On(LoginPath, Reply.Hang);
        Start();
        OrbPassLogin.Username = "scrapper";
        OrbPassLogin.Password = Password;

        Game.Restart();
        // 19 seconds fall short of the limit and 19 + 2 = 21 pass it, which pins the wait to about
        // twenty seconds without depending on the exact frame.
        Game.RunFor(19);
        Assert.False(Client.IsInited);
        Game.RunFor(2);

        Assert.True(Client.IsInited);
        // Running out of time is not a refusal, so the stored password must stay for the next
        // start.
        Assert.Equal(Password, OrbPassLogin.Password);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_reply_closes_no_other_page(bool closeAccountPage)
    {
        // Holds the visitor reply back until SetResult, so that it arrives when the QR code dialog
        // is already open on top.
        var gate = new TaskCompletionSource();
        Server.On(VisitorPath, Account(bound: true).After(gate.Task));
        OpenPage();
        Press("Login", "Buttons/QuickLogin");
        if (closeAccountPage)
            Game.Press(Key.Escape);
        QRCodeDialog.Show("https://example.org");

        gate.SetResult();
        // The token is stored even if the account page is gone, which makes it a sign in both
        // cases that the late reply was handled.
        Game.WaitUntil(() => OrbPassLogin.Token == Token);
        // This click needs the dialog to be there still: a reply that closed whatever page is on
        // top would have taken it away.
        Game.Click("QRCodeDialog(Clone)/BG/BtnClose");
        Game.RunFrames(2);

        Assert.Equal(0, OpenGroups);
        // Closing the page early has already answered null, and the late reply must not add a
        // second answer; with the page left open, the one answer is the account.
        Assert.Equal(closeAccountPage, Assert.Single(_answers) is null);
    }

    [Fact]
    public void No_log_line_carries_a_secret_whatever_the_service_echoes()
    {
        // Holds the secrets plain and percent-encoded, since a filter that looks for one form
        // could let the other through.
        var echo = $"{Password} {Token} {CardNumber} {Uri.EscapeDataString(Password)} {Uri.EscapeDataString(Token)}";
        // Without an id_card the account counts as unbound, so the BindCard panel opens and the
        // second echoing reply can be provoked.
        Server.On(LoginPath, Reply.Json(new { code = 0, msg = echo, data = new { token = Token, pwd = echo, open_id = Token } }));
        Server.On(BindPath, Reply.Json(new { code = 3, msg = echo, username = echo, request = new[] { echo } }));
        OpenPage();
        Client.Ins.Config.Log = true;

        Submit("Login", ("UserName", "scrapper"), ("Password", Password));
        Game.WaitUntil(() => IsShown("BindCard"));
        Submit("BindCard", ("Name", "张三"), ("Number", CardNumber));
        Game.WaitUntil(() => Toast is not null);
        Client.Ins.Login.OpenUserCenter();

        // Proves that logging was on; with no such lines the search below would pass without
        // showing anything.
        Assert.Equal(5, Game.Lines.Count(line => line.StartsWith("[OrbPass] ", StringComparison.Ordinal)));
        // Undoes percent-encoding and the doubled backslashes of JSON, so that a secret logged in
        // escaped form is found too.
        var readable = Uri.UnescapeDataString(string.Join('\n', Game.Lines)).Replace(@"\\", @"\");
        Assert.All([Password, Token, CardNumber], secret => Assert.DoesNotContain(secret, readable));
        var data = JsonNode.Parse(Uri.UnescapeDataString(Assert.Single(Game.OpenedPages).Query["?data=".Length..]))!;
        // The user centre's page does receive the token, so its absence from the log is not for
        // want of a token.
        Assert.Equal(Token, (string?)data["token"]);
    }

    [Fact]
    public void On_a_TV_the_agreement_comes_first_once_and_web_pages_are_QR_codes()
    {
        OpenPage(tvMode: true);

        Press("Agreement", "Read");
        Assert.Equal($"{Server.Url}/ucenter/user/license.html", ScanScreen());
        Game.Press(Key.Escape);
        Press("Agreement", "Buttons/Agree");
        Press("Login", "Forgot");
        Assert.Equal($"{Server.Url}/ucenter/user/reset_password.html", ScanScreen());

        Game.Press(Key.Escape);
        // The agreement was accepted above, so a second login has to go straight to the Login
        // panel.
        Client.Ins.Login.Login(isAuto: false, null);
        Assert.True(IsShown("Login"));
        Assert.Empty(Game.OpenedPages);
    }

    static Reply Account(bool bound) => Reply.Json(
        new { code = 0, data = new { username = "scrapper", password = Password, open_id = "open-1", token = Token, id_card = bound } });

    static bool IsShown(string panel) => Scene.Find($"OrbPass(Clone)/{panel}") is not null;

    /// <summary>
    /// Single makes this a check as well: it throws if the path got no request or more than one.
    /// </summary>
    IEnumerable<(string, string)> FieldsSentTo(string path) =>
        Server.RequestsTo(path).Single().Form.Select(field => (field.Key, field.Value));

    void OpenPage(bool tvMode = false)
    {
        Start(tvMode);
        Client.Ins.Login.Login(isAuto: false, _answers.Add);
    }

    void Press(string panel, string control) => Game.Click($"{panel}/Column/{control}");

    /// <summary>
    /// Pressing a field directs the typing to it, so each press must come right before its text. An
    /// empty text leaves the field as it was.
    /// </summary>
    void Submit(string panel, params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
        {
            Press(panel, field);
            Game.Type(text);
        }

        // The Register panel keeps its submit button in a Buttons group, the other panels directly
        // in their column.
        Press(panel, panel == "Register" ? "Buttons/Submit" : "Submit");
    }
}
