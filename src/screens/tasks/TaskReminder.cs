namespace Scrapfall.Gameplay;

/// <summary>Shows a dot while there is something to claim on the functions page, or on some of its tabs.</summary>
public sealed class TaskReminder : Component
{
    public SceneObject redPoint = null!;
    public Func<bool> isDue = static () => IsCheckinDue() || IsDailyTaskDue() || IsAchievementDue();

    public static bool IsCheckinDue() => ModChooseFunction.Ins.GetLoginData().IsClaimable;

    public static bool IsDailyTaskDue() => ModChooseFunction.Ins.GetDaCondition().Exists(static task => task.IsClaimable);

    public static bool IsAchievementDue() => ModChooseFunction.Ins.GetAcCondition().Exists(static task => task.IsClaimable);

    protected override void OnFrame() => redPoint.SetActive(isDue());
}
