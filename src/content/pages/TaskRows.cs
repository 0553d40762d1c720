namespace Scrapfall.Content;

/// <summary>The row that shows a task, in its three uses.</summary>
static class TaskRows
{
    public const float WidthPixels = 920;
    public const float GapPixels = 12;
    public const float FrameWidthPixels = WidthPixels + 80;

    /// <summary>Room for all six achievements.</summary>
    public const float ListHeightPixels = 6 * HeightPixels + 5 * GapPixels;

    const float HeightPixels = 176;
    const float TextLeftPixels = 148;
    const float TextWidthPixels = 410;
    const float ButtonsWidthPixels = 326;

    static readonly TextLook ButtonText = Theme.Text.Sized(36);

    public static SceneObject AchievementCell()
    {
        var cell = new AchievementCell { pictureOf = task => Picture(task.acType) };
        return Achievement(out var item, videoMultiple: 2).Claiming(item, cell);
    }

    public static SceneObject DailyCell()
    {
        var item = new DailyItem();
        var cell = new DailyCell { pictureOf = task => Picture(task.daType) };
        var tip = Kit.Caption(LString.FunctionsDialog_BG_Function_Daily_DailymentItem_Container_Text2,
                Theme.Ink.Sized(38), ButtonsWidthPixels)
            .Containing(Kit.Caption(LString.FunctionsDialog_BG_Function_Daily_DailymentItem_Container_Text2_Text3,
                Theme.FaintInk, ButtonsWidthPixels).At(0, -46));
        return Row(item, videoMultiple: 2, tip.Anchored(Anchor.Right, -20, 24).Exposing(out item.Tip))
            .Sized(WidthPixels, (ListHeightPixels + GapPixels) / DailyTasks.InOrder.Count - GapPixels)
            .Claiming(item, cell);
    }

    /// <summary>A row of the achievement dialog, which wires the buttons itself.</summary>
    public static SceneObject Fixed(AchievementType type)
    {
        var row = Achievement(out var item, AchievementDialog.VideoMultiple);
        item.picture.Sprite = Picture(type);
        return row.Named($"{type}");
    }

    static SceneObject Achievement(out AchievenmentItem item, int videoMultiple)
    {
        item = new AchievenmentItem();
        return Row(item, videoMultiple, Kit.Icon(Icons.Trophy, 120).Anchored(Anchor.Right, -120, 4).As(out item.trophy));
    }

    static SceneObject Row(TaskItem item, int videoMultiple, SceneObject whenFinished) =>
        Kit.Card("Task", WidthPixels, HeightPixels,
                Kit.Icon(out item.picture, null, 112).Anchored(Anchor.Left, 22, 4),
                Kit.Text(out item.title, Theme.Ink.Left, TextWidthPixels - 100).Anchored(Anchor.Left, TextLeftPixels, 36),
                Kit.Icon(out item.Icon, Icons.Gem, 46).Anchored(Anchor.Left, TextLeftPixels + TextWidthPixels - 104, 36),
                Kit.Text(out item.reward, Theme.Text.Sized(36).Left, 68).Anchored(Anchor.Left, TextLeftPixels + TextWidthPixels - 54, 36),
                Kit.Bar(out item.bar, Tone.Green, TextWidthPixels, 48, Theme.CardTrack)
                    .Containing(Kit.Text(out item.count, Theme.Small, TextWidthPixels))
                    .Anchored(Anchor.Left, TextLeftPixels, -26),
                Kit.Row(8,
                        Kit.Button("Button", Tone.Green, null, 164, 104,
                                Kit.Caption(LString.FunctionsDialog_BG_Function_Achievement_AchievementItem_Button_Text, ButtonText, 140))
                            .Exposing(out item.button),
                        Kit.Button("ButtonAd", Tone.Blue, null, 154, 104,
                                Kit.Icon(Icons.Video, 54), Kit.Literal($"x{videoMultiple}", ButtonText, 56).Snug())
                            .Exposing(out item.adButton))
                    .Anchored(Anchor.Right, -20, 2)
                    .As(out item.buttons),
                whenFinished.Hidden())
            .With(item);

    static SceneObject Claiming<T>(this SceneObject row, TaskItem item, TaskCell<T> cell) where T : TaskCondition
    {
        item.button.Clicked.Add(cell.OnButtonCollectClick);
        item.adButton.Clicked.Add(cell.OnButtonCollectClickTwice);
        return row.With(cell);
    }

    static Sprite Picture(AchievementType type) => type switch
    {
        AchievementType.ClickDestroy => Icons.Tap,
        AchievementType.Destroy => Icons.Crush,
        AchievementType.Stars => Icons.Star,
        AchievementType.TotalMoney => Icons.Coins,
        AchievementType.OnlineTime => Icons.Clock,
        _ => Icons.Bolt,
    };

    static Sprite Picture(DailyType type) => type switch
    {
        DailyType.OnlineTime => Icons.Clock,
        DailyType.ADCount => Icons.Video,
        DailyType.LevelUp => Icons.LevelUp,
        DailyType.AddSpeedTimes => Icons.Bolt,
        _ => Icons.Tap,
    };
}
