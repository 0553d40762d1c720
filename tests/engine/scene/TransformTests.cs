/*
 * Checks the arithmetic between local and world space on objects that are in no scene.
 */
namespace Scrapfall.Tests;

public sealed class TransformTests
{
    [Fact]
    public void A_child_follows_a_turned_and_mirrored_parent_and_keeps_its_place_when_it_leaves()
    {
        var child = new SceneObject("child").At(1, 0).Transform;
        var parent = new SceneObject("parent", child.Owner).At(10, 0).Turned(90).Scaled(-2, 2).Transform;
        // The local (1, 0) is scaled to (-2, 0), turned by 90 degrees to (0, -2) and moved by (10,
        // 0), in that order.
        AssertNear(new Vector3(10, -2, 0), child.Position);

        parent.Position += Vector3.UnitY;
        AssertNear(new Vector3(10, -1, 0), child.Position);
        AssertNear(child.LocalPosition, parent.PointToLocal(child.Position));

        child.SetParent(null);
        // Without a parent, local values are world values, so the child has to take over the
        // parent's mirroring and turn to stay put.
        AssertNear(new Vector3(10, -1, 0), child.LocalPosition);
        AssertNear(new Vector3(-2, 2, 1), child.LocalScale);
        Assert.Equal(90, child.Angle, 0.001);
    }

    [Theory]
    [InlineData(0, 0, 270)]
    [InlineData(30, 200, 45)]
    [InlineData(350, 0, 0)]
    public void Euler_angles_read_back_as_written(float x, float y, float z)
    {
        var transform = new SceneObject("turned").Transform;
        transform.EulerAngles = new Vector3(x, y, z);
        // Angles come back from 0 up to 360: 270 must not read as -90.
        AssertNear(new Vector3(x, y, z), transform.EulerAngles);
    }

    [Fact]
    public void An_object_cannot_become_its_own_ancestor()
    {
        var child = new SceneObject("child");
        var parent = new SceneObject("parent", child);
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    /// <summary>
    /// Turning leaves small rounding errors, so exact equality would fail.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual}");
}
