/*
 * Checks the life of pooled objects, from the two made in advance to their destruction. The
 * template adds each Pebble it creates to made, so the tests can tell a new object from a reused
 * one. The constructor needs the Runtime, a field set before it runs, and loads the pool, after
 * which Take fetches objects as a user would.
 */
namespace Mossgrave.Client.Tests;

public sealed class ObjectPoolerTests : IDisposable
{
    private const string Name = nameof(Pebble);

    private readonly Runtime runtime = new(new HeadlessHost());
    private readonly List<Pebble> made = [];
    private readonly ObjectPooler pool;

    public ObjectPoolerTests()
    {
        pool = Stage.Add(new ObjectPooler([new(new Template(Name, owner => made.Add(owner.Add(new Pebble()))), 2)]));
        pool.loadPool();
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void The_pool_grows_only_when_it_is_empty_and_never_gives_one_object_to_two_users()
    {
        Assert.Equal(2, made.Count);
        Pebble[] first = [Take(), Take(), Take()];

        // The first pebble is returned twice on purpose. If the pool kept both entries, a later
        // Take would hand it out again while it is in use.
        foreach (var pebble in first.Append(first[0])) pool.returnToPool(pebble);
        Assert.All(first, pebble => Assert.Equal((false, pool.Owner), (pebble.Owner.Active, pebble.Owner.Parent)));

        // The one returned last comes out first, hence the reversed order.
        Assert.Equal([first[2], first[1], first[0]], [Take(), Take(), Take()]);
        Assert.Equal(3, made.Count);
        Assert.DoesNotContain(Take(), first);
    }

    [Fact]
    public void Clearing_destroys_the_idle_objects_and_one_in_use_only_when_it_comes_back()
    {
        Pebble inUse = Take();

        pool.clearPool();
        // Destroyed objects are gone only after a frame has run.
        runtime.RunFrame();
        Assert.Same(inUse, Assert.Single(made, pebble => pebble.IsLive));
        // Clearing also forgets the template, so the name is unknown from now on, yet the pebble
        // in use can still be handed back.
        Assert.Throws<KeyNotFoundException>(Take);

        pool.returnToPool(inUse);
        runtime.RunFrame();
        Assert.False(inUse.IsLive);
    }

    private Pebble Take()
    {
        var pebble = pool.getPooledObject<Pebble>(Name);
        pebble.Owner.Active = true;
        return pebble;
    }

    private sealed class Pebble : PooledObject;
}
