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

    /// <summary>The languages whose texts the game carries.</summary>
    static readonly LanguageEnum[] Shipped = [LanguageEnum.zh, LanguageEnum.zht, LanguageEnum.en, LanguageEnum.jp, LanguageEnum.kr];

    // Matched by name, because parsing would also accept "77" and "en,jp". A language without texts would show every text
    // as its key, so it falls back to English, as the system's language does.
    static LanguageEnum? StoredLanguage()
    {
        var stored = EncryptedPrefs.GetString(LanguageKey)?.Trim();
        var language = Array.Find(
            Enum.GetValues<LanguageEnum>(), member => member.ToString().Equals(stored, StringComparison.OrdinalIgnoreCase));
        return language == LanguageEnum.unkonwn ? null : Shipping(language);
    }

    static LanguageEnum SystemLanguage() => Shipping(Localization.SystemLang);

    static LanguageEnum Shipping(LanguageEnum language) => Shipped.Contains(language) ? language : LanguageEnum.en;

    static NotificationInfo EveningReminder() => new()
    {
        Title = LocalizedUtil.ToLocalized(LString.notifical_1),
        Message = LocalizedUtil.ToLocalized(LString.notifical_2),
        Time = new NotificationTime { Hour = ReminderHour },
    };
}
