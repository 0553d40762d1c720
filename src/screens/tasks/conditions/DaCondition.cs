/*
 * Supplies TaskCondition with a daily task's stored level, progress and table rows. A level
 * changed from outside, as by the daily reset, is noticed at the next UpdateStatus.
 */
namespace Scrapfall.Gameplay;

/// <summary>A daily task, which is back at its first level on every new day.</summary>
public sealed class DaCondition : TaskCondition
{
    public readonly DailyType daType;

    public DaCondition(DailyType daType, string name, double now, DaStatus status)
        : base(DataController.Ins.GetLevelByDailyType(daType), name, now)
    {
        // Must be set before ReadGoal, which reaches daType through GoalAt.
        this.daType = daType;
        ReadGoal(status == DaStatus.Reach, status == DaStatus.Get);
    }

    public DaStatus status => IsFinished ? DaStatus.Get : IsClaimable ? DaStatus.Reach : DaStatus.NotReach;

    protected override double Progress => daType.Progress();

    protected override IEnumerable<int> TableLevels => ConfigController.Ins.LevelDailyMap.Keys;

    /// <summary>
    /// Null once the level has no row, which ReadGoal takes as done for the day.
    /// </summary>
    protected override Goal? GoalAt(int level) =>
        ConfigController.Ins.LevelDailyMap.TryGetValue(level, out var row) ? daType.GoalIn(row) : null;
}
