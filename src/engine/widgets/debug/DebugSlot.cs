namespace Scrapfall.Engine;

/// <summary>The widgets behind one call of the <see cref="DebugGui"/>, kept from frame to frame.</summary>
sealed class DebugSlot
{
    readonly Image _face;
    readonly Label _label;
    bool _clicked;

    public DebugSlot(SceneObject overlay)
    {
        Root = new SceneObject("Slot", new SceneObject("Text").Stretched().With(out _label))
            .With(out _face)
            .With(new Button(() => _clicked = true));
        overlay.Containing(Root);
    }

    public SceneObject Root { get; }

    /// <param name="face">Null for a bare text, which lets presses through.</param>
    public void Show(string text, Rect area, int fontSize, Color color, Color? face)
    {
        Root.Named(text).Anchored(Anchor.TopLeft, area.X, -area.Y).Sized(area.Width, area.Height).SetActive(true);
        (_face.Enabled, _face.Color) = (face is not null, face ?? Color.Clear);
        (_label.Text, _label.Color) = (text, color);
        _label.Style = new TextStyle { Size = fontSize, Alignment = face is null ? Anchor.Left : Anchor.Centre };
    }

    public bool TakeClick()
    {
        var clicked = _clicked;
        _clicked = false;
        return clicked;
    }
}
