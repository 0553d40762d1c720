/*
 * Checks reuse, double return and cleaning on a pool and a template made afresh for each test. The
 * driver field is initialised before the constructor runs, so the pool can be spawned there. Bolt
 * notes each message from the pool together with whether its object was active at that moment,
 * which lets the reuse test check the order of both.
 */
using KorUtility;

namespace Scrapfall.Tests;

public sealed class PoolTests : IDisposable
{
    readonly Driver _driver = new();
    readonly Template _bolt = new("Bolt", () => new SceneObject("Bolt").With<Bolt>());
    readonly Pool _pool;

    public PoolTests() => _pool = _driver.Spawn(new Pool { _sendPoolMsg = true });

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_returned_instance_comes_out_again_at_its_new_place()
    {
        // With the pool off the origin, the place asked for and an offset from the pool are
        // different points.
        _pool.Transform.Position = new Vector3(5, 0, 0);
        var (first, second) = (_pool.Spawn(_bolt), _pool.Spawn(_bolt));

        _pool.Despawn(first);
        var third = _pool.Spawn(_bolt, Vector3.One);

        Assert.NotSame(first, second);
        Assert.Same(first, third);
        Assert.Equal((Vector3.One, _pool.Transform), (third.Transform.Position, third.Transform.Parent));
        // The object is already active when told it is out, and already inactive when told it is
        // in.
        Assert.Equal(["out True", "in False", "out True"], third.Get<Bolt>()!.Messages);
    }

    [Fact]
    public void An_instance_returned_twice_is_destroyed_and_never_handed_out()
    {
        var instance = _pool.Spawn(_bolt);

        // This is the first return; the Despawn below is the second.
        _pool.DespawnAll(_bolt);
        _pool.Despawn(instance);
        _driver.RunFrame();

        Assert.False(instance.IsAlive());
        Assert.True(_pool.Spawn(_bolt).ActiveInHierarchy);
        // Counted after the later spawn, so that errors logged by it are included.
        Assert.Equal(2, _driver.Errors.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cleaning_forgets_every_instance(bool destroy)
    {
        var instance = _pool.Spawn(_bolt);

        _pool.Clean(destroy);
        _driver.RunFrame();

        Assert.Equal(destroy, instance.IsDestroyed);
        // Even instances left alive by Clean(false) are unknown to the pool afterwards, so
        // returning them by template throws in both cases.
        Assert.Throws<ArgumentNullException>(() => _pool.DespawnAll(_bolt));
    }

    sealed class Bolt : Component, IPoolObject
    {
        public List<string> Messages { get; } = [];

        public void OnPoolSpawn() => Messages.Add($"out {Owner.ActiveSelf}");

        public void OnPoolDespawn() => Messages.Add($"in {Owner.ActiveSelf}");
    }
}
