using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>Rasterises each picture once for the window's scale, and again only if it is shown much larger or smaller.</summary>
sealed class RasterStore(GRContext? gpu) : IDisposable
{
    const int SheetTexels = 2048;
    const int GutterTexels = 1;

    /// <summary>Beyond this the sheets hold mostly what is no longer shown, and the store starts afresh.</summary>
    const int MostSheets = 32;

    // Levels of detail are half an octave apart; level 0 matches the window.
    const int FinestLevel = 4;
    const int CoarsestLevel = -4;
    const int RepeatingLevel = int.MaxValue;

    /// <summary>A hovered button grows a little, which is not worth another raster.</summary>
    const float LevelSlack = 0.2f;

    readonly List<Sheet> _shared = [];
    readonly List<Sheet> _all = [];
    int _run;

    /// <summary>True pixels for each pixel of the game's screen.</summary>
    public float WindowScale { get; private set; }

    public void BeginFrame(float windowScale)
    {
        if (windowScale == WindowScale && _run == GameLoop.RunNumber && _all.Count <= MostSheets)
            return;

        Dispose();
        WindowScale = windowScale;
        _run = GameLoop.RunNumber;
        Font.AnnounceTextureRebuilt();
    }

    /// <param name="scale">The true pixels that each of the picture's pixels will cover.</param>
    public Raster Find(Picture picture, float scale) =>
        FindLevel(picture, (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale / WindowScale) - LevelSlack), CoarsestLevel, FinestLevel));

    /// <summary>A raster with a sheet to itself, so that it repeats beyond its edges.</summary>
    public Raster FindRepeating(Picture picture) => FindLevel(picture, RepeatingLevel);

    public void Dispose()
    {
        _all.ForEach(sheet => sheet.Dispose());
        _all.Clear();
        _shared.Clear();
    }

    Raster FindLevel(Picture picture, int level)
    {
        if (picture.Rasters?.Sheet.Store != this)
            picture.Rasters = null;

        for (var raster = picture.Rasters; raster is not null; raster = raster.Older)
        {
            if (raster.Level == level)
                return raster;
        }

        return picture.Rasters = Make(picture, level);
    }

    Raster Make(Picture picture, int level)
    {
        const int LargestTexels = SheetTexels - 2 * GutterTexels;
        var repeats = level == RepeatingLevel;
        var extent = Vector2.Min(picture.Size * WindowScale * MathF.Pow(2, repeats ? 0 : level / 2f), new Vector2(LargestTexels));
        if (picture.FillsTexels)
            extent = Vector2.Max(Vector2.Round(extent), Vector2.One);

        var (width, height) = ((int)MathF.Ceiling(extent.X), (int)MathF.Ceiling(extent.Y));
        using var bitmap = picture.Rasterise(width, height, extent / picture.Size);
        var gutter = repeats ? 0 : GutterTexels;
        var (sheet, corner) = repeats
            ? (NewSheet(width, height, SKShaderTileMode.Repeat), default)
            : Reserve(width + 2 * gutter, height + 2 * gutter);

        var (x, y) = (corner.X + gutter, corner.Y + gutter);
        sheet.Put(bitmap, x, y, gutter);
        if (repeats || !picture.FillsTexels)
            return new Raster(sheet, level, new Vector2(x, y + extent.Y), extent with { Y = -extent.Y }, picture.Rasters);

        return new Raster(sheet, level, new Vector2(x, y + extent.Y), extent with { Y = -extent.Y }, picture.Rasters)
        {
            Opaque = OpaqueCore.Of(bitmap, extent),
            Outline = VisibleOutline.Of(bitmap, extent, out var isOpaque),
            IsOpaque = isOpaque,
        };
    }

    (Sheet, SKPointI) Reserve(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == _shared.Count)
                _shared.Add(NewSheet(SheetTexels, SheetTexels, SKShaderTileMode.Clamp));
            if (_shared[i].Reserve(width, height) is { } corner)
                return (_shared[i], corner);
        }
    }

    Sheet NewSheet(int width, int height, SKShaderTileMode tiling)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info, 0, GRSurfaceOrigin.TopLeft);
        _all.Add(new Sheet(this, surface, width, tiling));
        return _all[^1];
    }
}
