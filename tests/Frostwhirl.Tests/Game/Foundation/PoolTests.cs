/*
 * Checks that disposing a pooled item parks it, inactive, under the pool's parent, and that a
 * later spawn from the same template takes it back. Each test builds its own service, pool and
 * container inside a headless host.
 */
using Frostwhirl.Engine.Injection;
using Pool;

namespace Frostwhirl.Tests.Game.Foundation;

public class PoolTests
{
    private static readonly Template Apple = new("Apple", root => root.Add(new PoolableItem()));
    private static readonly Template Pear = new("Pear", root => root.Add(new PoolableItem()));

    [Fact]
    public void ADisposedItemIsParkedAndThenReusedOnce_ForItsOwnTemplateOnly()
    {
        using var host = new HeadlessHost();
        var pool = NewPool();
        var apple = pool.SpawnItem<PoolableItem>(Apple);

        // The second disposal must not park the item twice, or the two apples spawned below would
        // both be this one.
        apple.Dispose();
        apple.Dispose();

        Assert.False(apple.Object.Active);
        Assert.Same(pool.PoolParent, apple.Transform.Parent);
        Assert.NotSame(apple, pool.SpawnItem<PoolableItem>(Pear));
        Assert.Single(pool.SpawnItems<PoolableItem>(Apple, 2), apple);
        Assert.True(apple.Object.Active);
    }

    [Fact]
    public void ThePoolOutlivesItsHolder()
    {
        using var host = new HeadlessHost();
        var pool = NewPool();
        var items = pool.SpawnItems<PoolableItem>(Apple, 2);
        items[0].Dispose();

        // One item is parked under the parent when it is destroyed and the other is returned
        // afterwards, so the pool must pass over the dead item and make itself a new parent.
        pool.PoolParent.Object.Destroy();
        host.Step();
        items[1].Dispose();

        Assert.All(pool.SpawnItems<PoolableItem>(Apple, 2), item => Assert.True(item.IsRunning));
        Assert.True(pool.PoolParent.Object is { IsAlive: true, Name: "ItemPool" });
    }

    private static SpawnPoolableItemsService NewPool()
    {
        var container = new Container();
        return new(new ItemPool(new PoolSettings(), container), container);
    }
}
