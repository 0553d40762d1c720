namespace _UI.GameScript.Game;

/// <summary>Super mode: a timed multiplier of income. Each grant raises it a level, up to five, and adds time.</summary>
public sealed class SuperModel : Singleton<SuperModel>
{
    public const int MaxLevel = 5;

    const float GateDelaySeconds = 10;

    /// <summary>The seconds that a grant adds, by the level it reaches. The dialog always looks one level ahead.</summary>
    public readonly Dictionary<int, float> LevelTimeMap = new() { [2] = 1800, [3] = 3600, [4] = 5400, [5] = 7200, [6] = 7200 };

    /// <summary>Lets the button show its hint before the player has ever used super mode.</summary>
    public readonly EventData<bool> AllowShowTutorial = new();
    public ESInt Level = null!;
    public ESFloat LeftTime = null!;
    public ESBool finishTutorial = null!;

    bool _openTimer;

    public void OpenSuperModel()
    {
        if (Level.Value < MaxLevel)
            Level.Value++;
        LeftTime.Value += LevelTimeMap[Level.Value];
    }

    public bool OpenTutorialCondition() => !finishTutorial.Value && DataController.Ins.FinishTutorial2.Value;

    protected override void OnWake()
    {
        base.OnWake();
        LeftTime = new ESFloat("super_model_left_time", 0);
        Level = new ESInt("super_model_level", 1);
        Level.Confine(1, MaxLevel);
        finishTutorial = new ESBool("finish_tutorial_supermodel", false);
        finishTutorial.OnValueChange += AllowShowTutorial.CloseWhenFinished;
    }

    protected override void OnFrame()
    {
        if (LeftTime.Value > 0)
        {
            LeftTime.Add(-Time.Delta);
        }
        else if (LeftTime.Value < 0 || Level.Value != 1)
        {
            Level.Value = 1;
            LeftTime.Value = 0;
        }

        if (!_openTimer && OpenTutorialCondition())
        {
            _openTimer = true;
            Timer.Ins.AddTask(OpenGate, GateDelaySeconds);
        }
    }

    void OpenGate() => AllowShowTutorial.Value = !finishTutorial.Value;
}
