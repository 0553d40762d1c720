/*
 * Builds the buttons for the cash pool, more games and free cash. The first two call Main and
 * write their own objects into its fields, which lets Main reach them later, whereas free cash has
 * a component of its own that takes the click.
 */
namespace Scrapfall.Content;

/// <summary>The buttons that are only there while they have something to give.</summary>
static class OfferButtons
{
    const float SizePixels = 132;

    /// <summary>
    /// The tag is as wide as the button, and its text is 12 pixels narrower.
    /// </summary>
    public static SceneObject CashPool(Main main) =>
        Kit.RoundButton("CashPool", Tone.Gold, main.OnCollectClick, SizePixels,
            Kit.Icon(Icons.PiggyBank, 88).At(0, 8),
            HudKit.Tag(SizePixels, Kit.Text(out main.moneyPoolText, Theme.Small, SizePixels - 12))).As(out main.moneyPoolBtn);

    public static SceneObject MoreGames(Main main) =>
        Kit.RoundButton("MoreGames", Tone.Blue, main.OnMoreGameBtnClick, 112, Kit.Icon(Icons.Games, 76).At(0, 4)).As(out main.moreGameBtn);

    public static SceneObject FreeCash()
    {
        var bubble = new FreeMoney();
        return Kit.RoundButton("FreeCash", Tone.Gold, bubble.OnClick, SizePixels,
                Kit.Icon(Icons.CashBag, 88).At(0, 8).With<Throb>(),
                HudKit.VideoSign(out _),
                HudKit.Tag(SizePixels, Kit.Text(out bubble.cashText, Theme.Small, SizePixels - 12)))
            .With<Canvas>()
            .With(bubble);
    }
}
