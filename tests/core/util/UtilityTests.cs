/*
 * Checks layer masks, blends, angles, self-destruction, template loading and stopwatches. Where
 * time matters, the driver advances it by frames or seconds, so the expected values are exact and
 * do not depend on the machine's speed. Each test gets its own driver.
 */
using KorUtility;

namespace Scrapfall.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// 0b100100 has bits 2 and 5 set, so layer 5 wins; int.MinValue has only bit 31. An empty mask
    /// leaves the 9 that both objects start with.
    /// </summary>
    [Theory]
    [InlineData(0b100100, 5)]
    [InlineData(1, 0)]
    [InlineData(int.MinValue, 31)]
    [InlineData(0, 9)]
    public void A_mask_gives_its_highest_layer_and_an_empty_one_changes_nothing(int mask, int layer)
    {
        var root = new SceneObject("Root", new SceneObject("Child").OnLayer(9).Hidden().As(out var child)).OnLayer(9);

        LayerUtility.SetLayer(root, mask);
        Assert.Equal((layer, 9), (root.Layer, child.Layer));

        // Unlike SetLayer, this reaches the child, even though it is hidden.
        LayerUtility.SetLayerRecursion(root, mask);
        Assert.Equal(layer, child.Layer);
    }

    [Fact]
    public void A_uniform_blend_arrives_on_time_and_stays()
    {
        var (timer, values) = (0f, new List<float>());

        for (var frame = 0; frame < 6; frame++)
        {
            _driver.RunFrame();
            // The timer is carried from call to call by reference. A frame lasts 0.02 s, a quarter
            // of the 0.08 s blend, so each adds 2 until 8 is reached. Rounding hides float error.
            values.Add(MathF.Round(MathUtility.UniformLerp(0, 8, ref timer, 0.08f)));
        }

        Assert.Equal([2, 4, 6, 8, 8, 8], values);
    }

    /// <summary>
    /// From 350 to 10 the short way is up through 360, hence 355; from 10 to 350 it is down, hence
    /// 5. From 359 to 2 is only 3, less than the step of 5, so it lands on 2.
    /// </summary>
    [Fact]
    public void Angles_turn_the_shorter_way_and_land_exactly() =>
        Assert.Equal(new Vector3(355, 5, 2), MathUtility.MoveTowardsAngle(new(350, 10, 359), new(10, 350, 2), 5));

    [Fact]
    public void Only_a_real_time_fuse_burns_while_the_game_stands_still()
    {
        var (game, real) = (_driver.Spawn(new AutoDestroy()), _driver.Spawn(new AutoDestroy { ignoreTimeScale = true }));
        Time.Scale = 0;

        // Six seconds outlast both fuses, but at scale 0 only the one ignoring the scale burns
        // down.
        _driver.RunFor(6);
        Assert.Equal((true, false), (game.IsAlive(), real.IsAlive()));

        Time.Scale = 1;
        _driver.RunUntil(() => game.IsDestroyed, limitSeconds: 6);
    }

    [Fact]
    public void Templates_come_along_on_waking_and_a_missing_one_is_logged_once()
    {
        Assets.RegisterTemplate("Things/Kept", () => new SceneObject("Kept"));
        Assets.RegisterTemplate("Things/Scaffold", () => new SceneObject("Scaffold").With<DestroyOnWake>());

        var loader = _driver.Spawn(
            new LoadTemplatesOnWake { _asParent = true, TemplatesInRes = ["Gone", "Things/Scaffold", "Gone", "Things/Kept"] });

        // No frame runs in between, so loading happens within Spawn. The scaffold destroys itself
        // on waking, which leaves Kept as the only child.
        Assert.Equal("Kept(Clone)", Assert.Single(loader.Transform.Children.ToArray()).Owner.Name);
        Assert.Single(_driver.Errors);
    }

    [Fact]
    public void A_stopwatch_logs_its_milliseconds_and_is_gone()
    {
        StopWatchUtil.Start("load");
        _driver.RunFor(1);
        StopWatchUtil.Stop("load");

        Assert.Equal(["load took 1000 ms."], _driver.Lines);
        // The first Stop removed the entry, so a second finds no such name.
        Assert.Throws<KeyNotFoundException>(() => StopWatchUtil.Stop("load"));
    }
}
