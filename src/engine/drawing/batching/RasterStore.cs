using System.Diagnostics;
using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>
/// Rasterises each picture once for the window's scale, and again only if it is shown much larger or smaller. When the
/// window's scale changes, the old rasters are drawn scaled until new ones are made, a few each frame once the scale settles.
/// </summary>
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

    /// <summary>While an edge is dragged the scale changes every frame; rasters made for it would be thrown away at once.</summary>
    const int SettlingFrames = 3;

    /// <summary>How long each frame may spend rasterising pictures that have an old raster to stand in for them.</summary>
    static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(8);

    readonly List<Sheet> _shared = [];

    /// <summary>The sheets that each hold one repeating raster.</summary>
    readonly List<Sheet> _repeating = [];
    readonly List<Sheet> _all = [];
    readonly List<Sheet> _retiring = [];
    int _run;
    int _generation;
    int _framesSettled;
    long _frameStart;
    bool _usedStandIn;

    /// <summary>True pixels for each pixel of the game's screen.</summary>
    public float WindowScale { get; private set; }

    public void BeginFrame(float windowScale)
    {
        if (_retiring.Count > 0 && !_usedStandIn && _framesSettled >= SettlingFrames)
            Retire();
        (_usedStandIn, _frameStart) = (false, Stopwatch.GetTimestamp());
        _framesSettled++;
        if (windowScale == WindowScale && _run == GameLoop.RunNumber && _all.Count <= MostSheets)
            return;

        if (_run == GameLoop.RunNumber && WindowScale > 0 && _all.Count <= MostSheets)
        {
            _retiring.AddRange(_shared);
            _retiring.AddRange(_repeating);
            _shared.Clear();
            _repeating.Clear();
        }
        else
        {
            Dispose();
        }

        WindowScale = windowScale;
        _run = GameLoop.RunNumber;
        _generation++;
        _framesSettled = 0;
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
        _repeating.Clear();
        _retiring.Clear();
    }

    void Retire()
    {
        foreach (var sheet in _retiring)
        {
            sheet.Dispose();
            _all.Remove(sheet);
        }

        _retiring.Clear();
    }

    /// <summary>Whether a picture that an old raster could stand in for is to be rasterised afresh now.</summary>
    bool MayRasterise() => _framesSettled >= SettlingFrames && Stopwatch.GetElapsedTime(_frameStart) < FrameBudget;

    Raster FindLevel(Picture picture, int level)
    {
        ForgetGivenUp(picture);
        Raster? standIn = null;
        for (var raster = picture.Rasters; raster is not null; raster = raster.Older)
        {
            if (raster.Generation == _generation && raster.Level == level)
                return raster;

            // Only a raster with a sheet to itself repeats.
            var repeatsAlike = (raster.Level == RepeatingLevel) == (level == RepeatingLevel);
            if (raster.Generation != _generation && repeatsAlike && (standIn is null || raster.Level == level))
                standIn = raster;
        }

        if (standIn is not null && !MayRasterise())
        {
            _usedStandIn = true;
            return standIn;
        }

        return picture.Rasters = Make(picture, level);
    }

    /// <summary>Unlinks the rasters that lie on sheets given up since, or on another store's.</summary>
    void ForgetGivenUp(Picture picture)
    {
        while (picture.Rasters is { } newest && newest.Sheet.Store != this)
            picture.Rasters = newest.Older;
        for (var raster = picture.Rasters; raster is not null; raster = raster.Older)
        {
            while (raster.Older is { } older && older.Sheet.Store != this)
                raster.Older = older.Older;
        }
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
        var (sheet, corner) = repeats ? (NewRepeatingSheet(width, height), default) : Reserve(width + 2 * gutter, height + 2 * gutter);

        var (x, y) = (corner.X + gutter, corner.Y + gutter);
        sheet.Put(bitmap, x, y, gutter);
        var raster = new Raster(sheet, level, new Vector2(x, y + extent.Y), extent with { Y = -extent.Y })
        {
            Generation = _generation,
            Older = picture.Rasters,
        };
        if (repeats)
            return raster;

        var outline = VisibleOutline.Of(bitmap, extent, out var isOpaque);

        // A glyph's box holds the ascent and descent of every letter, so most of it is empty; nothing of it is opaque.
        if (!picture.FillsTexels)
            return raster with { Outline = outline };

        return raster with
        {
            Opaque = EvenCore.Of(bitmap, extent, byte.MaxValue),
            Hole = EvenCore.Of(bitmap, extent, 0),
            Outline = outline,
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

    Sheet NewRepeatingSheet(int width, int height)
    {
        _repeating.Add(NewSheet(width, height, SKShaderTileMode.Repeat));
        return _repeating[^1];
    }

    Sheet NewSheet(int width, int height, SKShaderTileMode tiling)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info, 0, GRSurfaceOrigin.TopLeft);
        _all.Add(new Sheet(this, surface, width, tiling));
        return _all[^1];
    }
}
