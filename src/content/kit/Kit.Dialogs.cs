namespace Scrapfall.Content;

public static partial class Kit
{
    public const float DialogWidthPixels = 900;

    /// <summary>The width that a dialog leaves for its rows.</summary>
    public const float DialogInnerPixels = 780;

    /// <summary>How far the title banner reaches into a frame.</summary>
    public const float FrameTopPixels = 96;

    const float FrameBottomPixels = 66;

    /// <summary>A whole dialog of the main screen: a frame round its rows, over a dimmed screen that takes no presses.</summary>
    public static SceneObject Dialog(string name, string titleKey, SceneObject? closeButton, params SceneObject[] rows) =>
        Group(name, Dimming(), Frame(titleKey, closeButton, rows));

    /// <summary>A frame that is as high as its rows. For a page, which gets its dimming from a <see cref="BGBlack"/>.</summary>
    public static SceneObject Frame(string titleKey, SceneObject? closeButton, params SceneObject[] rows)
    {
        var column = Column(28, rows).Anchored(Anchor.Top, 0, -FrameTopPixels);
        return Frame(titleKey, closeButton, DialogWidthPixels, column.Rect.Area.Height + FrameTopPixels + FrameBottomPixels, column);
    }

    /// <summary>A panel named "BG" that eases in, with a title banner across its top edge and its content placed freely.</summary>
    public static SceneObject Frame(
        string titleKey, SceneObject? closeButton, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Plate("BG", Theme.Panel, width, height, content)
            .Containing(Plate("Title", Theme.Banner, 640, 120, Caption(titleKey, Theme.Heading, 540).At(0, FaceLiftPixels))
                .Anchored(Anchor.Top, Anchor.Centre, 0, 0))
            .Containing(closeButton is null ? [] : [closeButton.Anchored(Anchor.TopRight, Anchor.Centre, -36, -24)])
            .With<CanvasGroup>()
            .With<PopIn>();

    /// <summary>For a dialog; on a page, use <see cref="BackButton"/>.</summary>
    public static SceneObject CloseButton(Action? onClick) =>
        RoundButton("BtnClose", Tone.Red, onClick, 104, Icon(Icons.Close, 50).At(0, 3));

    /// <summary>Closes the topmost page, also on the back key.</summary>
    public static SceneObject BackButton() => CloseButton(null).With<MenuBackBtn>();

    public static SceneObject Dimming() => Group("Dimming").With(new Image { Color = Theme.Dimming }).With<WheelShield>();

    /// <summary>What a dialog is about, large, in front of slowly turning rays.</summary>
    public static SceneObject Showcase(Sprite icon) => Showcase(Icon(icon, 220));

    public static SceneObject Showcase(SceneObject subject) =>
        new SceneObject("Showcase", Icon(Theme.Rays, 400).With(new Spin { DegreesPerSecond = -14 }), subject).Sized(400, 280);
}
