/*
 * Decides at every Init whether the stored session goes on or a new one begins, and logs session,
 * account and validity records. OnFrame keeps refreshing the last time in the session file, and
 * CheckSession measures the absence from it. The session and the flags live in the shared
 * Run.Value state.
 */
namespace LumPlugin.LumGameCenter;

public sealed partial class LumGameCenter
{
    /// <summary>The seconds away after which a session is over.</summary>
    public const int SESSION_INTERVAL = 30;

    public static void SetAccount(string? uid, string? name)
    {
        if (uid == CurUid)
            return;

        Run.Value.CurUid = uid;
        AddLog(EventLogRecord.Login(Run.Value.sessionID, Now, uid, name));
    }

    /// <summary>Reports, once per installation, that a real player is at work.</summary>
    public static void SetValid()
    {
        if (Run.Value.isValid)
            return;

        Run.Value.isValid = true;
        SaveParam();
        AddLog(EventLogRecord.Valid(Run.Value.sessionID, Now, CurUid));
    }

    static void AddLog(JObject record) => Run.Value.Events.AddLog(record);

    static void CheckSession()
    {
        var state = Run.Value;
        long last = 0;
        if (new ServiceFile(DataFiles.Session) is { Exists: true } file)
        {
            var stored = file.ReadObject();
            state.sessionID = stored["se"].GetString();
            state.sessionStart = stored["start"].OptLong();
            last = stored["last"].OptLong();
        }

        // Without an id, or with times that run backwards because the clock was set back, the
        // absence cannot be measured, so no close record is written.
        if (state.sessionID is null || last < state.sessionStart || Now < last)
        {
            NewSession();
        }
        else if (Now - last > SESSION_INTERVAL)
        {
            // Closes at the last time seen, before NewSession replaces the id. With last at 100, a
            // return at 130 continues the session, while one at 131 closes it at 100.
            AddLog(EventLogRecord.Close(state.sessionID, last));
            NewSession();
        }
    }

    static void NewSession()
    {
        var id = Guid.NewGuid().ToString("N");
        Run.Value.sessionID = id;
        var start = Now;
        Run.Value.sessionStart = start;
        WriteSession(id, start, start);
        AddLog(EventLogRecord.Open(id, start, CurUid));
    }

    static void WriteSession(string? id, long start, long last) =>
        new ServiceFile(DataFiles.Session).Write(new JObject { ["se"] = id, ["start"] = start, ["last"] = last }.ToString());
}
