namespace Scrapfall.Engine;

/// <summary>Rotations as three angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>A rotation in the plane.</summary>
    public static Quaternion ToRotation(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) / 2);
        return new Quaternion(0, 0, sin, cos);
    }

    /// <summary>Each angle is from 0 to 360.</summary>
    public static Vector3 FromRotation(Quaternion q) => new(
        Wrap(MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1))),
        Wrap(MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y))),
        AboutZ(q));

    public static float AboutZ(Quaternion q) => Wrap(MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Difference(float from, float to) => MathF.IEEERemainder(to - from, 360);

    static float Wrap(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < 0 ? (degrees + 360) % 360 : MathF.Abs(degrees);
    }
}
