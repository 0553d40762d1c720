/*
 * Maps each achievement kind to its title, its counter and its columns in the level table.
 * AchievementDialog and AcCondition both go through these methods, so they measure the same
 * progress. A new kind needs a place in InOrder to be listed and a case in each switch, or the
 * switch throws.
 */
namespace Scrapfall.Gameplay;

/// <summary>What each kind of achievement is called, counts and asks for.</summary>
public static class Achievements
{
    /// <summary>
    /// Sets the order of the rows on the functions page and in the dialog, whose items are matched
    /// to it by position.
    /// </summary>
    public static readonly IReadOnlyList<AchievementType> InOrder =
    [
        AchievementType.ClickDestroy, AchievementType.Destroy, AchievementType.Stars,
        AchievementType.TotalMoney, AchievementType.OnlineTime, AchievementType.AddSpeedTime,
    ];

    public static string TitleKey(this AchievementType type) => type switch
    {
        AchievementType.ClickDestroy => LString.click_destroy,
        AchievementType.Destroy => LString.destroy,
        AchievementType.Stars => LString.Total_star,
        AchievementType.TotalMoney => LString.total_money,
        AchievementType.OnlineTime => LString.online,
        AchievementType.AddSpeedTime => LString.add_speed,
        _ => throw TaskCondition.UnknownKind(),
    };

    /// <summary>
    /// Reads the live counter at each call and stores nothing. The daily reset leaves these
    /// counters alone.
    /// </summary>
    public static double Progress(this AchievementType type) => type switch
    {
        AchievementType.ClickDestroy => DataController.Ins.ClickDestroyCount.Value,
        AchievementType.Destroy => DataController.Ins.DestroyCount.Value,
        AchievementType.Stars => DataController.Ins.StarNum.Load(),
        AchievementType.TotalMoney => DataController.Ins.ExpendMoney.Value,
        AchievementType.OnlineTime => DataController.Ins.OnlineTime.Value,
        AchievementType.AddSpeedTime => DataController.Ins.AddSpeedTime.Value,
        _ => throw TaskCondition.UnknownKind(),
    };

    /// <summary>
    /// Takes target and gems from the same row, and the caller chooses the row: at stored level 3
    /// the dialog passes row 4 and AcCondition row 3.
    /// </summary>
    public static Goal GoalIn(this AchievementType type, AchievementData row) => type switch
    {
        AchievementType.ClickDestroy => new(row.ClickDestroy, row.ClickDestroyReward),
        AchievementType.Destroy => new(row.Destroy, row.DestroyReward),
        AchievementType.Stars => new(row.Stars, row.StartsReward),
        AchievementType.TotalMoney => new(row.TotalMoney, row.TotalMoneyReward),
        AchievementType.OnlineTime => new(row.OnlineTime, row.OnlineTimeReward),
        AchievementType.AddSpeedTime => new(row.AddSpeed, row.AddSpeedReward),
        _ => throw TaskCondition.UnknownKind(),
    };
}
