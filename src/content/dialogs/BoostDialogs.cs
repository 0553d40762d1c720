/*
 * Builds the super, fire and lucky-multiple dialogs, which DialogKit.Dialog leaves hidden in the
 * scene until they are opened. Each method creates the dialog's component, gives it its model or
 * factory, and lets the widgets fill its fields through out arguments. Super and Fire register
 * their dialog with Main themselves, while LuckyMultiple returns its own through an out parameter
 * for Hud to pass on.
 */
using static Scrapfall.Content.DialogKit;

namespace Scrapfall.Content;

/// <summary>The dialogs that start a timed boost.</summary>
static class BoostDialogs
{
    /// <summary>
    /// The order of the chain matters: ADActive needs the sign that VideoButton gives out and the
    /// CheckButtonAd attached just before it. The finger follows the model, and is seen until the
    /// tutorial is finished.
    /// </summary>
    public static SceneObject Super(Main main, SuperModel model)
    {
        var dialog = new SuperDialog { superModel = model };
        main.superDialog = dialog;
        return Dialog("SuperDialog", dialog, LString.super_title,
                HudKit.Gauge(out dialog.pointer).WithScale(),
                Kit.Text(out _, Theme.Heading.In(Theme.Cash), Kit.DialogInnerPixels).With(new SuperMulText { superModel = model }),
                Kit.Amount(Icons.Clock, out dialog.leftTimeText),
                Explanation(LString.super_tip),
                VideoButton(dialog.OnClick, out var sign, out dialog.buttonText, WideButtonPixels)
                    .Exposing(out dialog.adButton)
                    .Containing(HudKit.Finger().At(-170, -10).ShownWhile(() => !model.finishTutorial.Value))
                    .With(out CheckButtonAd check)
                    .With(new ADActive { ima = sign, checkButtonAd = check }))
            .ClosingOnBackdrop(main);
    }

    public static SceneObject Fire(Main main, FireModel model)
    {
        var dialog = new FireDialog { fireModel = model };
        main.fireDialog = dialog;
        // Made ahead of the dialog because the label it gives out gets a helper of its own on the
        // next line.
        var duration = Kit.Amount(Icons.Clock, out var minutes);
        // The cast comes before the division, so this is whole minutes rounded down: 150 seconds
        // would read as 2.
        minutes.Owner.With(new MinuteTextHelp { minute = (int)FireModel.GrantSeconds / 60 });
        return Dialog("FireDialog", dialog, LString.fire_title,
            Kit.Showcase(Icons.Flame),
            Explanation(LString.fire_tip),
            duration,
            Kit.Button("Start", LString.fire_start, dialog.OnAdClick, width: WideButtonPixels)
                .Exposing(out dialog.adButton)
                .Containing(HudKit.Finger().At(-170, -10).As(out dialog.finger)));
    }

    /// <summary>
    /// The title picture starts without a sprite or a size, and the dialog holds the handle to fill
    /// it in. The out parameter is assigned first, since the rows below write into its fields.
    /// </summary>
    public static SceneObject LuckyMultiple(out LuckMultipleDialog dialog, LuckToolFactory factory)
    {
        dialog = new LuckMultipleDialog { factory = factory };
        return Dialog("LuckMultipleDialog", dialog, LString.luck_title,
            Kit.Showcase(Kit.Icon(out dialog.title, null, 0)),
            Kit.Text(out dialog.tipText, Theme.Text.Sized(48), Kit.DialogInnerPixels, 90),
            VideoButton(dialog.OnAdClick, out _, out dialog.adButtonText, WideButtonPixels).With<CheckButtonAD1>());
    }
}
