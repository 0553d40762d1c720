namespace _UI.GameScript.Util.UI;

/// <summary>Pays the offline earnings: once however it is left, or five times over for a video.</summary>
public sealed class OfflineDialog : SceneDialog
{
    public const int VideoMultiple = 5;

    const string OwedKey = "offline_reward_owed";

    public double reward;
    public Label rewardText = null!;
    public Button buttonAd = null!;

    /// <summary>The save holds a reward until it is paid, so that a crash does not lose it.</summary>
    static double Owed
    {
        get => EncryptedPrefs.GetDouble(OwedKey, 0);
        set => EncryptedPrefs.SetDouble(OwedKey, value);
    }

    public void Offer(double earnings)
    {
        Open();
        Owed = reward = earnings;
    }

    /// <summary>Pays, once and quietly, a reward that was still on offer when the last scene ended without warning.</summary>
    public void SettleArrears()
    {
        if (IsOpen || Owed <= 0)
            return;

        DataController.Ins.Money.Deposit(Owed);
        Owed = 0;
    }

    public void OnClick()
    {
        if (Close())
            Pay(1);
    }

    public override void OnCloseClick() => OnClick();

    public void OnAdClick() => ClaimAfterVideo("Offline", "收集离线收益", () => Pay(VideoMultiple));

    protected override void OnFrame() => rewardText.ShowAmount(reward);

    void Pay(int multiple)
    {
        var amount = reward * multiple;
        Owed = 0;
        Wallet.AddCash(amount);
        Stats.Cash("离线收益", amount);
    }
}
