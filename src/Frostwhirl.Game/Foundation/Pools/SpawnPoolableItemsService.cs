/*
 * Takes an object from its template's pool and tells it where to wait. The object moves there only
 * when it is despawned.
 */
using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>Typed spawning from the item pool, with idle objects parked under one holder.</summary>
public sealed class SpawnPoolableItemsService(ItemPool itemPool, Container container)
{
    /// <summary>
    /// Once the holder is destroyed, the next read makes a new one, so SpawnItem reads this for
    /// every item.
    /// </summary>
    public Transform PoolParent =>
        field is { Object.IsAlive: true } ? field : field = container.Home.Object.Child("ItemPool").Transform;

    public T SpawnItem<T>(Template template)
        where T : IPoolableItem
    {
        var item = (T)itemPool.Spawn(template);
        item.SetPoolParent(PoolParent);
        return item;
    }

    public List<T> SpawnItems<T>(Template template, int count)
        where T : IPoolableItem => [.. Enumerable.Range(0, count).Select(_ => SpawnItem<T>(template))];
}
