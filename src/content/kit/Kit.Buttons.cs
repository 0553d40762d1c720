namespace Scrapfall.Content;

public static partial class Kit
{
    public const float ButtonWidthPixels = 360;
    public const float ButtonHeightPixels = 124;

    const float ButtonIconPixels = 68;
    const float ButtonMarginPixels = 22;

    /// <summary>The face of a button ends in a darker lip, so its middle is above the rectangle's.</summary>
    const float FaceLiftPixels = 5;

    public static readonly TextLook ButtonText = Theme.Text.Sized(46);

    /// <summary>A button with any content, in a row. It turns to steel while it is not interactable.</summary>
    public static SceneObject Button(string name, Tone tone, Action? onClick, float width, float height, params SceneObject[] content) =>
        Pressable(name, Theme.Button(tone), Theme.Button(Tone.Steel), onClick, Row(10, content).At(0, FaceLiftPixels)).Sized(width, height);

    /// <summary>A button with a caption from the text tables, and perhaps an icon before it.</summary>
    public static SceneObject Button(
        string name, string key, Action? onClick, Tone tone = Tone.Green, Sprite? icon = null, float width = ButtonWidthPixels) =>
        Button(name, tone, onClick, icon, width, room => Caption(key, ButtonText, room));

    /// <summary>A button for an offer that takes a video.</summary>
    public static SceneObject VideoButton(string name, string key, Action? onClick, float width = ButtonWidthPixels) =>
        Button(name, key, onClick, Tone.Blue, Icons.Video, width);

    /// <summary>A button for an offer that costs gems.</summary>
    public static SceneObject GemButton(string name, int price, Action? onClick, float width = ButtonWidthPixels) =>
        Button(name, Tone.Purple, onClick, Icons.Gem, width, room => Literal($"{price}", ButtonText, room));

    /// <summary>A square button that shows only an icon.</summary>
    public static SceneObject IconButton(string name, Tone tone, Sprite icon, Action? onClick, float size = 104) =>
        Button(name, tone, onClick, size, size, Icon(icon, size * 0.62f));

    /// <summary>A round button; its content lies stacked on its face.</summary>
    public static SceneObject RoundButton(string name, Tone tone, Action? onClick, float size, params ReadOnlySpan<SceneObject> content) =>
        Pressable(name, Theme.RoundButton(tone), Theme.RoundButton(Tone.Steel), onClick, content).Sized(size, size);

    /// <summary>Makes anything a button: its "Face" answers hover and press, and a click is heard.</summary>
    public static SceneObject Pressable(
        string name, Sprite face, Sprite? deadFace, Action? onClick, params ReadOnlySpan<SceneObject> content)
    {
        var button = Responsive(name, new Button(), face, deadFace, content);
        if (onClick is not null)
            button.Get<Button>()!.Clicked.Add(onClick);
        return button;
    }

    static SceneObject Button(string name, Tone tone, Action? onClick, Sprite? icon, float width, Func<float, SceneObject> text)
    {
        var room = width - 2 * ButtonMarginPixels;
        SceneObject[] content = icon is null ? [text(room)] : [Icon(icon, ButtonIconPixels), text(room - ButtonIconPixels - 10).Snug()];
        return Button(name, tone, onClick, width, ButtonHeightPixels, content);
    }

    // The face moves inside a target that does not, so a press at the very edge is still there when it is released.
    static SceneObject Responsive(string name, Control control, Sprite face, Sprite? deadFace, ReadOnlySpan<SceneObject> content) =>
        new SceneObject(name, Group("Face", content).With(out var image, new Image { Sprite = face, TakesPointer = false }))
            .With<Empty4Raycast>()
            .With(control)
            .With(out var effect, new UIButtonScale
            {
                tweenTarget = image.Transform,
                hover = new Vector3(1.04f),
                pressed = new Vector3(0.94f),
                duration = 0.08f,
            })
            .With(new ButtonLook(control, image, deadFace, effect));
}
