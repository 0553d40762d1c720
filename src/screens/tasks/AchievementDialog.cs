/*
 * Runs the achievement rows of the scene and pays out their gems. On each frame UpdateItems works
 * out every row's next goal from the stored level and the player's progress, then sets its texts,
 * bar and buttons. A click checks the goal again through ReachedGoal before Pay adds the gems and
 * raises the stored level, so the next update offers the following goal.
 */
namespace _UI.GameScript.UI;

/// <summary>
/// The achievements as a dialog of the scene. It shares their levels with the functions page, but offers the level after
/// the stored one. Only its canvas is switched off, so the rows stay fresh for the button that opens it.
/// </summary>
public sealed class AchievementDialog : Component
{
    public const int VideoMultiple = 5;

    /// <summary>One for each of <see cref="Achievements.InOrder"/>.</summary>
    public AchievenmentItem[] items = [];

    public event Action? Opened;

    public DataController data => DataController.Ins;

    public ConfigController config => ConfigController.Ins;

    /// <summary>
    /// Counts from 1 and casts to the enum's own numbering, so index 1 gives the value 0. InOrder
    /// only sets the upper bound here, not the order.
    /// </summary>
    public static AchievementType GetTypeByIndex(int index) =>
        index >= 1 && index <= Achievements.InOrder.Count
            ? (AchievementType)(index - 1)
            : throw new ArgumentException($"There is no achievement {index}.", nameof(index));

    public void OnOpenClick()
    {
        Get<Canvas>()!.Enabled = true;
        Opened?.Invoke();
    }

    public void OnCloseClick() => Get<Canvas>()!.Enabled = false;

    public void OnClick(AchievementType type)
    {
        if (ReachedGoal(type) is { } goal)
            Pay(type, goal.Gems);
    }

    public void OnAdClick(AchievementType type)
    {
        if (ReachedGoal(type) is not { } goal)
            return;

        var level = data.GetLevelByAchievementType(type);
        // The same level may be claimed while the video plays, here or on the functions page, so
        // the callback pays only if the stored level is still the one offered. A goal of 10 gems
        // then pays 5 * 10 = 50.
        var offeredAt = level.Value;
        RewardedVideo.Show("Achievement", () =>
        {
            if (level.Value != offeredAt)
                return;

            RewardedVideo.Count("点击成就");
            Pay(type, VideoMultiple * goal.Gems);
        });
    }

    public void UpdateItems()
    {
        for (var i = 0; i < items.Length; i++)
            SetItem(items[i], Achievements.InOrder[i], Achievements.InOrder[i].TitleKey().ToLocalized());
    }

    public void SetItem(AchievenmentItem item, AchievementType type, string title)
    {
        var goal = NextGoal(type);
        var progress = type.Progress();
        item.title.Text = title;
        // With no goal left, the comparison with null is false and the button stays off, while the
        // bar's division yields null and falls back to 1, a full bar. Progress 30 towards 40 fills
        // it to 0.75.
        item.button.Interactable = progress >= goal?.Target;
        item.adButton.Interactable = item.button.Interactable && RewardedVideo.IsReady;
        item.bar.FillAmount = (float)(progress / goal?.Target ?? 1);
        item.ShowFinished(goal is null);
        item.reward.Show(goal?.Gems ?? 0, static gems => gems > 0 ? $"{gems}" : "");
        item.count.Show((Done: Math.Floor(progress), goal?.Target), static count =>
            count.Target is { } target ? GameController.ProgressFormat(count.Done, target) : LString.Completed.ToLocalized());
    }

    protected override void OnWake()
    {
        // Rows and kinds are paired by position, as in UpdateItems, and each pass captures its own
        // type for the two handlers.
        foreach (var (item, type) in items.Zip(Achievements.InOrder))
        {
            item.button.Clicked.Add(() => OnClick(type));
            item.adButton.Clicked.Add(() => OnAdClick(type));
        }
    }

    protected override void OnFrame() => UpdateItems();

    Goal? NextGoal(AchievementType type)
    {
        // Stored level 0 offers row 1 of the table; from MaxAchievementLevel on there is no goal,
        // which callers see as null.
        var level = data.GetLevelByAchievementType(type).Value;
        return level < config.MaxAchievementLevel ? type.GoalIn(config.LevelAchievementMap[level + 1]) : null;
    }

    /// <summary>
    /// Null means either that no level is left or that progress is still short of the target.
    /// </summary>
    Goal? ReachedGoal(AchievementType type) => NextGoal(type) is { } goal && type.Progress() >= goal.Target ? goal : null;

    void Pay(AchievementType type, int gems)
    {
        // Raising the level ends the claim on this goal, and it makes the AcCondition of the same
        // achievement read its goal anew at its next UpdateStatus.
        data.Gem.Value += gems;
        data.GetLevelByAchievementType(type).Value++;
        Stats.Gems($"{type}", gems);
    }
}
