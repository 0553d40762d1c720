using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Scrapfall.Engine;

/// <summary>A convex polygon, given by its corners in order. One with too many loses those that matter least.</summary>
public sealed class PolygonCollider(params IEnumerable<Vector2> corners) : Collider
{
    readonly List<Vector2> _corners = Simplified([.. corners]);

    public PolygonCollider(Rect box) : this(box.Min, box.PointAt(Vector2.UnitX), box.Max, box.PointAt(Vector2.UnitY))
    {
    }

    private protected override Shape Form(Shape? shape, Matrix3x2 stretch)
    {
        var polygon = (PolygonShape?)shape ?? new PolygonShape(1);
        polygon.Vertices = new Vertices(_corners.Select(corner => Vector2.Transform(corner, stretch).ToLibrary()));
        return polygon;
    }

    static List<Vector2> Simplified(List<Vector2> corners)
    {
        while (corners.Count > Settings.MaxPolygonVertices)
            corners.RemoveAt(Enumerable.Range(0, corners.Count).MinBy(AreaOfCorner));
        return corners;

        float AreaOfCorner(int i) => MathF.Abs(Vector2.Cross(
            corners[(i + 1) % corners.Count] - corners[i],
            corners[(i + corners.Count - 1) % corners.Count] - corners[i]));
    }
}
