/*
 * Plays the opening lesson as seven coroutines, run one after another, each of which shows a
 * caption and then waits for a press or for the game to reach some state. Step1 sets IsBlocking
 * and only the end of Step6 clears it, so the steps between rely on the finger being all that can
 * be pressed. Step3 leaves in car the vehicle that Step4 breaks. FinishTutorial is set at the very
 * end, so quitting halfway replays the lesson from Step1.
 */
namespace _UI.GameScript;

public sealed partial class Tutorial
{
    public const int BoostTaps = 10;

    /// <summary>What the first vehicle leaves of the starting cash.</summary>
    const double CashBeforeIncome = 194;

    const string PagePath = "Canvas4/Group/FunctionsDialog(Clone)/BG";
    const int ClaimButtonIndex = 2;
    const float PanToCashSeconds = 3;
    const float WatchCashSeconds = 2.5f;
    const float PanToBoostSeconds = 2;
    const float WatchBoostSeconds = 3;

    static SceneObject Page => ModMenu.Ins.PanelPool[FunctionDialog.Key];

    /// <summary>The functions page's panel, which the captions leave in sight.</summary>
    static Transform? Dialog => Scene.Find(PagePath)?.Transform;

    /// <summary>Open the vehicle list.</summary>
    public IEnumerator<Wait> Step1()
    {
        IsBlocking = true;
        guide.PointAt(pushButton.Transform, LString.Tutorial_OpenList);
        yield return Press(darDropList.OnPushClick);
        yield return Wait.Seconds(MoveSeconds);
    }

    /// <summary>Buy the first vehicle.</summary>
    public IEnumerator<Wait> Step2()
    {
        yield return Press(upgradeButton, LString.Tutorial_Buy, upgradeButton.Transform.Parent);
        darDropList.pullButton.Clicked.Invoke();
    }

    /// <summary>Follow a vehicle down to the hammers; the next one, if it breaks on the way.</summary>
    public IEnumerator<Wait> Step3()
    {
        guide.Tell(LString.Tutorial_Watch);
        do
        {
            while (factory.Owner.GetInChildren<Block>() is null)
                yield return Wait.Frame;

            car = factory.Owner.GetInChildren<Block>()!;
            yield return PanTo(car.Transform.Position.Y, MoveSeconds).Finished;
            // Ends at the first touch of the hammers, or when the vehicle stops running; in that
            // case the outer loop waits for another one.
            while (car.IsRunning && car.touchHammerBreakAreaCount < 1)
            {
                View.SetPositionY(car.Transform.Position.Y);
                yield return Wait.Frame;
            }
        }
        while (!car.IsRunning);
    }

    /// <summary>Tap the vehicle, which hangs still meanwhile.</summary>
    public IEnumerator<Wait> Step4()
    {
        // Time stands still until the press, and must run again afterwards, because StepMoney
        // waits for cash that the machine has yet to earn.
        Time.Scale = 0;
        guide.PointAt(car.Transform, LString.Tutorial_Smash);
        yield return Press(car.Break);
        guide.Hide();
        Time.Scale = 1;
    }

    /// <summary>See the first cash come in.</summary>
    public IEnumerator<Wait> StepMoney()
    {
        guide.Tell(LString.Tutorial_Cash);
        // Not waited for: the camera travels while the cash is watched, and the pan in Step5 kills
        // this one if it still runs.
        PanTo(camPositionStepMoney.Position.Y, PanToCashSeconds);
        yield return Wait.Until(static () => Wallet.Cash > CashBeforeIncome);
        // The collector writes cash straight to the save, so the display is brought up to date
        // here.
        GameController.Ins.ShowMoney();
    }

    /// <summary>Tap the boost.</summary>
    public IEnumerator<Wait> Step5()
    {
        yield return Wait.Seconds(WatchCashSeconds);
        PanTo(camPositionStepSpeed.Position.Y, PanToBoostSeconds);
        // Press keeps a count of its own; this one only feeds the caption, which reads 10 at
        // first, 9 after one tap and 0 after the last.
        var tapsLeft = BoostTaps;
        guide.PointAt(SpeedButton.Transform, LString.Tutorial_Boost.ToLocalized(tapsLeft), darkens: false);
        yield return Press(Tap, BoostTaps);

        void Tap()
        {
            SpeedButton.Clicked.Invoke();
            tapsLeft--;
            guide.caption.Text = LString.Tutorial_Boost.ToLocalized(tapsLeft);
        }
    }

    /// <summary>Open the functions page and claim the check-in, unless an interrupted tutorial has done so today.</summary>
    public IEnumerator<Wait> Step6()
    {
        guide.Tell(LString.Tutorial_Boosted);
        yield return Wait.Seconds(WatchBoostSeconds);
        yield return Press(taskButton, LString.Tutorial_Tasks);

        if (ModChooseFunction.Ins.GetLoginData().IsClaimable)
        {
            camPositionStepCollect = Scene.Find($"{PagePath}/Function/Checkin/Button")!.Transform;
            guide.GlideTo(camPositionStepCollect, LString.Tutorial_Claim, Dialog);
            // The finger stands where the path above leads, but the press invokes the button at
            // this child index, so a change to the page's layout must keep both on the same
            // button.
            var checkin = Page.GetInChildren<CheckinAction>()!.Transform;
            yield return Press(checkin.Children[ClaimButtonIndex].Owner.Get<Button>()!.Clicked.Invoke);
        }

        camPositionStepClose = Scene.Find($"{PagePath}/BtnClose")!.Transform;
        guide.GlideTo(camPositionStepClose, LString.Tutorial_Close, Dialog);
        yield return Press(Page.GetInChildren<MenuBackBtn>()!.Click);

        Data.FinishTutorial.Value = true;
        guide.Hide();
        IsBlocking = false;
        yield return Wait.Frame;
    }
}
