namespace _UI.GameScript;

public sealed partial class Tutorial
{
    const double LeastCashForCar2 = 200;
    const int LevelForCar2 = 3;
    const float ScrollTipSeconds = 5;

    // The player is left alone for this long before each lesson.
    const float FireDelaySeconds = 5;
    const float Car2DelaySeconds = 3;
    const float SuperDelaySeconds = 10;

    static bool OwnsCar2 => Data.Car2Level.Load() != 0;

    /// <summary>After a windfall, the player level that unlocks the vehicle takes some seconds to follow the cash.</summary>
    bool CanBuyCar2 =>
        Wallet.Cash >= LeastCashForCar2
        && FindLevel(Wallet.Cash) >= LevelForCar2
        && mainUI.carDropListManager.Cut >= 2
        && Wallet.Cash >= ConfigController.Ins.GetCarCostByLevelAndCarIndex(1, 2);

    /// <summary>Dialogs, pages and videos all cover the middle of the screen, which the main screen leaves free.</summary>
    static bool IsPlayerBusy => Input.IsPointerHeld || UiEvents.Covers(Screen.Size / 2);

    /// <summary>Offer fire mode, whose button has a finger of its own.</summary>
    public IEnumerator<Wait> StepFireModel()
    {
        yield return Wait.Seconds(FireDelaySeconds);
        var fire = FireModel.Ins;
        fire.AllowShowTutorial.Value = true;
        fire.OpenFireButton();
        yield return Wait.Until(() => fire.finishTutorial.Value);
    }

    /// <summary>Buy the second vehicle as soon as it is affordable, unless the player is quicker.</summary>
    public IEnumerator<Wait> StepUnlockCar2()
    {
        yield return Wait.Until(static () => Data.FireButtonCloseFinger.Value);
        yield return Wait.Seconds(Car2DelaySeconds);
        yield return Wait.Until(() => OwnsCar2 || (Data.FinishTutorial.Value && CanBuyCar2 && !IsPlayerBusy));
        if (OwnsCar2)
            yield break;

        IsBlocking = true;
        ScrollListToStart();
        if (!darDropList.IsPush)
        {
            guide.PointAt(pushButton.Transform, LString.Tutorial_NewVehicle);
            yield return Press(darDropList.pushButton.Clicked.Invoke);
            yield return Wait.Seconds(MoveSeconds);
        }

        yield return Press(car2UpgradeButton, LString.Tutorial_BuyNext, car2UpgradeButton.Transform.Parent);

        // This leaves the gears out of sight for the first time.
        PanTo(factory2.Transform.Position.Y, MoveSeconds);
        guide.Tell(LString.Tutorial_Scroll);
        CallLater(guide.Hide, ScrollTipSeconds);
        IsBlocking = false;
        Data.FinishForceTutorial2.Value = true;
    }

    /// <summary>Point at the super-mode button.</summary>
    public IEnumerator<Wait> StepSuperButton()
    {
        yield return Wait.Seconds(SuperDelaySeconds);
        yield return Wait.Until(static () => FireModel.Ins.finishTutorial.Value);
        if (fingerinSuper.IsAlive())
            fingerinSuper.SetActive(true);
        yield return Wait.Until(static () => Data.superdialogtime.Value != 0);
    }

    public IEnumerator<Wait> StepRedGem()
    {
        yield return Wait.Frame;
    }

    /// <summary>Offline earnings wait for this flag, so a player who finds the vehicle alone gets it too, whatever step is open.</summary>
    static IEnumerator<Wait> AwaitSecondVehicle()
    {
        yield return Wait.Until(static () => OwnsCar2);
        Data.FinishForceTutorial2.Value = true;
    }

    void ScrollListToStart() => carDropListContent.Owner.GetInParents<ScrollView>()!.Offset = 0;
}
