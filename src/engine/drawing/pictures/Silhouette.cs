/*
 * Finds the convex hull of a picture's opaque pixels, so dents and holes are filled in. Each row
 * of a natural-size raster gives its two outermost points, and two passes over the sorted points
 * build the hull's halves.
 */
namespace Scrapfall.Engine;

/// <summary>Traces a picture's shape for a collider, so that what collides always agrees with what is drawn.</summary>
static class Silhouette
{
    public static Vector2[] Of(Picture picture)
    {
        var edge = EdgePoints(picture).OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        // Left to right yields the lower half, and back again the upper: anticlockwise, with y
        // upwards.
        var hull = Polygon.Simplified([.. HalfHull(edge), .. HalfHull(Enumerable.Reverse(edge))]);
        return [.. hull.Select(point => (point - picture.Size / 2) / Screen.PixelsPerUnit)];
    }

    static IEnumerable<Vector2> EdgePoints(Picture picture)
    {
        var (width, height) = ((int)picture.Size.X, (int)picture.Size.Y);
        using var bitmap = picture.Rasterise(width, height, Vector2.One);
        var pixels = bitmap.Bytes;
        for (var row = 0; row < height; row++)
        {
            // 255 / 2 is 127 here, so alpha counts from 128.
            bool IsOpaque(int column) => pixels[(row * width + column) * 4 + 3] > byte.MaxValue / 2;

            var (left, right) = (0, width - 1);
            while (left <= right && !IsOpaque(left))
                left++;
            while (left <= right && !IsOpaque(right))
                right--;
            if (left > right)
                continue;

            // Rows run down but y runs up, through the row's middle: of 10 rows, row 0 lies at
            // 9.5.
            yield return new Vector2(left, height - row - 0.5f);
            yield return new Vector2(right + 1, height - row - 0.5f);
        }
    }

    static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        List<Vector2> chain = [];
        foreach (var point in sorted)
        {
            // Zero also drops points along a straight edge.
            while (chain.Count >= 2 && Turn(chain[^2], chain[^1], point) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        // The last point begins the other half.
        return chain.SkipLast(1);
    }

    /// <summary>Twice the area of the triangle; positive when it turns left.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
