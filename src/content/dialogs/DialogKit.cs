namespace Scrapfall.Content;

/// <summary>The pieces that the main screen's dialogs have in common.</summary>
static class DialogKit
{
    public const float WideButtonPixels = 520;

    /// <summary>A dialog that waits, closed, in the scene.</summary>
    public static SceneObject Dialog(string name, SceneDialog dialog, string titleKey, params SceneObject[] rows) =>
        Kit.Dialog(name, titleKey, Kit.CloseButton(dialog.OnCloseClick), rows)
            .Containing(Kit.Group("Shield").With<Empty4Raycast>().With<OpeningShield>())
            .With(dialog)
            .With(new BackKeyCloser(dialog.Leave))
            .Hidden();

    /// <summary>For a dialog that loses nothing by being closed: a click beside it does that too.</summary>
    public static SceneObject ClosingOnBackdrop(this SceneObject dialog, Main main)
    {
        dialog.Transform.Find("Dimming")!.Owner.With(new Button(main.CloseAllDialog));
        return dialog;
    }

    public static SceneObject Explanation(string key) => Kit.Caption(key, Theme.Prose, 640, 100);

    /// <summary>A button whose caption is set by code.</summary>
    public static SceneObject VideoButton(Action onClick, out Image sign, out Label caption, float width = Kit.ButtonWidthPixels) =>
        Kit.Button("Video", Tone.Blue, onClick, width, Kit.ButtonHeightPixels,
            Kit.Icon(out sign, Icons.Video, 68),
            Kit.Text(out caption, Kit.ButtonText, width - 124).Snug());

    /// <summary>A button that offers a multiple of the reward for a video.</summary>
    public static SceneObject MultiplyButton(int multiple, Action onClick)
    {
        var button = VideoButton(onClick, out _, out var caption);
        caption.Owner.With(new AdMulTextHelp { mul = multiple });
        return button;
    }

    public static SceneObject GemsForMultipleButton(int price, int multiple, Action onClick) =>
        Kit.Button("Gems", Tone.Purple, onClick, Kit.ButtonWidthPixels + 40, Kit.ButtonHeightPixels,
            Kit.Text(out _, Kit.ButtonText, 210).Snug().With(new AdMulTextHelp { mul = multiple }),
            Kit.Icon(Icons.Gem, 60),
            Kit.Literal($"{price}", Kit.ButtonText, 70).Snug());
}
