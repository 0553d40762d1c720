namespace Scrapfall.Driving;

/// <summary>A clock that moves only when told to. Its calendar can jump, as a real one does, without real time passing.</summary>
public sealed class ManualClock : TimeProvider
{
    TimeSpan _elapsed;

    /// <summary>The calendar; a Wednesday morning unless set.</summary>
    public DateTimeOffset Calendar { get; set; } = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The user's time zone; UTC unless set.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _elapsed.Ticks;

    public override DateTimeOffset GetUtcNow() => Calendar;

    public void Advance(TimeSpan time)
    {
        _elapsed += time;
        Calendar += time;
    }
}
