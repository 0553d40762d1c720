namespace _UI.GameScript.UI;

/// <summary>Shows a dot on the button of the achievement dialog while any of its rows can be claimed.</summary>
public sealed class AchievementButton : Component
{
    public AchievementDialog achievementDialog = null!;
    public Image redPoint = null!;

    protected override void OnFrame() =>
        redPoint.Owner.SetActive(Array.Exists(achievementDialog.items, static item => item.button.Interactable));
}
