/*
 * Supplies TaskCondition with an achievement's stored level, progress and table rows. Its goal is
 * the row of the stored level itself, where the achievement dialog takes the row after it.
 */
namespace Scrapfall.Gameplay;

/// <summary>An achievement, whose level only ever grows.</summary>
public sealed class AcCondition : TaskCondition
{
    public readonly AchievementType acType;

    public AcCondition(AchievementType acType, string name, double now, AcStatus status)
        : base(DataController.Ins.GetLevelByAchievementType(acType), name, now)
    {
        // Must be set before ReadGoal, which calls GoalAt, and that needs the kind to pick its
        // columns.
        this.acType = acType;
        ReadGoal(status == AcStatus.Reach, status == AcStatus.None);
    }

    public AcStatus status => IsFinished ? AcStatus.None : IsClaimable ? AcStatus.Reach : AcStatus.NotReach;

    protected override double Progress => acType.Progress();

    protected override IEnumerable<int> TableLevels => ConfigController.Ins.LevelAchievementMap.Keys;

    /// <summary>
    /// Null for a level without a row, which ReadGoal takes as finished.
    /// </summary>
    protected override Goal? GoalAt(int level) =>
        ConfigController.Ins.LevelAchievementMap.TryGetValue(level, out var row) ? acType.GoalIn(row) : null;
}
