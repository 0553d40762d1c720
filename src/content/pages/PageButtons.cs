namespace Scrapfall.Content;

/// <summary>The main screen's ways to the pages.</summary>
static class PageButtons
{
    const float SizePixels = 112;

    public static void AddTo(Hud hud, RedDiamondMod redDiamonds, out Button taskButton)
    {
        var settings = new SetButton();
        var station = new GasStationButton();
        hud.Dialogs.Containing(AchievementBoard.Build(out var achievements));
        hud.AddSettings(Kit.IconButton("Settings", Tone.Steel, Icons.Settings, settings.OnSetButtonClick).With(settings));

        // The one that comes and goes is on top, so that the others never move.
        hud.AddSideButtons(
            RedDiamonds(redDiamonds),
            Side("Tasks", Tone.Blue, Icons.Tasks, hud.Main.OnTaskBtnClick)
                .Containing(Kit.RedDot().Hidden().As(out var taskDot))
                .With(new TaskReminder { redPoint = taskDot })
                .With<AutoActive>()
                .Exposing(out taskButton),
            Side("Achievements", Tone.Purple, Icons.Trophy, achievements.OnOpenClick)
                .Containing(Kit.RedDot().Hidden().Exposing(out Image achievementDot))
                .With(new AchievementButton { achievementDialog = achievements, redPoint = achievementDot }),
            Side("GasStation", Tone.Steel, Icons.GasPump, station.Click).With(station));
    }

    static SceneObject Side(string name, Tone tone, Sprite icon, Action onClick) =>
        Kit.RoundButton(name, tone, onClick, SizePixels, Kit.Icon(icon, 72).At(0, 3));

    static SceneObject RedDiamonds(RedDiamondMod mode)
    {
        var offer = new RedDiamondButton { redDiamondModel = mode };
        return Kit.RoundButton("RedDiamonds", Tone.Blue, offer.OnClick, SizePixels,
                Kit.Ring(out offer.progress, Color.White, SizePixels - 10),
                Kit.Icon(Icons.RedDiamond, 64).At(0, -2),
                HudKit.VideoSign(out offer.adIcon).Anchored(Anchor.TopRight, 14, 8).ShownWhile(() => mode.CloseFinger),
                Kit.Text(out offer.timerText, Theme.Small, SizePixels).At(0, -48).With(new RedDiamondLeftTime { RedDiamondMod = mode }))
            .Containing(Fingers.Hint().Hidden().As(out offer.finger))
            .Offering(offer, Tone.Blue)
            .As(out mode.redDiamondButton);
    }
}
