namespace Scrapfall.Engine;

/// <summary>How many pixels a triangle fills within a clip: what a frame's drawing costs where the processor rasterises.</summary>
static class CoveredArea
{
    const int MostCorners = 7;

    public static float Of(Vector2 a, Vector2 b, Vector2 c, Rect clip)
    {
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        Span<Vector2> kept = stackalloc Vector2[MostCorners];
        corners[0] = a;
        corners[1] = b;
        corners[2] = c;
        var count = 3;
        count = Cut(corners, count, kept, Vector2.UnitX, clip.X);
        count = Cut(kept, count, corners, -Vector2.UnitX, -clip.Max.X);
        count = Cut(corners, count, kept, Vector2.UnitY, clip.Y);
        count = Cut(kept, count, corners, -Vector2.UnitY, -clip.Max.Y);

        var twiceArea = 0f;
        for (var i = 0; i < count; i++)
        {
            var (p, q) = (corners[i], corners[(i + 1) % count]);
            twiceArea += p.X * q.Y - q.X * p.Y;
        }

        return MathF.Abs(twiceArea) / 2;
    }

    /// <summary>Keeps the part of a convex polygon where the dot product with the normal is at least the limit.</summary>
    static int Cut(ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, Vector2 normal, float limit)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (p, q) = (from[i], from[(i + 1) % count]);
            var (dp, dq) = (Vector2.Dot(p, normal) - limit, Vector2.Dot(q, normal) - limit);
            if (dp >= 0)
                to[kept++] = p;
            if ((dp >= 0) != (dq >= 0))
                to[kept++] = p + (q - p) * (dp / (dp - dq));
        }

        return kept;
    }
}
