namespace _UI.GameScript.UI;

/// <summary>
/// A bubble that, from the fourth vehicle on, now and then offers hours of income for a video, and says how much cash that is.
/// </summary>
public sealed class FreeMoney : Component
{
    public const int IncomeHours = 3;
    public const float HiddenSeconds = 120;
    public const float ShownSeconds = 20;

    /// <summary>The cash that the video pays, which follows the rate.</summary>
    public Label cashText = null!;

    Canvas Bubble => Get<Canvas>()!;

    public void OnClick()
    {
        if (!Bubble.Enabled || RewardedVideo.TellIfNotReady())
            return;

        RewardedVideo.Show("fireModel", () =>
        {
            RewardedVideo.Count("免费金钱");
            Wallet.AddIncomeOf(IncomeHours);
            Bubble.Enabled = false;
        });
    }

    protected override void OnStart() => StartRoutine(ComeAndGo());

    /// <summary>While the bubble is shown, its cash follows the rate.</summary>
    protected override void OnFrame()
    {
        if (Bubble.Enabled)
            ShowCash();
    }

    void ShowCash() => cashText.ShowAmount(Wallet.IncomeOf(IncomeHours));

    IEnumerator<Wait> ComeAndGo()
    {
        while (true)
        {
            Bubble.Enabled = false;
            while (DataController.Ins.Car4Level.Load() < 1)
                yield return Wait.Frame;
            yield return Wait.Seconds(HiddenSeconds);

            // Never with the amount of its last visit, not even for the frame in which it comes.
            ShowCash();
            Bubble.Enabled = true;
            yield return Wait.Seconds(ShownSeconds);
        }
    }
}
