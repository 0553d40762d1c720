/*
 * Keeps the transform and the physics body together. FollowTransform carries the transform's
 * movement into physics; for a collider with a Body, BeginFreeStep prepares the step and
 * PlaceTransform writes the result back. Both step methods store the earlier pose, from which
 * DrawBetweenSteps blends to the current one. JumpToTransform resets that pose too, so a jump is
 * not drawn as a glide.
 */
namespace Scrapfall.Engine;

public abstract partial class Collider
{
    /// <summary>A driven collider that is moved further in one step was put there, and flings nothing on its way.</summary>
    const float LongestStrideUnits = 1;
    const float LongestTurnRadians = 0.5f;
    const float StretchTolerance = 1e-3f;
    const float SamePlaceUnitsSquared = 1e-8f;

    Matrix3x2 _stretch;
    Matrix3x2 _followed;
    Vector2 _earlierPosition;
    float _earlierRadians;
    bool _wasPut;

    Vector2 SolidPosition => Solid.Position.ToEngine();

    internal void FollowTransform()
    {
        RememberPose();
        if (!IsDriven)
        {
            if (Transform.ToWorldPlane != _followed)
                JumpToTransform();
            return;
        }

        var stride = Transform.Position.AsVector2() - SolidPosition;
        // Takes the short way round: from 350 degrees to 10 the plain difference is -340, but the
        // remainder is 20, about 0.35 radians and so still within LongestTurnRadians.
        var turn = MathF.IEEERemainder(float.DegreesToRadians(Transform.Angle) - Solid.Rotation, MathF.Tau);
        if (stride.Length() > LongestStrideUnits || MathF.Abs(turn) > LongestTurnRadians || IsRestretched())
        {
            JumpToTransform();
            stride = Vector2.Zero;
            turn = 0;
        }
        else if (MathF.Abs(Solid.Rotation) > MathF.Tau)
        {
            // An angle that only ever grew would lose its precision within hours.
            Solid.Rotation = _earlierRadians = Solid.Rotation % MathF.Tau;
        }

        // The body is not moved here. These speeds make the next step cover the stride, so that it
        // pushes what it meets.
        Solid.LinearVelocity = (stride / Time.StepSeconds).ToLibrary();
        Solid.AngularVelocity = turn / Time.StepSeconds;
    }

    internal void BeginFreeStep()
    {
        if (_wasPut)
            JumpToTransform();
        RememberPose();

        var velocity = Solid.LinearVelocity.ToEngine();
        // A velocity of (30, 40) against a limit of 15 becomes (9, 12). Zero never gets as far as
        // Normalize.
        if (velocity.LengthSquared() > Body!.MaxSpeed * Body.MaxSpeed)
            Solid.LinearVelocity = (Vector2.Normalize(velocity) * Body.MaxSpeed).ToLibrary();
    }

    internal void PlaceTransform()
    {
        Transform.Position = new Vector3(SolidPosition, 0);
        Transform.Angle = float.RadiansToDegrees(Solid.Rotation);
        // Cleared last, because the handler of Transform.Moved sets it; left set, it would make
        // the next step jump.
        _wasPut = false;
    }

    internal void DrawBetweenSteps(float fraction)
    {
        if (_wasPut)
            return;
        if (Body is not null && Vector2.DistanceSquared(Transform.Position.AsVector2(), SolidPosition) > SamePlaceUnitsSquared)
            PlaceTransform();

        Transform.DrawAt(
            Vector2.Lerp(_earlierPosition, SolidPosition, fraction),
            float.RadiansToDegrees(float.Lerp(_earlierRadians, Solid.Rotation, fraction)));
    }

    void JumpToTransform()
    {
        if (IsRestretched())
        {
            _stretch = Stretch();
            Form(_fixture!.Shape, _stretch);
            // The density is worked out again from the new area, so that the mass stays the same.
            Weigh();
        }

        Solid.SetTransform(Transform.Position.AsVector2().ToLibrary(), float.DegreesToRadians(Transform.Angle));
        _followed = Transform.ToWorldPlane;
        _wasPut = false;
        RememberPose();
    }

    void RememberPose()
    {
        _earlierPosition = SolidPosition;
        _earlierRadians = Solid.Rotation;
    }

    /// <summary>What the transform does to the outline besides moving and turning it: scale, mirroring and shear.</summary>
    Matrix3x2 Stretch() =>
        Transform.ToWorldPlane with { Translation = Vector2.Zero }
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Transform.Angle));

    bool IsRestretched()
    {
        var change = Stretch() - _stretch;
        // Scaling both axes from 1 to 1.002 gives a length of about 0.0028, which counts; rounding
        // noise below the tolerance does not.
        return new Vector4(change.M11, change.M12, change.M21, change.M22).Length() > StretchTolerance;
    }
}
