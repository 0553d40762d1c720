namespace _UI.GameScript.UI;

/// <summary>The super-mode button: a gauge whose needle idles at level 1 and otherwise shows the level, and the time left.</summary>
public sealed class SuperButton : Component
{
    const float HintSeconds = 20;

    public Label leftTimeText = null!;
    public SuperModel superModel = null!;

    /// <summary>Its object also carries the tweener that moves an idle needle.</summary>
    public Pointer pointer = null!;

    public SceneObject? finger;
    public ESBool CloseFinger = null!;

    bool _openTimer;

    public void OnClick()
    {
        if (finger.IsAlive())
            finger.Destroy();
    }

    public void SetPointerState(int level)
    {
        pointer.Get<UITweener>()!.Enabled = level == 1;
        pointer.Enabled = level != 1;
        if (level != 1)
            pointer.Level = level;
    }

    protected override void OnWake() => CloseFinger = new ESBool("super_button_close_finger", false);

    protected override void OnStart()
    {
        SetPointerState(superModel.Level.Value);
        superModel.Level.OnValueChange += (_, level) => SetPointerState(level);
    }

    protected override void OnFrame()
    {
        leftTimeText.ShowTime(superModel.LeftTime.Value);
        if (!superModel.AllowShowTutorial.Value || CloseFinger.Value || _openTimer)
            return;

        _openTimer = true;
        Timer.Ins.AddTask(() => CloseFinger.Value = true, HintSeconds);
    }
}
