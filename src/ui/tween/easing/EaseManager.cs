namespace Scrapfall.Ui;

/// <summary>The easing curves: each gives the point between a start and an end at a progress from 0 to 1.</summary>
public sealed partial class EaseManager
{
    /// <summary>In the order of <see cref="EaseType"/>.</summary>
    static readonly Func<float, float, float, float>[] Curves =
    [
        easeInQuad, easeOutQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        linear,
        spring,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
    ];

    public static float EasingFromType(float start, float end, float t, EaseType type) =>
        (uint)type < Curves.Length ? Curves[(int)type](start, end, t) : linear(start, end, t);

    public static float linear(float start, float end, float value) => Span(start, end, Math.Clamp(value, 0, 1));

    public static float spring(float start, float end, float value)
    {
        var p = Math.Clamp(value, 0, 1);
        var wobble = MathF.Sin(MathF.PI * p * (0.2f + 2.5f * p * p * p)) * MathF.Pow(1 - p, 2.2f);
        return Span(start, end, (p + wobble) * (1 + 1.2f * (1 - p)));
    }

    /// <summary>Turns from one angle in degrees to another along the shorter arc. The result is not wrapped.</summary>
    public static float clerp(float start, float end, float value) => (end - start) switch
    {
        < -180 => Span(start, end + 360, value),
        > 180 => Span(start, end - 360, value),
        _ => Span(start, end, value),
    };

    /// <summary>A swing round 0 that dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * float.Exp2(-10 * value) * MathF.Sin(value * MathF.Tau / UnitCurves.ElasticPeriod);

    static float Span(float start, float end, float fraction) => (end - start) * fraction + start;
}
