namespace Scrapfall.Gameplay;

/// <summary>The widgets of a row that shows a task.</summary>
public abstract class TaskItem : Component
{
    public int id;
    public Label title = null!;
    public Label count = null!;
    public Label reward = null!;

    /// <summary>The gem beside the reward.</summary>
    public Image Icon = null!;

    /// <summary>Shows the kind of task.</summary>
    public Image picture = null!;
    public Image bar = null!;
    public Button button = null!;
    public Button adButton = null!;

    /// <summary>Holds both buttons.</summary>
    public SceneObject buttons = null!;

    /// <summary>Takes the buttons' place when there is nothing more to claim.</summary>
    protected abstract SceneObject FinishedMark { get; }

    public void ShowFinished(bool isFinished)
    {
        Icon.Owner.SetActive(!isFinished);
        reward.Owner.SetActive(!isFinished);
        buttons.SetActive(!isFinished);
        FinishedMark.SetActive(isFinished);
    }
}
