namespace Scrapfall.Content;

/// <summary>The account page's five panels, of which it shows one at a time.</summary>
static class AccountPage
{
    const float WidthPixels = Kit.DialogInnerPixels;

    public static SceneObject Build()
    {
        var page = new OrbPassUI();
        return Kit.Group("OrbPass",
                Kit.Dimming(),
                Agreement(page).Named("Agreement").As(out page.goUserAgreement).Hidden(),
                Login(page).Named("Login").As(out page.goLogin).Hidden(),
                Register(page).Named("Register").As(out page.goRegister).Hidden(),
                FindPassword(page).Named("FindPassword").As(out page.goFindPassword).Hidden(),
                BindCard(page).Named("BindCard").As(out page.goBindCard).Hidden(),
                Kit.Text(out page.txtTip, Theme.Text.Sized(34).Wrapped, 960, 100).Named("Tip").At(0, -640))
            .With(page);
    }

    static SceneObject Agreement(OrbPassUI page) =>
        Kit.Frame(LString.OrbPass_Agreement_Title, Kit.BackButton(),
            Kit.Caption(LString.OrbPass_Agreement_Text, Theme.Prose, WidthPixels, 130),
            Kit.Button("Read", LString.OrbPass_Agreement_Read, page.DoUserAgreement, Tone.Blue, Icons.Globe, WidthPixels),
            Pair(
                Half("Disagree", LString.OrbPass_Agreement_Disagree, page.DoDisagreeUserAgreement, Tone.Red),
                Half("Agree", LString.OrbPass_Agreement_Agree, page.DoAgreeUserAgreement, Tone.Green)));

    static SceneObject Login(OrbPassUI page) =>
        Kit.Frame(LString.OrbPass_Login_Title, Kit.BackButton(),
            Kit.Input(out page.inpLoginUserName, "UserName", LString.OrbPass_Login_UserName_UserNameInit, WidthPixels),
            Kit.Input(out page.inpLoginPassword, "Password", LString.OrbPass_Login_Password_PasswordInit, WidthPixels, masked: true),
            Kit.Button("Submit", LString.OrbPass_Login_LoginButton_Text, page.DoLogin, width: WidthPixels),
            Pair(
                Half("QuickLogin", LString.OrbPass_Login_QuickLoginButton_Text, page.DoQuickLogin, Tone.Blue),
                Half("SignUp", LString.OrbPass_Login_RegisterButton_Text, page.ShowRegister, Tone.Blue)),
            Link("Forgot", LString.OrbPass_Login_FindPasswordButton, page.DoFindPassword).As(out page.goFindPasswordButton));

    static SceneObject Register(OrbPassUI page) =>
        Kit.Frame(LString.OrbPass_Register_Title, Kit.BackButton(),
            Kit.Input(out page.inpRegisterUserName, "UserName", LString.OrbPass_Register_UserName_UserNameInit, WidthPixels),
            Kit.Input(out page.inpRegisterPassword, "Password", LString.OrbPass_Register_Password_PasswordInit, WidthPixels, masked: true),
            Kit.Input(out page.inpRegisterCheck, "Check", LString.OrbPass_Register_Check_PasswordInit, WidthPixels, masked: true),
            Link("Terms", LString.OrbPass_Register_UserAgreement, page.DoUserAgreement).As(out page.goArgeementTip),
            Pair(
                Half("Back", LString.OrbPass_Back, page.ShowLogin, Tone.Steel),
                Half("Submit", LString.OrbPass_Login_RegisterButton_Text, page.DoRegister, Tone.Green)));

    static SceneObject FindPassword(OrbPassUI page) =>
        Kit.Frame(LString.OrbPass_FindPassword_Title, Kit.BackButton(),
            ClientPanels.Code(out page.imgQRCode),
            Kit.Caption(LString.OrbPass_FindPassword_Tip, Theme.Prose, WidthPixels),
            Half("Back", LString.OrbPass_Back, page.ShowLogin, Tone.Steel));

    static SceneObject BindCard(OrbPassUI page) =>
        Kit.Frame(LString.OrbPass_BindCard_Title, Kit.BackButton(),
            Kit.Input(out page.inpCardName, "Name", LString.OrbPass_BindCard_Name, WidthPixels),
            Kit.Input(out page.inpCardID, "Number", LString.OrbPass_BindCard_Number, WidthPixels),
            Kit.Button("Submit", LString.OrbPass_BindCard_Submit, page.DoBindCard, width: WidthPixels));

    static SceneObject Pair(SceneObject left, SceneObject right) =>
        new SceneObject("Buttons", left.Anchored(Anchor.Left), right.Anchored(Anchor.Right)).Sized(WidthPixels, Kit.ButtonHeightPixels);

    static SceneObject Half(string name, string key, Action onClick, Tone tone) =>
        Kit.Button(name, key, onClick, tone, width: WidthPixels / 2 - 14);

    static SceneObject Link(string name, string key, Action onClick) =>
        Kit.Button(name, Tone.Dark, onClick, WidthPixels, 88, Kit.Caption(key, Theme.Small, WidthPixels - 50));
}
