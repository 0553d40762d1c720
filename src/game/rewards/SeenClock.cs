namespace Scrapfall.Gameplay;

/// <summary>
/// The wall clock as the rewards see it. The save keeps the latest moment that the game has seen, so that a clock set back
/// and forward again pays nothing that was paid already, and a date before that moment renews nothing.
/// </summary>
public static class SeenClock
{
    /// <summary>Where the latest moment is saved; a save from before it has only the last active time.</summary>
    public const string LatestKey = "latest_seen_time";

    /// <summary>What the wall clock says, in Unix seconds.</summary>
    public static double Now => Time.UtcNow.ToUnixTimeMilliseconds() / 1000.0;

    /// <summary>The latest moment seen, in Unix seconds; now, unless the clock stands behind a moment already seen.</summary>
    public static double Latest => Math.Max(Stored, Now);

    /// <summary>The seconds from the latest moment seen up to now: negative while the clock stands behind it.</summary>
    public static double SinceLatest => Now - Stored;

    /// <summary>The latest moment seen, on the local calendar.</summary>
    public static DateTime LatestLocal =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds((long)(Stored * 1000)), Time.Clock.LocalTimeZone)
            .DateTime;

    /// <summary>Whether the local date lies before the date of the latest moment seen, which has been paid for already.</summary>
    public static bool IsBeforeLatestDay(DateTime local) => local.Date < LatestLocal.Date;

    /// <summary>Keeps the latest moment current. A clock set back leaves it where it is until the clock passes it again.</summary>
    public static void Advance()
    {
        var now = Now;
        if (now > Stored)
            DataController.Ins.LatestSeenTime.Value = now;
    }

    /// <summary>Before the game has loaded its values, what the save holds.</summary>
    static double Stored => DataController.Ins.IsAlive() ? DataController.Ins.LatestSeenTime.Value : Saved;

    static double Saved => EncryptedPrefs.hasKey(LatestKey) ? EncryptedPrefs.GetDouble(LatestKey)
        : EncryptedPrefs.hasKey(DataController.LastActiveKey) ? EncryptedPrefs.GetLong(DataController.LastActiveKey) : Now;
}
