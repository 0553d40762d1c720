/*
 * Checks who still holds drawing resources, on the managed side and inside Skia. One test plays
 * frames against a store of its own and walks the rasters chained to each picture, to see which
 * sheets still belong to that store. The other reads Skia's native reference counts to see whether
 * a paint shares its colour filter.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scrapfall.Tests;

/// <summary>What drawing keeps in memory between frames is let go once nothing can draw with it any more.</summary>
public sealed class RasterStoreTests : IDisposable
{
    readonly Driver _driver = new();
    readonly RasterStore _store = new(null);
    readonly Sprite _sprite = Swatches.RedOverBlue, _pattern = Swatches.Framed;

    public void Dispose()
    {
        _store.Dispose();
        _driver.Dispose();
    }

    [Fact]
    public void Once_the_window_has_settled_at_a_new_scale_the_old_rasters_and_their_sheets_are_freed()
    {
        Raster[] first = [.. Frame(scale: 1)];
        Raster[] second = [];
        // Ten frames at the new scale give the store time to let go of the old rasters; only the
        // last frame's finds are compared.
        for (var frame = 0; frame < 10; frame++)
            second = Frame(scale: 2);

        Assert.All(first, raster => Assert.Null(raster.Sheet.Store));
        Raster[] kept = [.. Chain(_sprite), .. Chain(_pattern)];
        // Also proves that the chains are not empty, since the check after it would pass on an
        // empty list.
        Assert.All(second, raster => Assert.Contains(raster, kept));
        Assert.All(kept, raster => Assert.Same(_store, raster.Sheet.Store));
    }

    [Theory]
    [InlineData("a dimmed sprite", "Unlit/Sprite/Transparent", 0.5f)]
    [InlineData("grey", "UI/Default-Grey", 0)]
    [InlineData("dimmed grey", "UI/Default-Grey", 0.5f)]
    public void A_paint_is_the_only_owner_of_its_colour_filter(string drawn, string shader, float dimming)
    {
        using var texture = SKShader.CreateColor(SKColors.White);
        using var paint = Shader.Find(shader)!.PaintWith(texture, Tone.Under(Color.Black.WithAlpha(dimming)));

        using var alone = new SKPaint();
        // Disposing the wrapper drops its own reference and leaves the paint as sole owner. That
        // gives a baseline to compare with, so no count has to be written down here.
        using (var filter = SKColorFilter.CreateColorMatrix(new float[20]))
            alone.ColorFilter = filter;
        Assert.True(Owners(alone) == Owners(paint), $"The colour filter for {drawn} is held by more than its paint");
    }

    /// <summary>Draws a frame at a window scale, showing a sprite and a repeating pattern.</summary>
    Raster[] Frame(float scale)
    {
        _store.BeginFrame(scale);
        return [_store.Find(_sprite, scale), _store.FindRepeating(_pattern)];
    }

    /// <summary>
    /// Walks from the picture's current raster to its older ones.
    /// </summary>
    static IEnumerable<Raster> Chain(Picture picture)
    {
        for (var raster = picture.Rasters; raster is not null; raster = raster.Older)
            yield return raster;
    }

    /// <summary>The references to a paint's colour filter, counting the one taken to look.</summary>
    static int Owners(SKPaint paint)
    {
        var filter = GetColorFilter(paint.Handle);
        var owners = GetReferenceCount(filter);
        // Gives back the reference taken above; otherwise looking would keep the filter alive.
        ReleaseReference(filter);
        return owners;
    }

    [DllImport("libSkiaSharp", EntryPoint = "sk_paint_get_colorfilter")]
    static extern nint GetColorFilter(nint paint);

    [DllImport("libSkiaSharp", EntryPoint = "sk_refcnt_get_ref_count")]
    static extern int GetReferenceCount(nint counted);

    [DllImport("libSkiaSharp", EntryPoint = "sk_refcnt_safe_unref")]
    static extern void ReleaseReference(nint counted);
}
