/*
 * Both ways to pay test the cash price, close the dialog and leave the purchase to Main. Gems are
 * taken here at once, while the video path buys only from its callback. The type must be set
 * before the dialog is activated, because OnEnable reads it for the icon, name and price.
 */
namespace _UI.GameScript.UI;

/// <summary>Offers one more purchase of a component, for a video or for gems on top of its price.</summary>
public sealed class UpgradeDialog : SceneDialog
{
    public const int GemPrice = 10;

    const string StatisticsKind = "升级设备";

    public ComponentType type;
    public Main main = null!;
    public Button diamondBtn = null!;
    public Image icon = null!;
    public Label nameText = null!, priceText = null!;

    static ESInt Gems => DataController.Ins.Gem;

    public void OnClick()
    {
        if (Gems.Value < GemPrice)
        {
            CommonTip.Show(LString.gem_not_enough.ToLocalized());
            return;
        }

        // Close comes last, so an unaffordable price leaves the dialog open, and only the click
        // that closed it spends gems.
        if (TellIfUnaffordable() || !Close())
            return;

        Gems.Value -= GemPrice;
        main.OnUpgradeComponent(type);
        Stats.Gems(StatisticsKind, -GemPrice);
    }

    public void OnAdClick()
    {
        if (TellIfUnaffordable())
            return;

        RewardedVideo.TellIfNotReady();
        ClaimAfterVideo("Upgrade", StatisticsKind, () => main.OnUpgradeComponent(type));
    }

    protected override void OnEnable()
    {
        UIGrey.SetBtnDisableGrey(diamondBtn, Gems.Load() >= GemPrice);
        icon.Sprite = main.componentDropListManager.items.First(item => item.type == type).icon.Sprite;
        nameText.Text = ComponentDropListManager.TitleOf(type);
        priceText.ShowAmount(main.NextPriceOf(type) ?? 0);
    }

    bool TellIfUnaffordable()
    {
        // A null price compares as false, so a component without a next price is refused too.
        if (main.NextPriceOf(type) <= Wallet.Cash)
            return false;

        CommonTip.Show(LString.cash_not_enough.ToLocalized());
        return true;
    }
}
