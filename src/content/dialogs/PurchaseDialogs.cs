/*
 * Builds the offer of an extra upgrade and the page that celebrates a new star. ExtraUpgrade is a
 * hidden dialog of the main screen, registered with Main. NewStar is a group of its own that is
 * neither hidden nor registered here, so its caller decides what becomes of it. In both, out
 * arguments fill the component's fields before it is attached.
 */
using static Scrapfall.Content.DialogKit;

namespace Scrapfall.Content;

/// <summary>The dialogs that a purchase may bring up.</summary>
static class PurchaseDialogs
{
    public static SceneObject ExtraUpgrade(Main main)
    {
        var dialog = new UpgradeDialog { main = main };
        main.upgradeDialog = dialog;
        return Dialog("UpgradeDialog", dialog, LString.offer_title,
            Kit.Showcase(Kit.Icon(out dialog.icon, null, 220)),
            Kit.Text(out dialog.nameText, Theme.Heading, Kit.DialogInnerPixels),
            Explanation(LString.offer_tip),
            Kit.Amount(Icons.Coin, out dialog.priceText),
            Kit.Row(30,
                Kit.GemButton("Gems", UpgradeDialog.GemPrice, dialog.OnClick).Exposing(out dialog.diamondBtn),
                Kit.VideoButton("Video", LString.ad, dialog.OnAdClick)));
    }

    /// <summary>
    /// The bonus row fits its well: 170 + 18 + 56 + 18 + 200 makes 462 of the 510 pixels.
    /// </summary>
    public static SceneObject NewStar()
    {
        // The array must have its full length before the rows are built, because each star's icon
        // is written straight into its element. A filled star lies over an empty one, so hiding
        // the element at a place leaves the empty star showing.
        var dialog = new CarUpdateDialog { _stars = new Image[StarsCtrl.MostStars] };
        return Kit.Group("CarUpdateDialog",
            Kit.Frame(LString.star_title, Kit.BackButton(),
                Kit.Row(16, [.. Enumerable.Range(0, dialog._stars.Length).Select(place =>
                    Kit.Icon(Icons.StarEmpty, 128).Containing(Kit.Icon(out dialog._stars[place], Icons.Star, 128)))]),
                Kit.Showcase(Kit.Icon(out dialog._carIcon, null, 340)),
                Kit.Caption(LString.CarUpdateDialog_Des_AllCarPrice, Theme.Prose, Kit.DialogInnerPixels),
                Kit.Row(16,
                    Kit.Amount(Icons.Star, out dialog._starNum, 250),
                    Kit.Well("Bonus", 510, 116, Kit.Row(18,
                        Kit.Text(out dialog._oldV, Theme.Text.Sized(52).In(Theme.Steel), 170).Snug(),
                        Kit.Icon(Icons.ArrowRight, 56),
                        Kit.Text(out dialog._newV, Theme.Text.Sized(64).In(Theme.Good), 200).Snug()))),
                Kit.Button("Great", LString.star_close, dialog.OnBackBtnClick, width: WideButtonPixels))).With(dialog);
    }
}
