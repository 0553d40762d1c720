namespace Scrapfall.Content;

/// <summary>The developers' pages. No player sees them, so their own words are in no text table.</summary>
static class DebugBoards
{
    const float ButtonWidthPixels = 380;

    public static SceneObject Services()
    {
        var board = new MainBoard();
        return Board("MainBoard", Kit.BackButton(),
                Kit.Row(20, Call("Login", board.OnLogin), Call("Order", board.OnOrder)),
                Kit.Row(20, Call("Video", board.OnShowRewardAd), Call("Interstitial", board.OnShowInterAd)),
                Kit.Row(20, Call("Show banner", board.OnShowBannerAd), Call("Hide banner", board.OnHideBannerAd)),
                Kit.Row(20, Call("Show native", board.OnShowNativeAd), Call("Hide native", board.OnHideNativeAd)),
                Kit.Row(20, Call("Show float", board.OnShowFloatAd), Call("Hide float", board.OnHideFloatAd)),
                Kit.Row(20, Place("Native advert").Exposing(out board.nativeAd), Place("Floating advert").Exposing(out board.floatAd)),
                Call("Texts", board.OnLocalizationTestClick))
            .With(board);
    }

    public static SceneObject Texts()
    {
        var board = new LocalizationBoard();
        return Board("LocalizationBoard", Kit.CloseButton(board.OnBackClick),
                Kit.Caption(LString.notifical_1, Theme.Text, Kit.DialogInnerPixels),
                Kit.Caption(LString.notifical_2, Theme.Prose, Kit.DialogInnerPixels, 120).Exposing(out board.dynamicText))
            .With(new BackKeyCloser(board.OnBackClick))
            .With(board);
    }

    static SceneObject Board(string name, SceneObject closeButton, params SceneObject[] rows)
    {
        var board = Kit.Dialog(name, titleKey: "", closeButton, rows);
        board.Transform.Find("BG/Title")!.Owner.GetInChildren<Label>()!.Text = name;
        return board;
    }

    static SceneObject Call(string name, Action call) =>
        Kit.Button(name, Tone.Blue, call, ButtonWidthPixels, 104, Kit.Literal(name, Theme.Text, ButtonWidthPixels));

    static SceneObject Place(string name) => Kit.Well(name, ButtonWidthPixels, 220, Kit.Literal(name, Theme.Small, ButtonWidthPixels));
}
