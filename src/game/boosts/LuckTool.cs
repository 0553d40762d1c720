namespace _UI.GameScript.Game;

/// <summary>A gift that drifts down the machine, and opens a reward if it is tapped in time.</summary>
public sealed class LuckTool : Component
{
    /// <summary>Shown on the first tool that the player ever sees.</summary>
    public SceneObject finger = null!;
    public float probability;

    protected override void OnEnable()
    {
        Gestures.TouchStarted += OpenIfTouched;
        var toolsShown = DataController.Ins.luckyTooltime;
        finger.SetActive(toolsShown.Value == 0);
        toolsShown.Value++;
    }

    protected override void OnDisable() => Gestures.TouchStarted -= OpenIfTouched;

    void OpenIfTouched(Gesture touch)
    {
        if (touch.Picked != Owner)
            return;

        LuckToolFactory.Ins.ClickLuckTool();
        LuckToolFactory.Ins.FinishTutorial.Value = true;
        Owner.Destroy();
    }
}
