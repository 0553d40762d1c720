namespace Scrapfall.Content;

/// <summary>The page that starts red-diamond mode.</summary>
static class RedDiamondPage
{
    public static SceneObject Build()
    {
        var dialog = new RedDiamondDialog();
        return Kit.Dialog("RedDiamondDialog", LString.diamond_8x, Kit.BackButton(),
                Kit.Showcase(new SceneObject("Diamonds",
                    Kit.Icon(Icons.RedDiamond, 120).At(-150, -40).Turned(18),
                    Kit.Icon(Icons.RedDiamond, 120).At(150, -40).Turned(-18),
                    Kit.Icon(Icons.RedDiamond, 230))),
                Kit.Caption(LString.RedDiamondDialog_BG_Text, Theme.Prose, Kit.DialogInnerPixels, 120),
                Kit.Button("Confirm", LString.RedDiamondDialog_BG_ButtonAd_Text, dialog.OnConfirmBtnClick))
            .With(dialog);
    }
}
