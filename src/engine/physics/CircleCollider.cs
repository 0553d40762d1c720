using nkast.Aether.Physics2D.Collision.Shapes;

namespace Scrapfall.Engine;

/// <summary>A disc about its object's origin. Under an uneven scale it follows the x axis.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    private protected override Shape Form(Shape? shape, Matrix3x2 stretch)
    {
        shape ??= new CircleShape(radius, 1);
        shape.Radius = Vector2.TransformNormal(new Vector2(radius, 0), stretch).Length();
        return shape;
    }
}
