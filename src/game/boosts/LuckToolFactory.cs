namespace _UI.GameScript.Game;

/// <summary>Drops a lucky tool every two minutes, opens its reward when it is tapped, and times the lucky multiple.</summary>
public sealed class LuckToolFactory : Singleton<LuckToolFactory>
{
    const float DropPeriodSeconds = 120;

    public Template luckToolPre = null!;

    /// <summary>The chance that a tool holds cash rather than a multiple.</summary>
    public float probability;
    public LuckMoneyDialog luckMoneyDialog = null!;
    public LuckMultipleDialog luckMultipleDialog = null!;

    /// <summary>Follows <see cref="luckTool"/> from the hammers down, until the player has tapped a tool.</summary>
    public SceneObject finger = null!;
    public SceneObject? luckTool;

    /// <summary>Keeps its last value, so it only counts while <see cref="LeftTime"/> is above 0.</summary>
    public ESInt Multiple = null!;
    public ESFloat LeftTime = null!;
    public ESBool FinishTutorial = null!;
    public ESBool CloseFinger = null!;

    bool _toolTouchedHammer;

    public void ClickLuckTool()
    {
        if (LeftTime.Value > 0 || Chance.Value < probability)
        {
            luckMoneyDialog.Open();
            return;
        }

        luckMultipleDialog.Open();
        luckMultipleDialog.SetMode(Chance.Value < 0.5f ? LuckMultipleDialog.ShortMode : LuckMultipleDialog.LongMode);
    }

    /// <summary>Starts a multiple for some seconds, in place of any that is running.</summary>
    public void OpenLuckMultiple(int time, int multiple)
    {
        LeftTime.Value = time;
        Multiple.Value = multiple;
    }

    protected override void OnWake()
    {
        base.OnWake();
        LeftTime = new ESFloat("luck_multiple_time", 0);
        Multiple = new ESInt("luck_multiple_multiple", 1);
        Multiple.Confine(1, int.MaxValue);
        FinishTutorial = new ESBool("finish_luck_tool_tutorial", false);
        CloseFinger = new ESBool("close_finger_luck_tool", false);
    }

    protected override void OnStart() => Timer.Ins.AddTask(Drop, DropPeriodSeconds, DropPeriodSeconds);

    protected override void OnFrame()
    {
        if (LeftTime.Value > 0)
            LeftTime.Add(-Time.Delta);

        var tool = luckTool.IsAlive() && luckTool.ActiveInHierarchy ? luckTool : null;
        _toolTouchedHammer |= tool?.Get<Block>()!.touchHammerBreakAreaCount >= 1;
        finger.SetActive(tool is not null && _toolTouchedHammer && !FinishTutorial.Value && !CloseFinger.Value);
        if (finger.ActiveSelf)
            finger.Transform.Position = tool!.Transform.Position with { Z = 0 };
    }

    void Drop()
    {
        if (DataController.Ins.Car2Level.Load() < 1)
            return;

        var tool = luckToolPre.Instantiate(Transform);
        if (!FinishTutorial.Value)
            luckTool = tool;
    }
}
