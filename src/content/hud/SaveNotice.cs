namespace Scrapfall.Content;

/// <summary>Tells the player, over whatever is open, that their progress is not reaching the disk, for as long as it is not.</summary>
static class SaveNotice
{
    const float WidthPixels = 960;
    const float HeightPixels = 124;
    const float MarginPixels = 34;

    /// <summary>Under the top bar and its badges, clear of the figures in them.</summary>
    const float TopPixels = TopBar.HeightPixels + 104;

    public static SceneObject Build() =>
        Kit.Layer("SaveNotice", Depth.Notices,
            new SceneObject("Notice",
                    Kit.Caption(LString.save_failing, Theme.Text.Sized(34).Wrapped, WidthPixels - 2 * MarginPixels, HeightPixels - 24))
                .With(new Image { Sprite = Theme.Button(Tone.Red), TakesPointer = false })
                .Sized(WidthPixels, HeightPixels)
                .Anchored(Anchor.Top, 0, -TopPixels)
                .ShownWhile(() => Preferences.SavingFails));
}
