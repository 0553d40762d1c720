namespace Scrapfall.Services;

// The texts of the intermission, the account page and TV mode.
public static partial class LString
{
    public const string Intermission_Title = nameof(Intermission_Title);
    public const string Intermission_Reward = nameof(Intermission_Reward);
    public const string Intermission_Plain = nameof(Intermission_Plain);
    public const string Intermission_Skip = nameof(Intermission_Skip);
    public const string Intermission_SkipTip = nameof(Intermission_SkipTip);
    public const string OrbPass_Login_Tip = nameof(OrbPass_Login_Tip);
    public const string OrbPass_Back = nameof(OrbPass_Back);
    public const string OrbPass_Agreement_Title = nameof(OrbPass_Agreement_Title);
    public const string OrbPass_Agreement_Text = nameof(OrbPass_Agreement_Text);
    public const string OrbPass_Agreement_Read = nameof(OrbPass_Agreement_Read);
    public const string OrbPass_Agreement_Agree = nameof(OrbPass_Agreement_Agree);
    public const string OrbPass_Agreement_Disagree = nameof(OrbPass_Agreement_Disagree);
    public const string OrbPass_FindPassword_Title = nameof(OrbPass_FindPassword_Title);
    public const string OrbPass_BindCard_Title = nameof(OrbPass_BindCard_Title);
    public const string OrbPass_BindCard_Name = nameof(OrbPass_BindCard_Name);
    public const string OrbPass_BindCard_Number = nameof(OrbPass_BindCard_Number);
    public const string OrbPass_BindCard_Submit = nameof(OrbPass_BindCard_Submit);
    public const string QRCodeDialog_Title = nameof(QRCodeDialog_Title);
    public const string OrbPass_BindCard_NoName = nameof(OrbPass_BindCard_NoName);
    public const string OrbPass_BindCard_BadName = nameof(OrbPass_BindCard_BadName);
    public const string OrbPass_BindCard_NoNumber = nameof(OrbPass_BindCard_NoNumber);
    public const string OrbPass_BindCard_BadNumber = nameof(OrbPass_BindCard_BadNumber);
    public const string OrbPass_BindCard_Done = nameof(OrbPass_BindCard_Done);
    public const string OrbPass_BindCard_Failed = nameof(OrbPass_BindCard_Failed);
    public const string TavoAdDialog_Title = nameof(TavoAdDialog_Title);
    public const string TavoAdDialog_Install = nameof(TavoAdDialog_Install);
    public const string TavoAdDialog_View = nameof(TavoAdDialog_View);
    public const string TavoAdDialog_AlreadyClaimed = nameof(TavoAdDialog_AlreadyClaimed);
}
