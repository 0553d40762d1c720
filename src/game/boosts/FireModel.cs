/*
 * Counts leftTime down, tells GameController whether fire mode is running, and decides when
 * fireButton shows. Offers from the routine, BuffButton and OpenGate all go through
 * OpenFireButton, which refuses until finishTutorial or AllowShowTutorial is true. OnFrame hides
 * the button after 20 seconds unless fire time remains.
 */
namespace _UI.GameScript.Game;

/// <summary>Fire mode: a minute at full boost, for which a button is offered now and then.</summary>
public sealed class FireModel : Singleton<FireModel>
{
    public const float GrantSeconds = 60;
    public const float OfferSeconds = 20;

    /// <summary>With less than this left, the mode counts as over.</summary>
    public const float SpentSeconds = 0.01f;

    const float OfferPeriodSeconds = 60;
    const float GateDelaySeconds = 10;

    /// <summary>Lets the button be offered before the player has ever taken fire mode.</summary>
    public readonly EventData<bool> AllowShowTutorial = new();
    public SceneObject fireButton = null!;
    public ESFloat leftTime = null!;
    public ESBool finishTutorial = null!;

    /// <summary>Seconds since the button was last offered.</summary>
    public float buttonActiveTimer;

    bool _openTimer;

    public void OpenFireModel()
    {
        // Adds to what is left: a grant at 15 seconds makes 75.
        leftTime.Value += GrantSeconds;
        OpenFireButton();
    }

    public void OpenFireButton()
    {
        if (fireButton.ActiveSelf || !(finishTutorial.Value || AllowShowTutorial.Value))
            return;

        fireButton.SetActive(true);
        buttonActiveTimer = 0;
    }

    public bool OpenTutorialCondition() => !finishTutorial.Value && DataController.Ins.Car3Level.Load() > 0;

    protected override void OnWake()
    {
        base.OnWake();
        leftTime = new ESFloat("fire_model_left_time", 0);
        finishTutorial = new ESBool("finish_tutorial_fire_model", false);
        finishTutorial.OnValueChange += AllowShowTutorial.CloseWhenFinished;
    }

    protected override void OnStart()
    {
        if (leftTime.Value > SpentSeconds)
            OpenFireButton();
        else
            fireButton.SetActive(false);
        StartRoutine(OfferNowAndThen());
    }

    protected override void OnFrame()
    {
        var isRunning = leftTime.Value > 0;
        GameController.Ins.IsOpenFire = isRunning;
        // The last step can land below 0, as 0.01 - 0.016 = -0.006; the next frame then counts as
        // not running and writes 0.
        leftTime.Value = isRunning ? leftTime.Value - Time.Delta : 0;

        if (fireButton.ActiveSelf)
        {
            buttonActiveTimer += Time.Delta;
            // The timer also counts during fire mode, so a button older than 20 seconds goes as
            // soon as the time is spent.
            fireButton.SetActive(buttonActiveTimer < OfferSeconds || leftTime.Value >= SpentSeconds);
        }

        if (!_openTimer && OpenTutorialCondition())
        {
            // Queues the task only once, though the condition can stay true for many frames.
            _openTimer = true;
            Timer.Ins.AddTask(OpenGate, GateDelaySeconds);
        }
    }

    void OpenGate()
    {
        // Checked again, since the tutorial may have been finished during the delay.
        AllowShowTutorial.Value = !finishTutorial.Value;
        OpenFireButton();
    }

    IEnumerator<Wait> OfferNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(OfferPeriodSeconds);
            OpenFireButton();
        }
    }
}
