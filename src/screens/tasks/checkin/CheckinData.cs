using System.Globalization;

namespace Scrapfall.Gameplay;

/// <summary>The seven-day check-in. A launch on each day keeps the cycle going, whether or not the reward is claimed.</summary>
public sealed class CheckinData
{
    public const int CycleDays = 7;

    const string DayKey = "CheckinDataDay";
    const string IsCheckinKey = "CheckinDataIsCheckin";
    const string LastTimeKey = "CheckinDataLastTime";
    const string DateFormat = "yyyy-MM-dd";

    readonly bool isFirstTime;

    public CheckinData()
    {
        var today = Time.LocalNow;
        isFirstTime = IsLater(today) && !SeenClock.IsBeforeLatestDay(today);
        if (!isFirstTime)
            return;

        var isUnbroken = LastTime is null || LastTime == DateText(today.AddDays(-1));
        IsCheckin = false;
        Day = isUnbroken ? Day % CycleDays : 0;
        LastTime = DateText(today);
    }

    /// <summary>The days claimed in this cycle.</summary>
    public int Day
    {
        get => EncryptedPrefs.GetInt(DayKey, 0);
        set => EncryptedPrefs.SetInt(DayKey, value);
    }

    /// <summary>Today's reward has been claimed.</summary>
    public bool IsCheckin
    {
        get => EncryptedPrefs.GetBool(IsCheckinKey, false);
        set => EncryptedPrefs.SetBool(IsCheckinKey, value);
    }

    /// <summary>The date of the last launch.</summary>
    public string? LastTime
    {
        get => EncryptedPrefs.GetString(LastTimeKey, null);
        set => EncryptedPrefs.SetString(LastTimeKey, value ?? "");
    }

    public bool IsClaimable => !IsCheckin && Day is >= 0 and < CycleDays;

    /// <summary>This launch is the first of its day.</summary>
    public bool FirstTime() => isFirstTime;

    /// <summary>A date before the last launch, from a clock set back, renews nothing, or the same day would pay twice.</summary>
    bool IsLater(DateTime today) =>
        !DateTime.TryParseExact(LastTime, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last) || today.Date > last;

    static string DateText(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);
}
