namespace Scrapfall.Content;

/// <summary>The week of rewards: two rows of three days, and the seventh across the page.</summary>
static class CheckinSection
{
    const int Columns = 3;
    const float GapPixels = 22;
    const float DayWidthPixels = (TaskRows.WidthPixels - (Columns - 1) * GapPixels) / Columns;
    const float DayHeightPixels = 296;
    const float ButtonWidthPixels = 440;
    const float ButtonY = 14;

    // The tutorial presses the third child.
    public static SceneObject Build()
    {
        var checkin = new CheckinAction();
        var section = Kit.Group("Checkin",
            Kit.Group("Days", [.. Enumerable.Range(0, CheckinData.CycleDays).Select(Day)]).As(out var days),
            Kit.Well("Tip", TaskRows.WidthPixels, Kit.ButtonHeightPixels,
                    Kit.Row(18,
                        Kit.Icon(Icons.Calendar, 76),
                        Kit.Caption(LString.FunctionsDialog_BG_Function_Checkin_Tip, Theme.Text, 760).Snug()))
                .Anchored(Anchor.Bottom, 0, ButtonY)
                .As(out checkin.tip),
            Kit.Button("Button", LString.FunctionsDialog_BG_Function_Achievement_AchievementItem_Button_Text,
                    checkin.OnButtonCollectClick, width: ButtonWidthPixels)
                .Anchored(Anchor.BottomLeft, 0, ButtonY)
                .Exposing(out checkin.collect),
            Kit.VideoButton("ButtonAd", LString.FunctionsDialog_BG_Function_Achievement_AchievementItem_ButtonAd_Text_1,
                    checkin.OnButtonCollectTwiceClick, ButtonWidthPixels)
                .Anchored(Anchor.BottomRight, 0, ButtonY)
                .Exposing(out checkin.collectTwice));
        checkin.days = days.Transform;
        return section.With(checkin);
    }

    static SceneObject Day(int index)
    {
        var day = new DayAction();
        var isLast = index == CheckinData.CycleDays - 1;
        return Kit.Card($"Day{index + 1}", isLast ? TaskRows.WidthPixels : DayWidthPixels, DayHeightPixels,
                Kit.Group("Today", PageKit.Rays(270).At(isLast ? -20 : 0, 0), PageKit.Highlight()).Hidden().As(out day.highlight),
                (isLast ? GrandAward(day) : Award(day, index < Columns ? Icons.Gem : Icons.Gems)).As(out day.award),
                Kit.Icon(Icons.Check, 170).Hidden().As(out day.check))
            .Anchored(Anchor.TopLeft, index % Columns * (DayWidthPixels + GapPixels), -8 - index / Columns * (DayHeightPixels + GapPixels))
            .With(day);
    }

    static SceneObject Award(DayAction day, Sprite icon) => Kit.Group("Award",
        Kit.Text(out day.Tday, Theme.Ink.Sized(40), 240).At(0, 104),
        Kit.Icon(icon, 136).At(0, 6),
        Kit.Text(out day.TawardCount, Theme.Text.Sized(56), 240).At(0, -94));

    static SceneObject GrandAward(DayAction day) => Kit.Group("Award",
        Kit.Text(out day.Tday, Theme.Ink.Sized(60), 260).At(-290, 4),
        Kit.Icon(Icons.GemChest, 230).At(-20, 6),
        Kit.Row(10, Kit.Icon(Icons.Gem, 84), Kit.Text(out day.TawardCount, Theme.Text.Sized(84), 180).Snug()).At(270, 4));
}
