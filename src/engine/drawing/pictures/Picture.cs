using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>Something that geometry can be textured with.</summary>
public abstract class Picture : Asset
{
    /// <summary>The natural size, in pixels of the game's screen.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The rasters made of this picture so far, newest first.</summary>
    internal Raster? Rasters { get; set; }

    /// <summary>Whether a raster is stretched to whole texels. That keeps edges solid, but would distort a glyph.</summary>
    internal virtual bool FillsTexels => true;

    /// <summary>The pixels at some size, row by row from the top, each as red, green, blue and straight alpha.</summary>
    public byte[] ToRgba(int width, int height)
    {
        using var bitmap = Rasterise(width, height, new Vector2(width, height) / Size);
        return [.. bitmap.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha })];
    }

    /// <summary>Paints the picture at its natural size, from the canvas's origin rightwards and down.</summary>
    internal abstract void Paint(SKCanvas canvas);

    internal SKBitmap Rasterise(int width, int height, Vector2 scale)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale.X, scale.Y);
        Paint(canvas);
        return bitmap;
    }
}
