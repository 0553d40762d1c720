/*
 * Builds a button with a stretched label once, then renames, moves and refills it at each Show.
 * Its click handler only sets a flag, which waits for TakeClick.
 */
namespace Scrapfall.Engine;

/// <summary>The widgets behind one call of the <see cref="DebugGui"/>, kept from frame to frame.</summary>
sealed class DebugSlot
{
    const int TextPixels = 36;

    static readonly Color Face = new(0.1f, 0.1f, 0.1f, 0.85f);

    readonly Label _label;
    bool _clicked;

    public DebugSlot(SceneObject overlay)
    {
        _label = new Label { Style = new TextStyle { Size = TextPixels } };
        Root = new SceneObject("Slot", new SceneObject("Text").Stretched().With(_label))
            .With(new Image { Color = Face })
            .With(new Button(() => _clicked = true));
        overlay.Containing(Root);
    }

    public SceneObject Root { get; }

    public void Show(string text, Rect area)
    {
        // The area measures downwards and the anchored position upwards, hence the minus.
        Root.Named(text).Anchored(Anchor.TopLeft, area.X, -area.Y).Sized(area.Width, area.Height).SetActive(true);
        _label.Text = text;
    }

    public bool TakeClick()
    {
        // Cleared on reading, so a click is reported once.
        var clicked = _clicked;
        _clicked = false;
        return clicked;
    }
}
