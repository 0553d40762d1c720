namespace GameClient;

/// <summary>When a notification is due: at a time of day, or some seconds from now.</summary>
public sealed class NotificationTime
{
    const int Unset = -1;

    public int Hour = Unset;
    public int Minute = Unset;
    public int Second = Unset;

    /// <summary>Unless 0, the seconds from now; the time of day is then ignored.</summary>
    public int AddSecond;

    /// <summary>Today's moment, even if it has passed. The first call fixes whatever was left unset.</summary>
    public DateTime ToDateTime()
    {
        var now = Time.LocalNow;
        if (AddSecond != 0)
            return now.AddSeconds(AddSecond);

        Hour = Hour == Unset ? now.Hour : Hour;
        Minute = Minute == Unset ? 0 : Minute;
        Second = Second == Unset ? 0 : Second;
        return now.Date + new TimeSpan(Hour, Minute, Second);
    }

    public long ToTimeMillis()
    {
        var local = ToDateTime();
        return new DateTimeOffset(local, Time.Clock.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeMilliseconds();
    }
}
