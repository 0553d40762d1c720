using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>The shape of one character, measured in ems.</summary>
sealed class Glyph
{
    /// <summary>Shapes are taken at this size and scaled, so that no hinting bends them.</summary>
    public const float ShapeSize = 256;

    readonly Dictionary<(int, float), GlyphPicture> _pictures = [];

    public Glyph(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face, ShapeSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(codePoint);
        Advance = font.GetGlyphWidths([id])[0] / ShapeSize;
        Shape = font.GetGlyphPath(id) is { IsEmpty: false } shape ? shape : null;
    }

    public float Advance { get; }

    /// <summary>Null for a blank.</summary>
    public SKPath? Shape { get; }

    public static bool IsIn(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    public GlyphPicture? PictureAt(int fontSize, float outlineWidth)
    {
        if (Shape is null)
            return null;
        if (!_pictures.TryGetValue((fontSize, outlineWidth), out var picture))
            _pictures[(fontSize, outlineWidth)] = picture = new GlyphPicture(Shape, fontSize, outlineWidth, isOutline: false);
        return picture;
    }
}
