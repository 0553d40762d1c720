namespace UI;

/// <summary>The main page stack, which also starts the game. It must wake before anything that needs the client or a text.</summary>
public sealed partial class ModMenu : UIMod<ModMenu>
{
    const string LanguageKey = "lang";
    const int ReminderHour = 20;

    protected override void OnWake()
    {
        base.OnWake();
        MenuBackBtn.MainStack = this;
        Localization.Init(StoredLanguage() ?? SystemLanguage());
        LString.Load_ScriptText();
        LString.Load_UIPrefabText();

        var client = Client.Create();
        UpdateManager.Ins.Init(client.Config.VersionCode);
        client.Init(() => client.Notification.AddRepeat(EveningReminder()));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LocalizedDict.UnLoad();
    }

    // Matched by name, because parsing would also accept "77" and "en,jp".
    static LanguageEnum? StoredLanguage()
    {
        var stored = EncryptedPrefs.GetString(LanguageKey)?.Trim();
        var language = Array.Find(
            Enum.GetValues<LanguageEnum>(), member => member.ToString().Equals(stored, StringComparison.OrdinalIgnoreCase));
        return language == LanguageEnum.unkonwn ? null : language;
    }

    static LanguageEnum SystemLanguage()
    {
        var language = Localization.SystemLang;
        return language is LanguageEnum.zh or LanguageEnum.zht or LanguageEnum.jp or LanguageEnum.kr ? language : LanguageEnum.en;
    }

    static NotificationInfo EveningReminder() => new()
    {
        Title = LocalizedUtil.ToLocalized(LString.notifical_1),
        Message = LocalizedUtil.ToLocalized(LString.notifical_2),
        Time = new NotificationTime { Hour = ReminderHour },
    };
}
