using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>One texture that rasters are packed into, shelf by shelf, so that many pictures can be drawn in one call.</summary>
sealed class Sheet(RasterStore store, SKSurface surface, int size, SKShaderTileMode tiling) : IDisposable
{
    const float ShelfSlack = 1.4f;
    const int ShelfSlackTexels = 2;

    readonly Dictionary<(Shader, bool Exact), SKPaint> _paints = [];

    // A dialog's dimming eases in, so a toned paint is kept only until the tone changes.
    readonly Dictionary<(Shader, bool Exact), (Tone Tone, SKPaint Paint)> _tonedPaints = [];
    readonly List<SKRectI> _shelves = [];
    SKImage? _image;

    // Where texels lie on pixels, filtering reads four of them to give the one; on a processor that is a good part of a frame.
    SKShader? _filtered, _nearest;

    /// <summary>Null once the sheet has been discarded.</summary>
    public RasterStore? Store { get; private set; } = store;

    /// <summary>Sets room aside, if there is any.</summary>
    public SKPointI? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(free => free.Width >= width && Suits(free, height));
        if (index < 0)
        {
            var top = _shelves.Count == 0 ? 0 : _shelves[^1].Bottom;
            if (top + height > size || width > size)
                return null;

            index = _shelves.Count;
            _shelves.Add(SKRectI.Create(0, top, size, height));
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Left = shelf.Left + width };
        return shelf.Location;
    }

    /// <summary>Copies a bitmap in, repeating its edge through a gutter so that filtering never reaches a neighbour.</summary>
    public void Put(SKBitmap bitmap, int x, int y, int gutter)
    {
        // While a snapshot is held, writing to the surface would copy all of it.
        DropSnapshot();
        using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(x, y));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(x - gutter, y - gutter, bitmap.Width + 2 * gutter, bitmap.Height + 2 * gutter, paint);
    }

    /// <param name="exact">Whether every texel lies on one pixel.</param>
    public SKPaint PaintFor(Shader shader, Tone tone, bool exact)
    {
        _image ??= surface.Snapshot();
        var texture = exact
            ? _nearest ??= _image.ToShader(tiling, tiling, new SKSamplingOptions(SKFilterMode.Nearest))
            : _filtered ??= _image.ToShader(tiling, tiling, new SKSamplingOptions(SKFilterMode.Linear));
        if (tone == default)
        {
            if (!_paints.TryGetValue((shader, exact), out var paint))
                _paints[(shader, exact)] = paint = shader.PaintWith(texture, tone);
            return paint;
        }

        if (_tonedPaints.TryGetValue((shader, exact), out var toned) && toned.Tone == tone)
            return toned.Paint;

        toned.Paint?.Dispose();
        _tonedPaints[(shader, exact)] = (tone, shader.PaintWith(texture, tone));
        return _tonedPaints[(shader, exact)].Paint;
    }

    public void Dispose()
    {
        DropSnapshot();
        surface.Dispose();
        Store = null;
    }

    /// <summary>A shelf much taller than a raster is left for taller ones.</summary>
    static bool Suits(SKRectI shelf, int height) => shelf.Height >= height && shelf.Height <= height * ShelfSlack + ShelfSlackTexels;

    void DropSnapshot()
    {
        foreach (var paint in _paints.Values)
            paint.Dispose();
        foreach (var (_, paint) in _tonedPaints.Values)
            paint.Dispose();
        _paints.Clear();
        _tonedPaints.Clear();
        _filtered?.Dispose();
        _nearest?.Dispose();
        _image?.Dispose();
        _filtered = _nearest = null;
        _image = null;
    }
}
