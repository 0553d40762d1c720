namespace Scrapfall.Engine;

/// <summary>A text that stands in the world rather than on a canvas, aligned round its object, at 100 pixels to the unit.</summary>
public sealed class WorldText : Renderer
{
    readonly TextLayout _layout = new();
    readonly Mesh _mesh = new();
    (string?, TextStyle, Font?, int) _shown;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    private protected override void Draw(Painter painter, in Brush brush)
    {
        if (!_shown.Equals((Text, Style, Font.Default, SystemFonts.Arrivals)))
        {
            _shown = (Text, Style, Font.Default, SystemFonts.Arrivals);
            _layout.Set(Text, Style with { Wraps = false, SmallestSize = 0 }, default);
            _mesh.Clear();
            _layout.AddTo(_mesh, Color.White);
        }

        var inPixels = brush.InPixels();
        if (Rect.Around(Vector2.Zero, _layout.Size * 2).Transformed(inPixels.ToSurface).Overlaps(painter.Clip))
            _layout.Draw(painter, _mesh, inPixels);
    }
}
