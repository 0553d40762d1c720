using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>
/// Finds a large rectangle round a raster's centre where every texel is opaque, for what it covers to go undrawn, or wholly
/// clear, for the middle of a ring or a frame to go undrawn.
/// </summary>
static class EvenCore
{
    /// <summary>Smaller rasters are not worth scanning.</summary>
    const int FewestTexels = 32 * 32;

    /// <summary>In uv, from the bottom left; empty if the centre's alpha is another.</summary>
    /// <param name="extent">The picture's size in texels, which may be a little less than the bitmap's.</param>
    /// <param name="alpha">What every texel within must hold.</param>
    public static Rect Of(SKBitmap bitmap, Vector2 extent, byte alpha)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (width * height < FewestTexels)
            return default;

        var pixels = bitmap.GetPixelSpan();
        var rowBytes = bitmap.RowBytes;
        var (cx, cy) = (width / 2, height / 2);

        // Grows a band of rows evenly up and down, narrowing it to the opaque run round the centre column of each new row.
        var (left, right) = (0, width);
        var best = (Area: 0L, Top: 0, Bottom: 0, Left: 0, Right: 0);
        for (var d = 0; cy - d >= 0 && cy + d < height; d++)
        {
            foreach (var y in (ReadOnlySpan<int>)[cy - d, cy + d])
            {
                if (!Holds(pixels, rowBytes, alpha, cx, y))
                    return ToUv(best, extent);

                var (l, r) = (cx, cx + 1);
                while (l > left && Holds(pixels, rowBytes, alpha, l - 1, y))
                    l--;
                while (r < right && Holds(pixels, rowBytes, alpha, r, y))
                    r++;
                (left, right) = (l, r);
            }

            var area = (long)(2 * d + 1) * (right - left);
            if (area > best.Area)
                best = (area, cy - d, cy + d + 1, left, right);
        }

        return ToUv(best, extent);
    }

    static bool Holds(ReadOnlySpan<byte> pixels, int rowBytes, byte alpha, int x, int y) => pixels[y * rowBytes + 4 * x + 3] == alpha;

    /// <summary>A texel in from each side, since filtering blends the edge texels with their neighbours.</summary>
    static Rect ToUv((long Area, int Top, int Bottom, int Left, int Right) texels, Vector2 extent)
    {
        const int Margin = 1;
        var (left, right) = (texels.Left + Margin, texels.Right - Margin);
        var (top, bottom) = (texels.Top + Margin, texels.Bottom - Margin);
        if (right <= left || bottom <= top)
            return default;

        // Rows count down from the top, where the picture begins; uv counts up from its bottom.
        return Rect.Between(
            new Vector2(left / extent.X, Math.Max(1 - bottom / extent.Y, 0)),
            new Vector2(Math.Min(right / extent.X, 1), 1 - top / extent.Y));
    }
}
