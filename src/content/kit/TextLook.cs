namespace Scrapfall.Content;

/// <summary>A text style with its colour. Start from one of the <see cref="Theme"/>'s and vary it.</summary>
public readonly record struct TextLook(TextStyle Style, Color Color)
{
    public TextLook Left => this with { Style = Style with { Alignment = Anchor.Left } };

    public TextLook Wrapped => this with { Style = Style with { Wraps = true } };

    public TextLook In(Color color) => this with { Color = color };

    /// <summary>The outline, if there is one, grows with the letters.</summary>
    public TextLook Sized(int pixels) =>
        this with { Style = Style with { Size = pixels, OutlineWidth = Style.OutlineWidth > 0 ? 2 + MathF.Round(pixels / 16f) : 0 } };
}
