namespace KorUtility;

/// <summary>Steady movement from one value to another. Call a <c>UniformLerp</c> once a frame, with the same timer.</summary>
public static class MathUtility
{
    public static float UniformLerp(float from, float to, ref float timer, float time) =>
        float.Lerp(from, to, Advance(ref timer, time));

    public static Vector3 UniformLerp(Vector3 from, Vector3 to, ref float timer, float time) =>
        Vector3.Lerp(from, to, Advance(ref timer, time));

    public static Quaternion UniformLerp(Quaternion from, Quaternion to, ref float timer, float time) =>
        Quaternion.Lerp(from, to, Advance(ref timer, time));

    /// <summary>Turns each angle by at most <paramref name="t"/> degrees, the shorter way round.</summary>
    public static Vector3 MoveTowardsAngle(Vector3 from, Vector3 to, float t) =>
        new(Turn(from.X, to.X, t), Turn(from.Y, to.Y, t), Turn(from.Z, to.Z, t));

    static float Advance(ref float timer, float time)
    {
        timer += Time.Delta;
        return timer >= time ? 1 : Math.Max(timer / time, 0);
    }

    static float Turn(float from, float to, float mostDegrees)
    {
        var remaining = Euler.Difference(from, to);
        return Math.Abs(remaining) <= mostDegrees ? to : from + Math.Sign(remaining) * mostDegrees;
    }
}
