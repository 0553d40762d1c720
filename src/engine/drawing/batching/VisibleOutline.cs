using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>
/// An octagon round the texels of a raster that are not wholly transparent. Drawing a picture as that, rather than as its
/// rectangle, leaves out corners that would cost as much to fill as the picture itself and show nothing.
/// </summary>
static class VisibleOutline
{
    /// <summary>Less saving than this is not worth the extra triangles.</summary>
    const float LeastSaving = 0.1f;

    const int MostCorners = 8;

    /// <summary>In uv from the bottom left, in order round the octagon; null where the rectangle will do.</summary>
    /// <param name="extent">The picture's size in texels, which may be a little less than the bitmap's.</param>
    /// <param name="isOpaque">Whether no texel is see-through at all.</param>
    public static Vector2[]? Of(SKBitmap bitmap, Vector2 extent, out bool isOpaque)
    {
        var pixels = bitmap.GetPixelSpan();
        var (minX, maxX, minY, maxY) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        var (minSum, maxSum, minDifference, maxDifference) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        isOpaque = true;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, 4 * bitmap.Width);
            for (var x = 0; x < bitmap.Width; x++)
            {
                var alpha = row[4 * x + 3];
                isOpaque &= alpha == byte.MaxValue;
                if (alpha == 0)
                    continue;

                (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
                (minSum, maxSum) = (Math.Min(minSum, x + y), Math.Max(maxSum, x + y));
                (minDifference, maxDifference) = (Math.Min(minDifference, x - y), Math.Max(maxDifference, x - y));
            }
        }

        if (minX > maxX || isOpaque)
            return null;

        // Each texel grown by one on every side, since filtering spreads it that far.
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        Span<Vector2> cut = stackalloc Vector2[MostCorners];
        var box = Rect.Between(
            Vector2.Max(new Vector2(minX - 1, minY - 1), Vector2.Zero), Vector2.Min(new Vector2(maxX + 2, maxY + 2), extent));
        corners[0] = box.Min;
        corners[1] = new Vector2(box.Max.X, box.Y);
        corners[2] = box.Max;
        corners[3] = new Vector2(box.X, box.Max.Y);
        var count = 4;
        count = Keep(corners[..count], cut, new Vector2(1, 1), minSum - 2);
        count = Keep(cut[..count], corners, new Vector2(-1, -1), -(maxSum + 4));
        count = Keep(corners[..count], cut, new Vector2(1, -1), minDifference - 3);
        count = Keep(cut[..count], corners, new Vector2(-1, 1), -(maxDifference + 3));
        if (count < 3 || Area(corners[..count]) > (1 - LeastSaving) * extent.X * extent.Y)
            return null;

        var outline = new Vector2[count];
        for (var i = 0; i < count; i++)
            outline[i] = new Vector2(corners[i].X / extent.X, 1 - corners[i].Y / extent.Y);
        return outline;
    }

    /// <summary>Keeps the part of a convex polygon where the dot product with the normal is at least the limit.</summary>
    static int Keep(ReadOnlySpan<Vector2> from, Span<Vector2> to, Vector2 normal, float limit)
    {
        var kept = 0;
        for (var i = 0; i < from.Length && kept < to.Length; i++)
        {
            var (p, q) = (from[i], from[(i + 1) % from.Length]);
            var (dp, dq) = (Vector2.Dot(p, normal) - limit, Vector2.Dot(q, normal) - limit);
            if (dp >= 0)
                to[kept++] = p;
            if (((dp > 0 && dq < 0) || (dp < 0 && dq > 0)) && kept < to.Length)
                to[kept++] = p + (q - p) * (dp / (dp - dq));
        }

        return kept;
    }

    static float Area(ReadOnlySpan<Vector2> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Length; i++)
            twice += polygon[i].X * polygon[(i + 1) % polygon.Length].Y - polygon[(i + 1) % polygon.Length].X * polygon[i].Y;
        return MathF.Abs(twice) / 2;
    }
}
