/*
 * Keeps the preference key, event names and share-address fallback as constants, and reads the app
 * id from the service settings at each access.
 */
namespace GameClient;

/// <summary>The client's fixed names.</summary>
public static class Defines
{
    public const string LUM_GAME_SHARE_URL = "";
    public const string SettingUDID = "UDID";
    public const string LogoutEvent = "User.Logout";
    public const string IAPUpdateEvent = "IAP.Update";
    public const string ConfigUpdateEvent = "Config.Update";

    public static string LUM_GAME_CENTER_APPID => ServiceSettings.Current.AppId;
}
