namespace _UI.GameScript.UI;

/// <summary>Pays out the cash pool: once, or twice over for a video.</summary>
public sealed class MoneyDialog : SceneDialog
{
    public const double LeastPool = 0.01;
    public const int VideoMultiple = 2;

    const string StatisticsKind = "现金池";

    public Label moneyText = null!;

    /// <summary>Carries a <see cref="CheckButtonAd"/>, which locks it again in any frame without a video.</summary>
    public Button adButton = null!;

    static ESDouble Pool => DataController.Ins.MoneyPool;

    public void OnCollectClick()
    {
        if (Pool.Value < LeastPool)
            return;

        Stats.Cash(StatisticsKind, PayPool(1));
        DataController.Ins.CollectCount.Value++;
        Close();
    }

    public void OnDoubleClick()
    {
        if (Pool.Value >= LeastPool)
            ClaimAfterVideo("CollectMoney", "收集金钱", static () => Stats.Cash(StatisticsKind, PayPool(VideoMultiple)));
    }

    /// <summary>Pays as if a video had been watched.</summary>
    public void TutorialClick()
    {
        PayPool(VideoMultiple);
        Close();
    }

    protected override void OnFrame()
    {
        moneyText.ShowAmount(Pool.Value);
        adButton.Interactable = true;
    }

    static double PayPool(int multiple)
    {
        var amount = Pool.Value * multiple;
        Wallet.AddCash(amount);
        Pool.Value = 0;
        // The pool does not save itself, and the save must not hold both it and its pay.
        Pool.Save();
        return amount;
    }
}
