namespace Scrapfall.Engine;

/// <summary>
/// Hands its object over to physics: the object falls and is pushed, in the shape of its <see cref="Collider"/>.
/// Writing the object's transform puts it somewhere else; moving its parent does not.
/// </summary>
public sealed class Body : Component
{
    public float Mass { get; init; } = 1;

    public float Damping { get; init; }

    public float SpinDamping { get; init; } = 0.05f;

    /// <summary>In units a second. A body that covers a wall's thickness in one step would pass through it.</summary>
    public float MaxSpeed { get; init; } = 15;

    public Vector2 Velocity
    {
        get => Solid.LinearVelocity.ToEngine();
        set => Solid.LinearVelocity = value.ToLibrary();
    }

    nkast.Aether.Physics2D.Dynamics.Body Solid => Get<Collider>()!.Solid;

    /// <summary>Pushes on the centre of mass during the next step.</summary>
    public void AddForce(Vector2 force) => Solid.ApplyForce(force.ToLibrary());

    /// <summary>From now on, nothing that pushes the body turns it.</summary>
    public void FreezeRotation() => Solid.FixedRotation = true;
}
