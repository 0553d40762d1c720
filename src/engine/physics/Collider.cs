using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Scrapfall.Engine;

/// <summary>
/// An object's convex shape in physics. With a <see cref="Body"/> beside it, it falls; without, it goes where its transform
/// goes. An object has one collider, which takes note of the components beside it when it wakes.
/// </summary>
public abstract partial class Collider : Component
{
    Simulation _simulation = null!;
    Fixture? _fixture;

    /// <summary>A trigger stops nothing, and only notices what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            if (_fixture is null)
                return;

            Solid.BodyType = Kind;
            _simulation.Touches.Reclassify(this);
        }
    }

    /// <summary>Its transform is moved step by step, and it pushes what is in its way.</summary>
    public bool IsDriven { get; init; }

    public float Friction { get; init; } = 0.4f;

    public float Bounce { get; init; }

    /// <summary>How far outside the shape a pointer still picks it, in world units.</summary>
    public float PickMargin { get; init; }

    public Body? Body { get; private set; }

    internal LibraryBody Solid { get; } = new();

    /// <summary>Changes whenever the collider leaves play.</summary>
    internal int Life { get; private set; }

    Bag<Collider> Company => Body is null ? _simulation.Scenery : _simulation.Bodies;

    // The library pairs two bodies only when one is dynamic. So a zone is dynamic, though nothing ever moves it.
    BodyType Kind => IsDriven ? BodyType.Kinematic : Body is not null || IsTrigger ? BodyType.Dynamic : BodyType.Static;

    internal void ApplyLayer()
    {
        _fixture!.CollisionCategories = (Category)(1 << Owner.Layer);
        _fixture.CollidesWith = _simulation.LayersMeeting(Owner.Layer);
    }

    internal bool IsUnder(Vector2 point)
    {
        var inwards = Solid.WorldCenter.ToEngine() - point;
        if (inwards.Length() < PickMargin)
            return true;

        var probe = (PickMargin > 0 ? point + Vector2.Normalize(inwards) * PickMargin : point).ToLibrary();
        return _fixture!.TestPoint(ref probe);
    }

    /// <summary>Gives the shape, or a new one, the outline as <paramref name="stretch"/> leaves it.</summary>
    private protected abstract Shape Form(Shape? shape, Matrix3x2 stretch);

    protected override void OnWake()
    {
        _simulation = Simulation.Current;
        Body = Get<Body>();
        FindListeners();
        Solid.BodyType = Kind;
        Solid.IgnoreGravity = Body is null;
        if (Body is not null)
        {
            Solid.LinearDamping = Body.Damping;
            Solid.AngularDamping = Body.SpinDamping;
            Transform.Moved += () => _wasPut = true;
        }

        _stretch = Stretch();
        _fixture = Solid.CreateFixture(Form(null, _stretch));
        _fixture.Tag = this;
        _fixture.Friction = Friction;
        _fixture.Restitution = Bounce;
        Weigh();
        _simulation.World.Add(Solid);
        Solid.Enabled = false;
    }

    protected override void OnEnable()
    {
        ApplyLayer();
        JumpToTransform();
        Solid.ResetDynamics();
        Solid.Enabled = true;
        Company.Add(this);
    }

    protected override void OnDisable()
    {
        Life++;
        Solid.Enabled = false;
        Company.Remove(this);
    }

    protected override void OnDestroy() => _simulation.World.Remove(Solid);

    void Weigh()
    {
        if (Body is null)
            return;

        _fixture!.Shape.Density = Body.Mass / _fixture.Shape.MassData.Area;
        Solid.ResetMassData();
    }
}
