namespace Scrapfall.Engine;

/// <summary>Convex outlines, given by their corners in order.</summary>
static class Polygon
{
    /// <summary>The most that the physics library takes in one polygon.</summary>
    const int MostCorners = 8;

    /// <summary>The outline without the corners that matter least, if it has more than a collider can.</summary>
    public static List<Vector2> Simplified(IEnumerable<Vector2> outline)
    {
        List<Vector2> corners = [.. outline];
        while (corners.Count > MostCorners)
            corners.RemoveAt(Enumerable.Range(0, corners.Count).MinBy(AreaOfCorner));
        return corners;

        float AreaOfCorner(int i)
        {
            var previous = corners[(i + corners.Count - 1) % corners.Count];
            var next = corners[(i + 1) % corners.Count];
            return MathF.Abs(Vector2.Cross(next - corners[i], previous - corners[i]));
        }
    }
}
