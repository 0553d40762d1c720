/*
 * Maps each daily task kind to its title, its counter and its columns in the daily table, for
 * DaCondition and the list built by ModChooseFunction. A new kind needs a case in each switch, or
 * the switch throws.
 */
namespace Scrapfall.Gameplay;

/// <summary>What each kind of daily task is called, counts and asks for.</summary>
public static class DailyTasks
{
    /// <summary>
    /// Sets the order of the list, and also names the kinds whose level the daily reset puts back
    /// to 1; a kind left out would keep its level.
    /// </summary>
    public static readonly IReadOnlyList<DailyType> InOrder =
        [DailyType.OnlineTime, DailyType.ADCount, DailyType.LevelUp, DailyType.AddSpeedTimes, DailyType.ClickDestroy];

    public static string TitleKey(this DailyType type) => type switch
    {
        DailyType.OnlineTime => LString.Daily_online_time,
        DailyType.ADCount => LString.Ads_per_day,
        DailyType.LevelUp => LString.Number_of_upgrades,
        DailyType.AddSpeedTimes => LString.Click_acceleration,
        DailyType.ClickDestroy => LString.Click_smash_times,
        _ => throw TaskCondition.UnknownKind(),
    };

    /// <summary>
    /// These counters are separate from those of the achievements, and ModChooseFunction sets them
    /// to 0 on a new day.
    /// </summary>
    public static double Progress(this DailyType type) => type switch
    {
        DailyType.OnlineTime => DataController.Ins.DaOnlineTime.Value,
        DailyType.ADCount => DataController.Ins.DaAdCount.Value,
        DailyType.LevelUp => DataController.Ins.DaLevelUpCount.Value,
        DailyType.AddSpeedTimes => DataController.Ins.DaAddSpeedCount.Value,
        DailyType.ClickDestroy => DataController.Ins.DaClickDestroyCount.Value,
        _ => throw TaskCondition.UnknownKind(),
    };

    /// <summary>
    /// Pairs a target with the gems from the same row, so a claim pays for the goal that was shown.
    /// </summary>
    public static Goal GoalIn(this DailyType type, DailyData row) => type switch
    {
        DailyType.OnlineTime => new(row.OnlineTime, row.OnlineTimeReward),
        DailyType.ADCount => new(row.ADCount, row.ADCountReward),
        DailyType.LevelUp => new(row.LevelUp, row.LevelUpReward),
        DailyType.AddSpeedTimes => new(row.AddSpeedTimes, row.AddSpeedTimesReward),
        DailyType.ClickDestroy => new(row.ClickDestroy, row.ClickDestroyReward),
        _ => throw TaskCondition.UnknownKind(),
    };
}
