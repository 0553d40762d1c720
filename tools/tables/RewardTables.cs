namespace Scrapfall.Tables;

/// <summary>What tasks, visits and time away pay. In the task tables each target is followed by its gems.</summary>
static class RewardTables
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Gems = 1;
    const int HoursOfIncome = 2;

    public static Table Achievements() => Table.Numbered("achi", 15, level =>
    {
        var gems = 5 * level;
        return
        [
            10 * level * level * level, gems, // vehicles tapped
            Table.Tidy(50 * Math.Pow(level, 4)), gems, // vehicles crushed
            1000 * Math.Pow(10, Math.Floor(1.3 * (level - 1))), gems, // cash spent
            5 * Minute * level * level, gems, // seconds played
            30 * level * level, gems, // seconds boosted
            Math.Max(level, level * level / 5), 2 * gems, // stars
        ];
    });

    public static Table DailyTasks() => Table.Numbered("daily", 3, level =>
    {
        var gems = 2 + 2 * level;
        return
        [
            3 * Minute * level * level, gems, // seconds played
            2 * level - 1, gems, // videos watched
            5 * level * level, gems, // vehicle levels bought
            30 * level * level, gems, // boost taps
            15 * level * level, gems, // vehicles tapped
        ];
    });

    /// <summary>The share of the income that time away earns. It never falls, or a longer absence could pay less.</summary>
    public static Table Offline() => new("OffLine", [[Hour, 0.2], [4 * Hour, 0.22], [24 * Hour, 0.25]]);

    public static Table Checkin() => Table.Numbered("Checkin", 7, day => [day < 7 ? 5 + 5 * day : 80]);

    public static Table GasStation() =>
        new("GasStation", [[1, Gems, 5], [2, HoursOfIncome, 1], [3, Gems, 10], [4, HoursOfIncome, 2], [5, Gems, 20]]);
}
