namespace Scrapfall.Gameplay;

/// <summary>The widgets of a daily task's row.</summary>
public sealed class DailyItem : TaskItem
{
    /// <summary>Says that the task is done for the day.</summary>
    public Label Tip = null!;

    protected override SceneObject FinishedMark => Tip.Owner;
}
