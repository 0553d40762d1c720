using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>A glyph at one size, in white for tinting. Its outline is a second picture with the same box.</summary>
sealed class GlyphPicture : Picture
{
    // All glyphs of a size share their top and bottom, so that snapping to pixels leaves the baseline straight.
    const float AscentEms = 1.0f;
    const float DescentEms = 0.28f;
    const float MarginPixels = 2;

    readonly SKPath _shape;
    readonly float _scale;
    readonly float _strokeWidth;

    public GlyphPicture(SKPath shape, int fontSize, float outlineWidth, bool isOutline)
    {
        _shape = shape;
        _scale = fontSize / Glyph.ShapeSize;
        _strokeWidth = isOutline ? 2 * outlineWidth : 0;
        Box = new Rect(shape.Bounds.Left * _scale, -DescentEms * fontSize, shape.Bounds.Width * _scale, (AscentEms + DescentEms) * fontSize)
            .Grow(outlineWidth + MarginPixels);
        if (outlineWidth > 0 && !isOutline)
            Outline = new GlyphPicture(shape, fontSize, outlineWidth, isOutline: true);
    }

    /// <summary>Where the picture lies, seen from the pen on the baseline.</summary>
    public Rect Box { get; }

    public GlyphPicture? Outline { get; }

    public override Vector2 Size => Box.Size;

    internal override bool FillsTexels => false;

    internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-Box.X, Box.Max.Y);
        canvas.Scale(_scale);
        canvas.DrawPath(_shape, paint);
        if (_strokeWidth <= 0)
            return;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = _strokeWidth / _scale;
        canvas.DrawPath(_shape, paint);
    }
}
