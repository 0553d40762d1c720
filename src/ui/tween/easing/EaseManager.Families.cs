/*
 * Gives each curve family its in, out and in-out form as a function of start, end and progress.
 * The family's unit curve from UnitCurves serves as the in form, Out and InOut derive the other
 * two, and Span stretches the result over start to end. EaseManager's table refers to these
 * methods by name, and EasingFromType picks from it by EaseType.
 */
using static Scrapfall.Ui.UnitCurves;

namespace Scrapfall.Ui;

public sealed partial class EaseManager
{
    /// <summary>
    /// From 0 to 100 at 0.25, the three forms give 6.25, 43.75 and 12.5. Progress is not clamped
    /// here, unlike in linear and spring.
    /// </summary>
    public static float easeInQuad(float start, float end, float value) => Span(start, end, Quad(value));
    public static float easeOutQuad(float start, float end, float value) => Span(start, end, Out(Quad, value));
    public static float easeInOutQuad(float start, float end, float value) => Span(start, end, InOut(Quad, value));

    public static float easeInCubic(float start, float end, float value) => Span(start, end, Cubic(value));
    public static float easeOutCubic(float start, float end, float value) => Span(start, end, Out(Cubic, value));
    public static float easeInOutCubic(float start, float end, float value) => Span(start, end, InOut(Cubic, value));

    public static float easeInQuart(float start, float end, float value) => Span(start, end, Quart(value));
    public static float easeOutQuart(float start, float end, float value) => Span(start, end, Out(Quart, value));
    public static float easeInOutQuart(float start, float end, float value) => Span(start, end, InOut(Quart, value));

    /// <summary>
    /// The higher the power, the later the start: halfway, the in forms from quad to quint have
    /// covered 0.25, 0.125, 0.0625 and 0.03125.
    /// </summary>
    public static float easeInQuint(float start, float end, float value) => Span(start, end, Quint(value));
    public static float easeOutQuint(float start, float end, float value) => Span(start, end, Out(Quint, value));
    public static float easeInOutQuint(float start, float end, float value) => Span(start, end, InOut(Quint, value));

    public static float easeInSine(float start, float end, float value) => Span(start, end, Sine(value));
    public static float easeOutSine(float start, float end, float value) => Span(start, end, Out(Sine, value));
    public static float easeInOutSine(float start, float end, float value) => Span(start, end, InOut(Sine, value));

    /// <summary>
    /// Expo(0) is 2^-10, not 0, so the in form begins about 0.001 of the span past start and the
    /// out form ends as far short of end.
    /// </summary>
    public static float easeInExpo(float start, float end, float value) => Span(start, end, Expo(value));
    public static float easeOutExpo(float start, float end, float value) => Span(start, end, Out(Expo, value));
    public static float easeInOutExpo(float start, float end, float value) => Span(start, end, InOut(Expo, value));

    /// <summary>
    /// Progress must stay within 0 to 1: at 1.5 the in form takes the root of a negative number and
    /// gives NaN.
    /// </summary>
    public static float easeInCirc(float start, float end, float value) => Span(start, end, Circ(value));
    public static float easeOutCirc(float start, float end, float value) => Span(start, end, Out(Circ, value));
    public static float easeInOutCirc(float start, float end, float value) => Span(start, end, InOut(Circ, value));

    public static float easeInBounce(float start, float end, float value) => Span(start, end, Bounce(value));
    public static float easeOutBounce(float start, float end, float value) => Span(start, end, Out(Bounce, value));
    public static float easeInOutBounce(float start, float end, float value) => Span(start, end, InOut(Bounce, value));

    public static float easeInBack(float start, float end, float value) => Span(start, end, Back(value));
    public static float easeOutBack(float start, float end, float value) => Span(start, end, Out(Back, value));
    /// <summary>
    /// HalfBack makes up for InOut halving the curve: its dip of about 0.2 becomes 0.1, the same as
    /// Back's.
    /// </summary>
    public static float easeInOutBack(float start, float end, float value) => Span(start, end, InOut(HalfBack, value));

    /// <summary>
    /// Swings outside start to end on the way, but Elastic returns 0 and 1 unchanged, so both ends
    /// are met exactly.
    /// </summary>
    public static float easeInElastic(float start, float end, float value) => Span(start, end, Elastic(value));
    public static float easeOutElastic(float start, float end, float value) => Span(start, end, Out(Elastic, value));
    public static float easeInOutElastic(float start, float end, float value) => Span(start, end, InOut(Elastic, value));
}
