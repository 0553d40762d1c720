using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using LibraryTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Scrapfall.Engine;

/// <summary>
/// Finds what lies over the zones: the triggers without a body that go where their transforms put them. Left to the
/// library, a zone would be a body paired with everything near it, each pair's contact worked out in every step and then
/// switched off; instead each zone asks the library's tree once a step for what overlaps it, on the layers it meets.
/// </summary>
sealed class ZoneSweep
{
    readonly World _world;
    readonly TouchTracker _touches;
    readonly Bag<SweptZone> _zones = new();
    readonly Dictionary<Collider, SweptZone> _zoneOf = new(ReferenceEqualityComparer.Instance);
    readonly QueryReportFixtureDelegate _consider;
    SweptZone? _current;
    LibraryTransform _currentPlace;
    AABB _currentBox;
    bool _currentFillsBox;
    int _sweeps;

    public ZoneSweep(World world, TouchTracker touches)
    {
        _world = world;
        _touches = touches;
        _consider = Consider;
    }

    public void Add(Collider zone)
    {
        var swept = new SweptZone(zone);
        if (_zoneOf.TryAdd(zone, swept))
            _zones.Add(swept);
    }

    /// <summary>Ends at once every touch of a collider that leaves play, as the library does for its contacts.</summary>
    public void Forget(Collider collider)
    {
        if (_zoneOf.Remove(collider, out var zone))
        {
            _zones.Remove(zone);
            foreach (var touch in zone.Touching.Values)
                _touches.End(touch);
            zone.Touching.Clear();
            return;
        }

        foreach (var other in _zones.Items)
        {
            if (other.Touching.Remove(collider, out var touch))
                _touches.End(touch);
        }
    }

    /// <summary>Begins the touches of what has come over a zone since the last step, and ends those of what has left.</summary>
    public void Sweep()
    {
        _sweeps++;
        foreach (var zone in _zones.Items)
        {
            _current = zone;
            var solid = zone.Collider.Solid;
            var outline = (PolygonShape)zone.Collider.Fixture.Shape;
            solid.GetTransform(out _currentPlace);
            outline.ComputeAABB(out _currentBox, ref _currentPlace, 0);
            _currentFillsBox = FillsItsBox(outline, solid.Rotation);
            _world.QueryAABB(_consider, ref _currentBox);

            foreach (var (collider, touch) in zone.Touching)
            {
                if (touch.SeenInSweep != _sweeps)
                    zone.Gone.Add(collider);
            }

            foreach (var collider in zone.Gone)
            {
                zone.Touching.Remove(collider, out var touch);
                _touches.End(touch!);
            }

            zone.Gone.Clear();
        }

        _current = null;
    }

    bool Consider(Fixture fixture)
    {
        var zone = _current!;
        var own = zone.Collider.Fixture;
        if ((own.CollidesWith & fixture.CollisionCategories) == 0 || (fixture.CollidesWith & own.CollisionCategories) == 0)
            return true;
        if (fixture.Tag is not Collider other || !Overlap(own.Shape, fixture))
            return true;

        if (!zone.Touching.TryGetValue(other, out var touch))
        {
            touch = _touches.Begin(zone.Collider, other);
            zone.Touching.Add(other, touch);
        }

        touch.SeenInSweep = _sweeps;
        return true;
    }

    /// <summary>Whether a zone is an upright rectangle, so that what lies wholly in its box lies in it.</summary>
    static bool FillsItsBox(PolygonShape outline, float radians)
    {
        const float Tolerance = 1e-5f;

        if (outline.Vertices.Count != 4 || MathF.Abs(MathF.IEEERemainder(radians, MathF.PI / 2)) > Tolerance)
            return false;

        foreach (var normal in outline.Normals)
        {
            if (MathF.Abs(normal.X) > Tolerance && MathF.Abs(normal.Y) > Tolerance)
                return false;
        }

        return true;
    }

    /// <summary>Overlap as the library's contacts judge it, with the same small skin around polygons.</summary>
    bool Overlap(Shape zone, Fixture fixture)
    {
        // The tree's box around a fixture holds the fixture.
        fixture.GetAABB(out var roughly, 0);
        if (_currentFillsBox && _currentBox.Contains(ref roughly))
            return true;

        fixture.Body.GetTransform(out var place);
        fixture.Shape.ComputeAABB(out var box, ref place, 0);
        if (!AABB.TestOverlap(ref _currentBox, ref box))
            return false;
        if (_currentFillsBox && _currentBox.Contains(ref box))
            return true;

        var manifold = default(Manifold);
        var outline = (PolygonShape)zone;
        switch (fixture.Shape)
        {
            case PolygonShape polygon:
                Collision.CollidePolygons(ref manifold, outline, ref _currentPlace, polygon, ref place);
                break;
            case CircleShape circle:
                Collision.CollidePolygonAndCircle(ref manifold, outline, ref _currentPlace, circle, ref place);
                break;
        }

        return manifold.PointCount > 0;
    }
}
