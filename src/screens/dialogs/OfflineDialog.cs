namespace _UI.GameScript.Util.UI;

/// <summary>Pays the offline earnings: once however it is left, or five times over for a video.</summary>
public sealed class OfflineDialog : SceneDialog
{
    public const int VideoMultiple = 5;

    public double reward;
    public Label rewardText = null!;
    public Button buttonAd = null!;

    ESDouble _money = null!;

    public void OnClick()
    {
        if (Close())
            Pay(1);
    }

    public override void OnCloseClick() => OnClick();

    public void OnAdClick() => ClaimAfterVideo("Offline", "收集离线收益", () => Pay(VideoMultiple));

    protected override void OnWake() => _money = DataController.Ins.Money;

    protected override void OnFrame() => rewardText.ShowAmount(reward);

    protected override void OnQuit() => OnClick();

    // In a restart, the controllers may be gone already.
    protected override void OnDestroy() => _money.Deposit(reward);

    void Pay(int multiple)
    {
        var amount = reward * multiple;
        reward = 0;
        Wallet.AddCash(amount);
        Stats.Cash("离线收益", amount);
    }
}
