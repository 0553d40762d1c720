using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Scrapfall.Engine;

/// <summary>A convex polygon, given by its corners in order. One with too many loses those that matter least.</summary>
public sealed class PolygonCollider(params IEnumerable<Vector2> corners) : Collider
{
    readonly List<Vector2> _corners = Polygon.Simplified(corners);

    public PolygonCollider(Rect box) : this(box.Min, box.PointAt(Vector2.UnitX), box.Max, box.PointAt(Vector2.UnitY))
    {
    }

    private protected override Shape Form(Shape? shape, Matrix3x2 stretch)
    {
        var polygon = (PolygonShape?)shape ?? new PolygonShape(1);
        polygon.Vertices = new Vertices(_corners.Select(corner => Vector2.Transform(corner, stretch).ToLibrary()));
        return polygon;
    }
}
