/*
 * Each way out closes the dialog before it pays, and pays only if the dialog was still open. The
 * amount is worked out from the rate at that moment, so it follows the label, which is refreshed
 * every frame.
 */
namespace _UI.GameScript.UI;

/// <summary>The lucky coin: five minutes of income, or a multiple of that for a video or for gems.</summary>
public sealed class LuckMoneyDialog : SceneDialog
{
    public const int VideoMultiple = 5;
    public const int GemMultiple = 8;
    public const int GemPrice = 12;

    const int IncomeSeconds = 300;

    public Label moneyText = null!;

    public double currentLuckMoney => GameController.Ins.MadeRate * IncomeSeconds;

    public override void OnCloseClick()
    {
        if (Close())
            Pay(1);
    }

    public void OnAdClick() => ClaimAfterVideo("fireModel", "幸运硬币", () => Pay(VideoMultiple));

    public void OnDiamondClick()
    {
        var gems = DataController.Ins.Gem;
        // Gems are checked before Close, so a player with too few keeps the dialog and its other
        // rewards.
        if (gems.Value < GemPrice || !Close())
            return;

        gems.Value -= GemPrice;
        Pay(GemMultiple);
    }

    protected override void OnFrame() => moneyText.ShowAmount(currentLuckMoney);

    void Pay(int multiple)
    {
        var amount = currentLuckMoney * multiple;
        Wallet.AddCash(amount);
        Stats.Cash("幸运道具", amount);
    }
}
