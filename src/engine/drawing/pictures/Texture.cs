using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>A bitmap whose pixels can be read and written. Pixel (0, 0) is at the bottom left.</summary>
public sealed class Texture : Picture
{
    /// <summary>A small file can claim an enormous picture.</summary>
    const int LongestDecodedSide = 8192;

    readonly SKBitmap _bitmap;

    public Texture(int width, int height)
    {
        _bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _bitmap.Erase(SKColors.Transparent);
    }

    internal Texture(SKBitmap bitmap) => _bitmap = bitmap;

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    public override Vector2 Size => new(Width, Height);

    /// <summary>Reads a PNG, JPEG or WebP file; null if it is none of them.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is { Info: { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide } } && SKBitmap.Decode(codec) is { } bitmap
            ? new Texture(bitmap)
            : null;
    }

    public Color GetPixel(int x, int y) => Color.FromArgb((uint)_bitmap.GetPixel(x, Height - 1 - y));

    public void Fill(int x, int y, int width, int height, Color color)
    {
        _bitmap.Erase(color.Argb, SKRectI.Create(x, Height - y - height, width, height));
        Rasters = null;
    }

    public byte[] EncodePng()
    {
        using var png = _bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal override void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromBitmap(_bitmap);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
