/*
 * Restores the service's state at the first Init of a run and saves its parameters. ReadValues
 * first moves what is still in the preferences into files, then fills the shared Run.Value state
 * from those files. Init calls it before CheckSession, which reads the session file that the
 * upgrade may have written.
 */
namespace LumPlugin.LumGameCenter;

public sealed partial class LumGameCenter
{
    // The service's folder and files under the data folder, named where the data folder's gate names them.
    public static readonly string PATH_LUMGAME = DataFiles.GameService.Name;
    public static readonly string PATH_LUMGAME_EVENT = DataFiles.Events.Name;
    public static readonly string PATH_LUMGAME_EVENT_PENDING = DataFiles.PendingEvents.Name;
    public static readonly string PATH_CONFIG = DataFiles.ServiceConfig.Name;
    public static readonly string PATH_PARAM = DataFiles.ServiceParam.Name;
    public static readonly string PATH_SESSION = DataFiles.Session.Name;

    // Where earlier versions kept all this.
    public const string PREF_SE_LOG = "LUM_SESSION_LOG";
    public const string PREF_SE_NOW = "LUM_SESSION_NOW";
    public const string PREF_SE_ALIVE = "LUM_ALIVE";
    public const string PREF_HB_INTERVAL = "LUM_HB_INTERVAL";
    public const string PREF_CONFIG = "LUM_CONFIG";

    static void ReadValues()
    {
        UpgradeFromOldVersion();

        var state = Run.Value;
        var param = new ServiceFile(DataFiles.ServiceParam).ReadObject();
        state.hbInterval = param["hbInterval"].OptInt();
        state.isValid = param["isValid"].OptBool();
        state.Config = new ServiceFile(DataFiles.ServiceConfig).ReadObject();
        state.Events.Load();
    }

    static void SaveParam()
    {
        // Both values share one file and each write replaces it whole, so leaving one out would
        // lose it.
        var param = new JObject { ["hbInterval"] = Run.Value.hbInterval };
        if (Run.Value.isValid)
            param["isValid"] = true;
        new ServiceFile(DataFiles.ServiceParam).Write(param.ToString());
    }

    static void StoreAliveTime() => Preferences.SetString(PREF_SE_ALIVE, NumberText.Of(Now));

    static void UpgradeFromOldVersion()
    {
        var param = new JObject { ["hbInterval"] = Preferences.GetInt(PREF_HB_INTERVAL) };
        MoveToFile(PREF_HB_INTERVAL, new ServiceFile(DataFiles.ServiceParam), param.ToString());
        MoveToFile(PREF_CONFIG, new ServiceFile(DataFiles.ServiceConfig), Preferences.GetString(PREF_CONFIG));

        var alive = NumberText.ToLong(TakePreference(PREF_SE_ALIVE)) ?? 0;
        var session = TakePreference(PREF_SE_NOW).Split(',');
        // The stored text is an id and a start joined by a comma: "abc,100" with alive at 160
        // becomes a session from 100 to 160. A missing alive time counts as 0 and fails the test.
        if (session is [var id, var text] && NumberText.ToLong(text) is { } start && start > 0 && alive >= start)
            WriteSession(id, start, alive);

        // Takes a number not yet in use, so that no event file is overwritten; Events.Load picks
        // it up afterwards.
        MoveToFile(PREF_SE_LOG, EventLogFile.GetNextLogFileName(), Preferences.GetString(PREF_SE_LOG));
    }

    static void MoveToFile(string key, ServiceFile file, string content)
    {
        // Without the key check, every start would overwrite the current file. The key goes only
        // once WriteNow confirms the write, so a failed move is tried again at the next start.
        if (Preferences.Has(key) && file.WriteNow(content))
            Preferences.Delete(key);
    }

    static string TakePreference(string key)
    {
        var text = Preferences.GetString(key);
        Preferences.Delete(key);
        return text;
    }
}
