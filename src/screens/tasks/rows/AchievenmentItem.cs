namespace Scrapfall.Gameplay;

/// <summary>The widgets of an achievement's row, on the functions page or in the achievement dialog.</summary>
public sealed class AchievenmentItem : TaskItem
{
    public SceneObject trophy = null!;

    protected override SceneObject FinishedMark => trophy;
}
