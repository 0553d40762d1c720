/*
 * Shows one task in a list row that can be handed another task at any time. UpdateCell stores the
 * task and Flush draws it, while a routine refreshes it as long as the row is enabled. Both
 * collect buttons end in Claim, which pays, moves the task to its next level and redraws.
 */
namespace Scrapfall.Gameplay;

/// <summary>A list row that shows a task and pays its gems: once, or twice after a video.</summary>
public abstract class TaskCell<TCondition> : SimpleCellView where TCondition : TaskCondition
{
    const float RefreshSeconds = 1;

    /// <summary>The picture for a task.</summary>
    public Func<TCondition, Sprite> pictureOf = null!;

    protected abstract TaskItem Item { get; }

    protected abstract TCondition? Shown { get; set; }

    /// <summary>
    /// Needs pictureOf to be set beforehand, and data of this row's own condition type, or the cast
    /// throws.
    /// </summary>
    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        Shown = (TCondition)data;
        Item.picture.Sprite = pictureOf(Shown);
        Flush(Shown);
    }

    public virtual void Flush(TCondition condition)
    {
        Item.title.Text = condition.name;
        Item.reward.Text = $"{condition.award}";
        Item.count.Text = CountOf(condition);
        // A finished task keeps its last target, so its bar is set to full rather than worked out.
        // Otherwise 30 of 40 gives 0.75.
        Item.bar.FillAmount = condition.IsFinished ? 1 : (float)(condition.now / condition.target);
        Item.ShowFinished(condition.IsFinished);
        Item.button.Interactable = Item.adButton.Interactable = condition.IsClaimable;
    }

    public void OnButtonCollectClick() => Claim(Shown!, times: 1);

    public void OnButtonCollectClickTwice()
    {
        // By the end of the video this cell may show another task, or the task may have been claimed.
        var condition = Shown!;
        // Kept with the condition for the callback: if the level has changed by then, the offered
        // reward is no longer the current one and nothing is paid.
        var level = Shown!.level.Value;
        RewardedVideo.Offer("EscapeVideo", () =>
        {
            if (condition.level.Value == level)
                Claim(condition, times: 2);
        });
    }

    protected override void OnEnable() => StartRoutine(KeepFresh());

    /// <summary>
    /// Ends the endless KeepFresh, so that enabling the row again does not leave two of them
    /// running.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    /// <summary>
    /// Rounds down, so 9.7 of 10 reads as 9 and the count doesn't look complete before the task can
    /// be claimed.
    /// </summary>
    static string CountOf(TCondition condition) =>
        condition.IsFinished
            ? GameController.FinishedFormat(Math.Floor(condition.now), condition.target)
            : GameController.ProgressFormat(Math.Floor(condition.now), condition.target);

    void Claim(TCondition condition, int times)
    {
        // The status may be up to a refresh old, and the achievement dialog may have raised the
        // level since.
        condition.UpdateStatus();
        if (condition.IsClaimable)
        {
            // The award is read before GetAward, which replaces it with the next level's. An award
            // of 10 claimed twice over pays 20.
            DataController.Ins.Gem.Value += times * condition.award;
            condition.GetAward();
        }

        // Redraws the task the row shows now, which after a video may differ from the one just
        // paid.
        Refresh();
    }

    void Refresh()
    {
        // The routine starts when the row is enabled, possibly before UpdateCell has given it a
        // task.
        if (Shown is null)
            return;

        Shown.UpdateStatus();
        Flush(Shown);
    }

    IEnumerator<Wait> KeepFresh()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            Refresh();
        }
    }
}
