/*
 * Binds the shared task row to achievements: it keeps the shown condition and finds its widgets on
 * its own object when it wakes.
 */
namespace Scrapfall.Gameplay;

/// <summary>A row of the functions page's list of achievements.</summary>
public sealed class AchievementCell : TaskCell<AcCondition>
{
    public AchievenmentItem achievenmentItem = null!;
    public AcCondition? acData;

    protected override TaskItem Item => achievenmentItem;

    protected override AcCondition? Shown
    {
        get => acData;
        set => acData = value;
    }

    public override void Flush(AcCondition condition)
    {
        // The base writes a count for finished tasks too, so the text for a completed achievement
        // has to be set after it.
        base.Flush(condition);
        if (condition.IsFinished)
            achievenmentItem.count.Text = LString.Completed.ToLocalized();
    }

    protected override void OnWake() => achievenmentItem = Get<AchievenmentItem>()!;
}
