/*
 * Checks the singleton base class and the helpers that search, fill, empty and rescale transforms,
 * on small trees built within each test. The expected paths and scales depend on how those trees
 * are nested.
 */
namespace Scrapfall.Tests;

public sealed class SceneHelperTests : IDisposable
{
    readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_singleton_is_the_last_to_wake_until_that_one_is_destroyed()
    {
        var first = _driver.Spawn(new Lone());
        var second = _driver.Spawn(new Lone());
        var third = _driver.Spawn(new Lone());

        // Destroying one that is not current changes nothing; destroying the current one leaves
        // null, with no falling back to the first, though it lives.
        second.Owner.DestroyNow();
        Assert.Same(third, Lone.Ins);

        third.Owner.DestroyNow();
        Assert.True(first.IsAlive());
        Assert.Null(Lone.Ins);
    }

    [Fact]
    public void Searches_pass_over_inactive_objects_but_creating_does_not()
    {
        var arm = new SceneObject("Arm", new SceneObject("Lamp"));
        // The hidden Lamp comes first, so a search that did not skip it would give Root/Lamp.
        var root = new SceneObject("Root", new SceneObject("Lamp").Hidden(), arm).Transform;

        Assert.Equal("Root/Arm/Lamp", root.FindInAllChild("Lamp")!.Path);
        // A fuzzy search matches part of a name and includes the transform it starts from.
        Assert.Same(root, root.FindInAllChildFuzzy("oo"));
        Assert.Equal("Root/Lamp", root.FindOrCreate("Lamp").Path);
        Assert.Same(root.FindOrCreate("New"), root.FindOrCreate("New"));

        root.DestroyAllChildren();
        _driver.RunFrame();
        Assert.Equal(0, root.Children.Length);
    }

    [Fact]
    public void The_scale_of_all_ancestors_can_be_cancelled()
    {
        new SceneObject("A", new SceneObject("B", new SceneObject("C").As(out var leaf)).Scaled(0.5f, 4)).Scaled(2);

        // In height the ancestors multiply to 2 * 4 = 8, so the leaf needs 1/8 = 0.125; in width 2
        // * 0.5 is already 1. The call also applies the scale, as the next check shows.
        Assert.Equal(new Vector3(1, 0.125f, 1), leaf.Transform.CounteractLocalScale());
        Assert.Equal(Vector3.One, leaf.Transform.WorldScale);
    }

    sealed class Lone : Singleton<Lone>;
}
