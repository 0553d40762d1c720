namespace Scrapfall.Tests;

/// <summary>Time zones made here, so that a test gives the same answer whatever zones the machine knows.</summary>
static class TimeZones
{
    /// <summary>An hour ahead of UTC in winter and two in summer; summer ends at 03:00 on the last Sunday of October.</summary>
    public static readonly TimeZoneInfo CentralEurope = TimeZoneInfo.CreateCustomTimeZone(
        "Central Europe", TimeSpan.FromHours(1), "Central Europe", "Central European Time", "Central European Summer Time",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// Four hours behind UTC in winter and three in summer, as in the south, and changing at midnight: summer begins on the
    /// first Sunday of September, when 00:00 turns 01:00, and ends on the first Sunday of April, when it turns 23:00 again.
    /// </summary>
    public static readonly TimeZoneInfo SouthAtMidnight = TimeZoneInfo.CreateCustomTimeZone(
        "South at midnight", TimeSpan.FromHours(-4), "South at midnight", "Southern Time", "Southern Summer Time",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 0, 0, 0), 9, 1, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 0, 0, 0), 4, 1, DayOfWeek.Sunday)),
        ]);
}
