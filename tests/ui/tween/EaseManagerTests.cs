/*
 * Checks the easing curves at sample points, the mapping from EaseType to the method of the same
 * name, and the interpolation of angles across 360 degrees.
 */
namespace Scrapfall.Tests;

public sealed class EaseManagerTests
{
    /// <summary>
    /// Expected values are fractions of the way from 10 to 12, so 0.875 means 11.75. The
    /// exponential curves miss their ends slightly: at 0 easeInExpo gives 2 to the power -10, about
    /// 0.00098. Progress 2 on spring and 1.5 on an undefined type both end at 1.
    /// </summary>
    [Theory]
    [InlineData(EaseType.easeInOutQuad, 0.75f, 0.875f)]
    [InlineData(EaseType.easeOutCubic, 0.5f, 0.875f)]
    [InlineData(EaseType.easeInQuart, 0.5f, 0.0625f)]
    [InlineData(EaseType.easeInQuint, 0.5f, 0.03125f)]
    [InlineData(EaseType.easeOutSine, 0.5f, 0.70711f)]
    [InlineData(EaseType.easeInExpo, 0, 0.00098f)]
    [InlineData(EaseType.easeOutExpo, 1, 0.99902f)]
    [InlineData(EaseType.easeInOutExpo, 1, 0.99951f)]
    [InlineData(EaseType.easeInCirc, 0.6f, 0.2f)]
    [InlineData(EaseType.easeOutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.easeInOutBounce, 0.25f, 0.11719f)]
    [InlineData(EaseType.easeInBack, 0.42f, -0.1f)]
    [InlineData(EaseType.easeInOutBack, 0.76f, 1.10015f)]
    [InlineData(EaseType.easeOutElastic, 0.135f, 1.37309f)]
    [InlineData(EaseType.easeInOutElastic, 0.6f, 1.0625f)]
    [InlineData(EaseType.spring, 0.58f, 1.0842f)]
    [InlineData(EaseType.spring, 2, 1)]
    [InlineData(EaseType.punch, 0.25f, 0.25f)]
    [InlineData((EaseType)(-1), 1.5f, 1)]
    public void Curves_pass_through_their_known_points(EaseType type, float progress, float expected) =>
        Assert.Equal(10 + 2 * expected, EaseManager.EasingFromType(10, 12, progress, type), tolerance: 0.0002f);

    [Fact]
    public void Each_type_selects_the_function_of_its_name()
    {
        // GetValues sorts by value, so SkipLast leaves out the highest one.
        Assert.All(Enum.GetValues<EaseType>().SkipLast(1), type => Assert.Equal(
            typeof(EaseManager).GetMethod(type.ToString())!.Invoke(null, [0f, 1f, 0.3f]), EaseManager.EasingFromType(0, 1, 0.3f, type)));
    }

    /// <summary>
    /// Results are not wrapped: 350 to 10 is a step of +20, whose half gives 360 rather than 0.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 360)]
    [InlineData(10, 350, 0)]
    [InlineData(0, 90, 45)]
    public void Angles_meet_on_the_shorter_arc(float start, float end, float halfway) =>
        Assert.Equal(halfway, EaseManager.clerp(start, end, 0.5f));
}
