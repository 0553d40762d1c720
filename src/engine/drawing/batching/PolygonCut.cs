namespace Scrapfall.Engine;

/// <summary>Cuts convex polygons along upright and level lines, so that the pieces on either side meet without a crack.</summary>
static class PolygonCut
{
    /// <summary>
    /// Keeps the part of a convex polygon on one side of a line, setting new corners exactly on it so that pieces meet; -1 if
    /// that has more corners than there is room for, as rounding can give a polygon that is convex only nearly.
    /// </summary>
    public static int Keep(ReadOnlySpan<Corner> from, Span<Corner> to, int axis, float limit, bool below)
    {
        var kept = 0;
        for (var i = 0; i < from.Length; i++)
        {
            ref readonly var p = ref from[i];
            ref readonly var q = ref from[(i + 1) % from.Length];
            var (dp, dq) = (Side(p, axis, limit, below), Side(q, axis, limit, below));
            var crosses = (dp > 0 && dq < 0) || (dp < 0 && dq > 0);
            if (kept + (dp >= 0 ? 1 : 0) + (crosses ? 1 : 0) > to.Length)
                return -1;
            if (dp >= 0)
                to[kept++] = p;
            if (crosses)
            {
                // The same whichever way round the edge is walked, since a neighbour walks it the other way.
                var corner = IsBefore(p, q) ? Corner.Lerp(p, q, dp / (dp - dq)) : Corner.Lerp(q, p, dq / (dq - dp));
                corner.Position = axis == 0 ? corner.Position with { X = limit } : corner.Position with { Y = limit };
                to[kept++] = corner;
            }
        }

        return kept;
    }

    static bool IsBefore(in Corner p, in Corner q) =>
        p.Position.X < q.Position.X || (p.Position.X == q.Position.X && p.Position.Y < q.Position.Y);

    /// <summary>Positive on the kept side.</summary>
    static float Side(in Corner corner, int axis, float limit, bool below) =>
        (below ? 1 : -1) * (limit - (axis == 0 ? corner.Position.X : corner.Position.Y));
}
