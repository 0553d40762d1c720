namespace Scrapfall.Content;

/// <summary>The achievement dialog: a part of the scene whose canvas is off until it is opened.</summary>
static class AchievementBoard
{
    public static SceneObject Build(out AchievementDialog dialog)
    {
        dialog = new AchievementDialog();
        var rows = Kit.Column(TaskRows.GapPixels, [.. Achievements.InOrder.Select(TaskRows.Fixed)]);
        dialog.items = [.. rows.GetAllInChildren<AchievenmentItem>()];
        var board = Kit.Group("AchievementDialog",
            Kit.Dimming(),
            Kit.Frame(LString.achievement, Kit.CloseButton(dialog.OnCloseClick),
                    TaskRows.FrameWidthPixels, Kit.FrameTopPixels + TaskRows.ListHeightPixels + 60,
                    rows.Anchored(Anchor.Top, 0, -Kit.FrameTopPixels))
                .Exposing(out PopIn popIn));
        dialog.Opened += popIn.Play;
        return board.With(new Canvas { Enabled = false }).With(dialog).With(new BackKeyCloser(dialog.OnCloseClick));
    }
}
