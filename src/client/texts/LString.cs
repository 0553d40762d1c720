namespace Scrapfall.Services;

/// <summary>The keys of the text tables in <c>assets/texts</c>.</summary>
public static partial class LString
{
    public const string TavoAdDialog_Content_BtnReward_Text = nameof(TavoAdDialog_Content_BtnReward_Text);
    public const string OrbPass_Login_Title = nameof(OrbPass_Login_Title);
    public const string OrbPass_Login_UserName_UserNameInit = nameof(OrbPass_Login_UserName_UserNameInit);
    public const string OrbPass_Login_Password_PasswordInit = nameof(OrbPass_Login_Password_PasswordInit);
    public const string OrbPass_Login_LoginButton_Text = nameof(OrbPass_Login_LoginButton_Text);
    public const string OrbPass_Login_QuickLoginButton_Text = nameof(OrbPass_Login_QuickLoginButton_Text);
    public const string OrbPass_Login_FindPasswordButton = nameof(OrbPass_Login_FindPasswordButton);
    public const string OrbPass_Login_RegisterButton_Text = nameof(OrbPass_Login_RegisterButton_Text);
    public const string OrbPass_Register_Title = nameof(OrbPass_Register_Title);
    public const string OrbPass_Register_UserName_UserNameInit = nameof(OrbPass_Register_UserName_UserNameInit);
    public const string OrbPass_Register_Password_PasswordInit = nameof(OrbPass_Register_Password_PasswordInit);
    public const string OrbPass_Register_Check_PasswordInit = nameof(OrbPass_Register_Check_PasswordInit);
    public const string OrbPass_Register_UserAgreement = nameof(OrbPass_Register_UserAgreement);
    public const string OrbPass_FindPassword_Tip = nameof(OrbPass_FindPassword_Tip);
    public const string QRCodeDialog_Pos_Tip = nameof(QRCodeDialog_Pos_Tip);
    public const string GAMECLIENT_ORBPASSLOGIN_REQUESTCALLBACK = nameof(GAMECLIENT_ORBPASSLOGIN_REQUESTCALLBACK);
    public const string GAMECLIENT_ORBPASSLOGIN_REQUESTCALLBACK_1 = nameof(GAMECLIENT_ORBPASSLOGIN_REQUESTCALLBACK_1);
    public const string UI_ORBPASSUI_DOLOGIN = nameof(UI_ORBPASSUI_DOLOGIN);
    public const string UI_ORBPASSUI_DOLOGIN_1 = nameof(UI_ORBPASSUI_DOLOGIN_1);
    public const string UI_ORBPASSUI_DOREGISTER = nameof(UI_ORBPASSUI_DOREGISTER);
    public const string UI_ORBPASSUI_DOREGISTER_1 = nameof(UI_ORBPASSUI_DOREGISTER_1);
    public const string UI_ORBPASSUI_DOREGISTER_2 = nameof(UI_ORBPASSUI_DOREGISTER_2);
    public const string UI_ORBPASSUI_DOREGISTER_3 = nameof(UI_ORBPASSUI_DOREGISTER_3);
    public const string achievement = nameof(achievement);
    public const string buff = nameof(buff);
    public const string upgrade = nameof(upgrade);
    public const string car = nameof(car);
    public const string forever = nameof(forever);
    public const string collect = nameof(collect);
    public const string super_tip = nameof(super_tip);
    public const string minutes = nameof(minutes);
    public const string watch_ad = nameof(watch_ad);
    public const string ad_mul = nameof(ad_mul);
    public const string luck_coin = nameof(luck_coin);
    public const string myself = nameof(myself);
    public const string luck_8 = nameof(luck_8);
    public const string luck_4 = nameof(luck_4);
    public const string free = nameof(free);
    public const string free_ad = nameof(free_ad);
    public const string gem = nameof(gem);
    public const string cash = nameof(cash);
    public const string cash_multiple = nameof(cash_multiple);
    public const string hour = nameof(hour);
    public const string day = nameof(day);
    public const string component1 = nameof(component1);
    public const string component2 = nameof(component2);
    public const string component3 = nameof(component3);
    public const string component4 = nameof(component4);
    public const string component5 = nameof(component5);
    public const string component6 = nameof(component6);
    public const string component7 = nameof(component7);
    public const string multiple = nameof(multiple);
    public const string car1 = nameof(car1);
    public const string car2 = nameof(car2);
    public const string car3 = nameof(car3);
    public const string car4 = nameof(car4);
    public const string car5 = nameof(car5);
    public const string car6 = nameof(car6);
    public const string car7 = nameof(car7);
    public const string car8 = nameof(car8);
    public const string car9 = nameof(car9);
    public const string car10 = nameof(car10);
    public const string car11 = nameof(car11);
    public const string car12 = nameof(car12);
    public const string car13 = nameof(car13);
    public const string car14 = nameof(car14);
    public const string car15 = nameof(car15);
    public const string click_destroy = nameof(click_destroy);
    public const string destroy = nameof(destroy);
    public const string collect_money_times = nameof(collect_money_times);
    public const string total_money = nameof(total_money);
    public const string online = nameof(online);
    public const string add_speed = nameof(add_speed);
    public const string close = nameof(close);
    public const string video_not_ready = nameof(video_not_ready);
    public const string gem_not_enough = nameof(gem_not_enough);
    public const string ad = nameof(ad);
    public const string notifical_1 = nameof(notifical_1);
    public const string notifical_2 = nameof(notifical_2);
    public const string loading = nameof(loading);
    public const string price_mul = nameof(price_mul);
    public const string Completed = nameof(Completed);
    public const string The_video_is_not_ready = nameof(The_video_is_not_ready);
    public const string See_ads = nameof(See_ads);
    public const string Day = nameof(Day);
    public const string Daily_online_time = nameof(Daily_online_time);
    public const string Ads_per_day = nameof(Ads_per_day);
    public const string Number_of_upgrades = nameof(Number_of_upgrades);
    public const string Click_acceleration = nameof(Click_acceleration);
    public const string Click_smash_times = nameof(Click_smash_times);
    public const string Total_star = nameof(Total_star);
    public const string star_text = nameof(star_text);
    public const string level_tip = nameof(level_tip);
    public const string use = nameof(use);
    public const string shouyi = nameof(shouyi);
    public const string xianjin = nameof(xianjin);
    public const string zuanshi = nameof(zuanshi);
    public const string refresh = nameof(refresh);
    public const string FunctionsDialog_BG_FunctionChoose_ToggleCheckin_Label =
        nameof(FunctionsDialog_BG_FunctionChoose_ToggleCheckin_Label);
    public const string FunctionsDialog_BG_FunctionChoose_ToggleDaily_Label =
        nameof(FunctionsDialog_BG_FunctionChoose_ToggleDaily_Label);
    public const string FunctionsDialog_BG_FunctionChoose_ToggleAchievement_Label =
        nameof(FunctionsDialog_BG_FunctionChoose_ToggleAchievement_Label);
    public const string FunctionsDialog_BG_Function_Achievement_AchievementItem_Button_Text =
        nameof(FunctionsDialog_BG_Function_Achievement_AchievementItem_Button_Text);
    public const string FunctionsDialog_BG_Function_Achievement_AchievementItem_ButtonAd_Text =
        nameof(FunctionsDialog_BG_Function_Achievement_AchievementItem_ButtonAd_Text);
    public const string FunctionsDialog_BG_Function_Achievement_AchievementItem_ButtonAd_Text_1 =
        nameof(FunctionsDialog_BG_Function_Achievement_AchievementItem_ButtonAd_Text_1);
    public const string FunctionsDialog_BG_Function_Checkin_Tip = nameof(FunctionsDialog_BG_Function_Checkin_Tip);
    public const string FunctionsDialog_BG_Function_Daily_DailymentItem_Container_Text2 =
        nameof(FunctionsDialog_BG_Function_Daily_DailymentItem_Container_Text2);
    public const string FunctionsDialog_BG_Function_Daily_DailymentItem_Container_Text2_Text3 =
        nameof(FunctionsDialog_BG_Function_Daily_DailymentItem_Container_Text2_Text3);
    public const string GasStationDialog_BG_Title = nameof(GasStationDialog_BG_Title);
    public const string GasStationDialog_BG_gas_ButtonAd_Text = nameof(GasStationDialog_BG_gas_ButtonAd_Text);
    public const string RedDiamondDialog_BG_ButtonAd_Text = nameof(RedDiamondDialog_BG_ButtonAd_Text);
    public const string RedDiamondDialog_BG_Text = nameof(RedDiamondDialog_BG_Text);
    public const string SetDialog_BG_Title = nameof(SetDialog_BG_Title);
    public const string CarUpdateDialog_Des_AllCarPrice = nameof(CarUpdateDialog_Des_AllCarPrice);
    public const string CarItem_PreUnlock = nameof(CarItem_PreUnlock);
    public const string CarITem_FreeUpgrade = nameof(CarITem_FreeUpgrade);
    public const string diamond_8x = nameof(diamond_8x);
    public const string task = nameof(task);
}
