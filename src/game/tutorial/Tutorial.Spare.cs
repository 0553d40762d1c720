namespace _UI.GameScript;

// A second lesson, to be run in this order. The game does not give it.
public sealed partial class Tutorial
{
    /// <summary>Tap the boost once.</summary>
    public IEnumerator<Wait> Step7()
    {
        IsBlocking = true;
        guide.PointAt(SpeedButton.Transform, LString.buff);
        yield return Press(SpeedButton.Clicked.Invoke);
    }

    /// <summary>Collect twice the cash pool, for once without a video.</summary>
    public IEnumerator<Wait> Step8()
    {
        var videoCheck = collectAdButton.Get<CheckButtonAd>()!;
        var label = collectAdButton.Owner.GetInChildren<Label>()!;
        var usualText = label.Text;
        guide.GlideTo(collectAdButton.Transform, LString.collect);
        videoCheck.Enabled = false;
        collectAdButton.Interactable = true;
        label.Text = LString.free.ToLocalized();
        yield return Press(moneyDialog.TutorialClick);

        videoCheck.Enabled = true;
        label.Text = usualText;
        guide.Hide();
        yield return Wait.Seconds(MoveSeconds);
    }

    /// <summary>Open the vehicle list.</summary>
    public IEnumerator<Wait> Step9()
    {
        guide.PointAt(pushButton.Transform, LString.Tutorial_NewVehicle);
        yield return Press(darDropList.OnPushClick);
        guide.Hide();
        yield return Wait.Seconds(MoveSeconds);
    }

    /// <summary>Buy the second vehicle.</summary>
    public IEnumerator<Wait> Step10()
    {
        ScrollListToStart();
        guide.PointAt(car2UpgradeButton.Transform, LString.Tutorial_BuyNext);
        yield return Press(car2UpgradeButton.Clicked.Invoke);

        darDropList.OnPullClick();
        guide.Hide();
        IsBlocking = false;
        Data.FinishTutorial2.Value = true;
    }
}
