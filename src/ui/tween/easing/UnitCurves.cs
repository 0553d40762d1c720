namespace Scrapfall.Ui;

/// <summary>The slow-starting form of each family of curves from 0 to 1, and the two ways to derive the other forms.</summary>
static class UnitCurves
{
    public const float ElasticPeriod = 0.3f;

    const float Overshoot = 1.70158f;

    /// <summary>Each half of an in-out curve has half the height, and so needs more to overshoot by the same tenth.</summary>
    const float HalfOvershoot = 2.5949094f;

    const float BounceSteepness = 7.5625f;

    /// <summary>The curve turned about its middle, so that it ends slowly.</summary>
    public static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    public static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    public static float Quad(float t) => t * t;

    public static float Cubic(float t) => t * t * t;

    public static float Quart(float t) => t * t * t * t;

    public static float Quint(float t) => t * t * t * t * t;

    public static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float Expo(float t) => float.Exp2(10 * (t - 1));

    public static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float HalfBack(float t) => t * t * ((HalfOvershoot + 1) * t - HalfOvershoot);

    public static float Elastic(float t) =>
        t is 0 or 1 ? t : -Expo(t) * MathF.Sin((t - 1 - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);

    public static float Bounce(float t) => Out(Settle, t);

    /// <summary>One arc of a bounce: a parabola that turns at the given time and value.</summary>
    public static float Hop(float t, float turnTime, float turnValue) => BounceSteepness * Quad(t - turnTime) + turnValue;

    static float Settle(float t) => t switch
    {
        < 1 / 2.75f => Hop(t, 0, 0),
        < 2 / 2.75f => Hop(t, 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => Hop(t, 2.25f / 2.75f, 0.9375f),
        _ => Hop(t, 2.625f / 2.75f, 0.984375f),
    };
}
