namespace _UI.GameScript;

/// <summary>
/// Leads a new player through the first minutes, and later to the boosts and the second vehicle. Each launch runs the
/// steps whose saved flags are still open; the first six start over until all of them are done.
/// </summary>
public sealed partial class Tutorial : Component
{
    /// <summary>Its button covers the spotlight, and stands in for the control under it.</summary>
    public RectTransform finger = null!;
    public TutorialGuide guide = null!;
    public DropList darDropList = null!;
    public SceneObject pushButton = null!;
    public Button upgradeButton = null!;
    public Button car2UpgradeButton = null!;
    public RectTransform carDropListContent = null!;
    public Factory factory = null!;
    public Factory factory2 = null!;
    public Block car = null!;
    public Button SpeedButton = null!;
    public Button taskButton = null!;
    public Button collectAdButton = null!;
    public MoneyDialog moneyDialog = null!;
    public Transform camPositionStepMoney = null!;
    public Transform camPositionStepSpeed = null!;
    public Transform camPositionStepCollect = null!;
    public Transform camPositionStepClose = null!;
    public SceneObject? fingerinSuper;
    public Transform gearPos = null!;
    public Main mainUI = null!;

    static DataController Data => DataController.Ins;

    /// <summary>The player level that an amount of cash is on its way to; 0 on a threshold and beyond the last one.</summary>
    public static int FindLevel(double cutMoney) => LV.FindLevel(cutMoney, out _, out _);

    protected override void OnStart() => StartRoutine(RunOpenSteps());

    // The time scale and the gestures outlive the scene, which a patch may restart in the middle of a step.
    protected override void OnDestroy()
    {
        if (IsBlocking)
        {
            Time.Scale = 1;
            Gestures.Enabled = true;
        }
    }

    IEnumerator<Wait> RunOpenSteps()
    {
        guide.Hide();
        IsBlocking = false;

        if (!Data.FinishTutorial.Value)
        {
            foreach (var step in (IEnumerator<Wait>[])[Step1(), Step2(), Step3(), Step4(), StepMoney(), Step5(), Step6()])
                yield return StartRoutine(step);
        }

        StartRoutine(AwaitSecondVehicle());
        if (!Data.FireButtonCloseFinger.Value)
            yield return StartRoutine(StepFireModel());

        if (!Data.FinishForceTutorial2.Value && !OwnsCar2)
            yield return StartRoutine(StepUnlockCar2());


        if (Data.superdialogtime.Value == 0)
            yield return StartRoutine(StepSuperButton());

        if (!Data.FinishTutorial3.Value)
            yield return StartRoutine(StepRedGem());
    }
}
