namespace GameClient;

/// <summary>When in the week our own adverts are hidden: [[first day, last day], [from hour, to hour]], Sunday being 0.</summary>
public sealed class AdShowTime(JArray window)
{
    static readonly int[] allWeekDays = [1, 2, 3, 4, 5, 6, 0];

    public int StartDay = window[0][0].AsCheckedInt();
    public int EndDay = window[0][1].AsCheckedInt();
    public int StartHour = window[1][0].AsCheckedInt();
    public int EndHour = window[1][1].AsCheckedInt();
    public List<int> weekDays = [];

    public bool IsShow
    {
        get
        {
            var now = Time.LocalNow;
            weekDays = GetWeekDays(StartDay, EndDay);
            return !weekDays.Contains((int)now.DayOfWeek) || now.Hour < StartHour || now.Hour >= EndHour;
        }
    }

    /// <summary>The days from one to the other, across the weekend if need be. A number that is no day gives none.</summary>
    public static List<int> GetWeekDays(int startDay, int endDay)
    {
        var start = Array.IndexOf(allWeekDays, startDay);
        var end = Array.IndexOf(allWeekDays, endDay);
        if (start < 0 || end < 0)
            return [];

        return end < start ? [.. allWeekDays[..(end + 1)], .. allWeekDays[start..]] : [.. allWeekDays[start..(end + 1)]];
    }
}
