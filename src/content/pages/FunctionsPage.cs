namespace Scrapfall.Content;

/// <summary>The page with the check-in, the daily tasks and the achievements. The tutorial finds its way by these names.</summary>
static class FunctionsPage
{
    const float TabWidthPixels = 298;
    const float TabHeightPixels = 100;
    const float SectionTopPixels = Kit.FrameTopPixels + TabHeightPixels + 16;

    public static SceneObject Build()
    {
        var choose = new FunctionChoose();
        var tabs = new ToggleGroup();
        var page = Kit.Group(FunctionDialog.Key,
            Kit.Dimming(),
            Kit.Frame(LString.task, Kit.BackButton(), TaskRows.FrameWidthPixels, SectionTopPixels + TaskRows.ListHeightPixels + 60,
                Kit.Row(13,
                        Tab(out choose.checkin, "ToggleCheckin",
                            LString.FunctionsDialog_BG_FunctionChoose_ToggleCheckin_Label, TaskReminder.IsCheckinDue),
                        Tab(out choose.daily, "ToggleDaily",
                            LString.FunctionsDialog_BG_FunctionChoose_ToggleDaily_Label, TaskReminder.IsDailyTaskDue),
                        Tab(out choose.achievement, "ToggleAchievement",
                            LString.FunctionsDialog_BG_FunctionChoose_ToggleAchievement_Label, TaskReminder.IsAchievementDue))
                    .Named("FunctionChoose")
                    .Anchored(Anchor.Top, 0, -Kit.FrameTopPixels + 8),
                new SceneObject("Function",
                        CheckinSection.Build().As(out choose.funcCheckin),
                        List("Daily", TaskRows.DailyCell).As(out choose.funcDaily),
                        List("Achievement", TaskRows.AchievementCell).As(out choose.funcAchievement))
                    .Sized(TaskRows.WidthPixels, TaskRows.ListHeightPixels)
                    .Anchored(Anchor.Top, 0, -SectionTopPixels)));

        choose.checkin.IsOn = true;
        foreach (var toggle in (Toggle[])[choose.checkin, choose.daily, choose.achievement])
            toggle.Changed += choose.ChooseFunc;
        return page.With<FunctionDialog>().With(choose);

        SceneObject Tab(out Toggle toggle, string name, string key, Func<bool> isDue) =>
            Kit.Tab(out toggle, name, key, tabs, TabWidthPixels, TabHeightPixels)
                .Containing(Kit.RedDot().Hidden().As(out var dot))
                .With(new TaskReminder { redPoint = dot, isDue = isDue });
    }

    static SceneObject List(string name, Func<SceneObject> row) =>
        Kit.Group(name)
            .With(new SimpleScroller { CellTemplate = new Template($"{name}Item", row), Spacing = new Vector2(0, TaskRows.GapPixels) })
            .Hidden();
}
