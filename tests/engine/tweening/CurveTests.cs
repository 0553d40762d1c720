/*
 * Checks that Curve.Evaluate holds the end values outside the keys and sorts keys given out of
 * order.
 */
namespace Scrapfall.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.1f, 1)]
    public void The_identity_is_a_straight_line_held_at_its_ends(float time, float value) =>
        Assert.Equal(value, Curve.Identity.Evaluate(time), 1e-6f);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 4)]
    [InlineData(3, 9)]
    [InlineData(4, 7.59375f)]
    [InlineData(5, 4.5f)]
    public void A_curve_follows_its_keys_and_their_tangents_in_order_of_time(float time, float value)
    {
        // A parabola up to the middle key, then a smooth step down.
        var curve = new Curve(new CurveKey(7, 0), new CurveKey(1, 1, OutTangent: 2), new CurveKey(3, 9, InTangent: 6));

        // Time 4 is a quarter of the way from key 3 to key 7; with flat tangents that gives 9 ×
        // 0.84375 = 7.59375.
        Assert.Equal(value, curve.Evaluate(time), 1e-5f);
    }
}
