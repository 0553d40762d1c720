namespace Scrapfall.Engine;

public sealed partial class Transform
{
    Matrix3x2 _drawnShift;
    long _shiftedInFrame = -1;

    /// <summary>The plane of <see cref="ToWorld"/>.</summary>
    internal Matrix3x2 ToWorldPlane
    {
        get
        {
            ref readonly var m = ref ToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>
    /// Has the object and its descendants drawn at another world position and angle for this frame, without moving them.
    /// This is how a body is shown between two physics steps.
    /// </summary>
    internal void DrawAt(Vector2 position, float degrees)
    {
        _drawnShift = Matrix3x2.CreateTranslation(-Position.AsVector2())
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees - Angle))
            * Matrix3x2.CreateTranslation(position);
        _shiftedInFrame = Time.Frame;
    }

    internal Matrix3x2 DrawnToWorld(long frame)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node._shiftedInFrame == frame)
                return ToWorldPlane * node._drawnShift;
        }

        return ToWorldPlane;
    }
}
