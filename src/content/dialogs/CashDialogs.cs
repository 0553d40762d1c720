/*
 * Builds the dialogs for offline earnings, the cash pool and the lucky coin, each offering a plain
 * collect beside a multiple. The buttons call methods of the dialog's component, and the widgets
 * it must update are written into its fields while the rows are built. Pool registers its dialog
 * with Main, and the other two return theirs through out parameters, which Hud passes on.
 */
using static Scrapfall.Content.DialogKit;

namespace Scrapfall.Content;

/// <summary>The dialogs that pay cash.</summary>
static class CashDialogs
{
    /// <summary>
    /// The caption's multiple is read from OfflineDialog.VideoMultiple, so change it there and not
    /// in the layout.
    /// </summary>
    public static SceneObject OfflineEarnings(out OfflineDialog dialog)
    {
        dialog = new OfflineDialog();
        return Dialog("OfflineDialog", dialog, LString.shouyi,
            Kit.Showcase(Icons.CashChest),
            Explanation(LString.offline_tip),
            Kit.Amount(Icons.Coin, out dialog.rewardText),
            Kit.Row(30,
                Kit.Button("Collect", LString.collect, dialog.OnClick),
                MultiplyButton(OfflineDialog.VideoMultiple, dialog.OnAdClick).Exposing(out dialog.buttonAd).With<CheckButtonAD1>()));
    }

    /// <summary>
    /// The one dialog here that a click on the backdrop closes. The others are left without it,
    /// since DialogKit keeps that for dialogs that lose nothing by being closed.
    /// </summary>
    public static SceneObject Pool(Main main)
    {
        var dialog = new MoneyDialog();
        main.moneyDialog = dialog;
        return Dialog("MoneyDialog", dialog, LString.pool_title,
                Kit.Showcase(Icons.PiggyBank),
                Kit.Amount(Icons.Coin, out dialog.moneyText),
                Kit.Row(30,
                    Kit.Button("Collect", LString.collect, dialog.OnCollectClick),
                    MultiplyButton(MoneyDialog.VideoMultiple, dialog.OnDoubleClick).Exposing(out dialog.adButton).With<CheckButtonAd>()))
            .ClosingOnBackdrop(main);
    }

    /// <summary>
    /// Collect runs OnCloseClick, the same handler as the close button that DialogKit.Dialog adds,
    /// so a change to it affects both.
    /// </summary>
    public static SceneObject LuckyCoin(out LuckMoneyDialog dialog)
    {
        dialog = new LuckMoneyDialog();
        return Dialog("LuckMoneyDialog", dialog, LString.luck_coin,
            Kit.Showcase(Icons.CashBag),
            Kit.Amount(Icons.Coin, out dialog.moneyText),
            Kit.Row(20,
                MultiplyButton(LuckMoneyDialog.VideoMultiple, dialog.OnAdClick).With<CheckButtonAD1>(),
                GemsForMultipleButton(LuckMoneyDialog.GemPrice, LuckMoneyDialog.GemMultiple, dialog.OnDiamondClick).With<DiamondActive>()),
            Kit.Button("Collect", LString.collect, dialog.OnCloseClick));
    }
}
