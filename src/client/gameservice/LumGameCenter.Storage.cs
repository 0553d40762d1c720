namespace LumPlugin.LumGameCenter;

public sealed partial class LumGameCenter
{
    public const string PATH_LUMGAME = "lumgame";
    public const string PATH_LUMGAME_EVENT = PATH_LUMGAME + "/event";
    public const string PATH_LUMGAME_EVENT_PENDING = PATH_LUMGAME_EVENT + "/pending";
    public const string PATH_CONFIG = PATH_LUMGAME + "/config";
    public const string PATH_PARAM = PATH_LUMGAME + "/param";
    public const string PATH_SESSION = PATH_LUMGAME + "/session";

    // Where earlier versions kept all this.
    public const string PREF_SE_LOG = "LUM_SESSION_LOG";
    public const string PREF_SE_NOW = "LUM_SESSION_NOW";
    public const string PREF_SE_ALIVE = "LUM_ALIVE";
    public const string PREF_HB_INTERVAL = "LUM_HB_INTERVAL";
    public const string PREF_CONFIG = "LUM_CONFIG";

    static void ReadValues()
    {
        Directory.CreateDirectory(new ServiceFile(PATH_LUMGAME_EVENT).FullPath);
        UpgradeFromOldVersion();

        var state = Run.Value;
        var param = new ServiceFile(PATH_PARAM).ReadObject();
        state.hbInterval = param["hbInterval"].OptInt();
        state.isValid = param["isValid"].OptBool();
        state.Config = new ServiceFile(PATH_CONFIG).ReadObject(RemoteConfigBytes);
        state.Events.Load();
    }

    static void SaveParam()
    {
        var param = new JObject { ["hbInterval"] = Run.Value.hbInterval };
        if (Run.Value.isValid)
            param["isValid"] = true;
        new ServiceFile(PATH_PARAM).Write(param.ToString());
    }

    static void StoreAliveTime() => Preferences.SetString(PREF_SE_ALIVE, NumberText.Of(Now));

    static void UpgradeFromOldVersion()
    {
        var param = new JObject { ["hbInterval"] = Preferences.GetInt(PREF_HB_INTERVAL) };
        MoveToFile(PREF_HB_INTERVAL, new ServiceFile(PATH_PARAM), param.ToString());
        MoveToFile(PREF_CONFIG, new ServiceFile(PATH_CONFIG), Preferences.GetString(PREF_CONFIG));

        var alive = NumberText.ToLong(TakePreference(PREF_SE_ALIVE)) ?? 0;
        var session = TakePreference(PREF_SE_NOW).Split(',');
        if (session is [var id, var text] && NumberText.ToLong(text) is { } start && start > 0 && alive >= start)
            WriteSession(id, start, alive);

        MoveToFile(PREF_SE_LOG, EventLogFile.GetNextLogFileName(), Preferences.GetString(PREF_SE_LOG));
    }

    static void MoveToFile(string key, ServiceFile file, string content)
    {
        if (Preferences.Has(key) && file.Write(content))
            Preferences.Delete(key);
    }

    static string TakePreference(string key)
    {
        var text = Preferences.GetString(key);
        Preferences.Delete(key);
        return text;
    }
}
