namespace Scrapfall.Tables;

/// <summary>What tasks, visits and time away pay. In the task tables each target is followed by its gems.</summary>
static class RewardTables
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Gems = 1;
    const int HoursOfIncome = 2;

    /// <summary>Gems buy days of income, so most of them come late, when it takes days to reach the next vehicle.</summary>
    const double GemsPerAchievementLevel = 1.75;

    public static Table Achievements() => Table.Numbered("achi", 15, level =>
    {
        var gems = Math.Round(2 + Math.Pow(GemsPerAchievementLevel, level - 2.5));

        // Gems buy cash, so cash must not earn many gems in turn.
        var gemsForWealth = 1 + level;
        return
        [
            Table.Tidy(20 * Math.Pow(level, 2.75)), gems, // vehicles tapped
            Table.Tidy(50 * Math.Pow(level, 3.5)), gems, // vehicles crushed
            Math.Pow(10, Math.Round(4 * Math.Pow(level, 0.62))), gemsForWealth, // cash spent
            3 * Minute * level * level, gems, // seconds played
            2 * Minute * level * level, gems, // seconds boosted
            Math.Max(level, level * level / 5), gemsForWealth, // stars
        ];
    });

    public static Table DailyTasks() => Table.Numbered("daily", 3, level =>
    {
        var gems = 1 + level;
        return
        [
            3 * Minute * level * level, gems, // seconds played
            2 * level - 1, gems, // videos watched
            10 * level * level, gems, // vehicle levels bought
            30 * level * level * level, gems, // boost taps
            15 * level * level * level, gems, // vehicles tapped
        ];
    });

    /// <summary>The share of the income that time away earns. It never falls, or a longer absence could pay less.</summary>
    public static Table Offline() => new("OffLine", [[Hour, 0.6], [4 * Hour, 0.7], [24 * Hour, 0.8]]);

    public static Table Checkin() => Table.Numbered("Checkin", 7, day => [day < 7 ? 3 + 2 * day : 40]);

    public static Table GasStation() =>
        new("GasStation", [[1, Gems, 5], [2, HoursOfIncome, 1], [3, Gems, 10], [4, HoursOfIncome, 2], [5, Gems, 20]]);
}
