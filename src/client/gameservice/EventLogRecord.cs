/*
 * Builds the JSON records that LumGameCenter queues in the event log, and recognises the one kind
 * that changes what an upload must carry.
 */
namespace LumPlugin.LumGameCenter;

/// <summary>The kinds of record that the game service takes. Times are Unix seconds.</summary>
static class EventLogRecord
{
    public static JObject Open(string session, long time, string? uid)
    {
        var record = new JObject { ["type"] = "open", ["sid"] = session, ["time"] = time };
        if (!string.IsNullOrEmpty(uid))
            record["uid"] = uid;
        return record;
    }

    public static JObject Close(string session, long time) => new() { ["type"] = "close", ["sid"] = session, ["time"] = time };

    public static JObject Login(string? session, long time, string? uid, string? name) =>
        new() { ["type"] = "login", ["time"] = time, ["sid"] = session, ["uid"] = uid, ["name"] = name };

    public static JObject Valid(string? session, long time, string? uid) =>
        new() { ["type"] = "valid", ["time"] = time, ["sid"] = session, ["uid"] = uid };

    /// <summary>
    /// Records read back from disk may be any JSON token, so the type is checked before indexing.
    /// One open record in a batch makes SendLogs add the app and device fields.
    /// </summary>
    public static bool IsOpen(JToken record) => record is JObject && record["type"].GetString() == "open";
}
