namespace Scrapfall.Engine;

/// <summary>An object's place in space and in the tree. Angles are degrees; about z, positive is anticlockwise.</summary>
public sealed partial class Transform : IDestructible
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _toWorld;
    bool _stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales up to the root; exact unless an uneven scale meets a rotation.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>The world rotation in the plane, from 0 to 360.</summary>
    public float Angle
    {
        get => Euler.AboutZ(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    public float LocalAngle
    {
        get => Euler.AboutZ(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_stale)
                Recompute();
            return ref _toWorld;
        }
    }

    /// <summary>Raised when this transform's own position, rotation or scale is written.</summary>
    internal Action? Moved { get; set; }

    public void Rotate(float degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Euler.ToRotation(degrees));

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Euler.ToRotation(degrees));

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    public Vector3 VectorToWorld(Vector3 vector) => Vector3.TransformNormal(vector, ToWorld);

    public Vector3 PointToLocal(Vector3 point) => Unscale((Parent?.PointToLocal(point) ?? point) - _localPosition);

    public Vector3 VectorToLocal(Vector3 vector) => Unscale(Parent?.VectorToLocal(vector) ?? vector);

    public override string ToString() => Path;

    /// <summary>Division in which an axis that is scaled to nothing gives 0 rather than infinity.</summary>
    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    Vector3 Unscale(Vector3 vector) => Divide(Vector3.Transform(vector, Quaternion.Conjugate(_localRotation)), _localScale);

    void Change<T>(ref T member, T value) where T : struct, IEquatable<T>
    {
        if (member.Equals(value))
            return;

        member = value;
        MarkStale();
        Moved?.Invoke();
    }

    void MarkStale()
    {
        // A stale transform has only stale descendants.
        if (_stale)
            return;

        _stale = true;
        foreach (var child in Children)
            child.MarkStale();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _toWorld = Parent is null ? local : local * Parent.ToWorld;
        _stale = false;
    }
}
