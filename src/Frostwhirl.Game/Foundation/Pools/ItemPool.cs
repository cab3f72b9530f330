/*
 * Keeps the objects of each template in a pool of their own, so an object must go back with the
 * same template that it was spawned from.
 */
using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>One pool for each template, made when the template is first spawned.</summary>
public sealed class ItemPool(PoolSettings settings, Container container)
{
    private readonly Dictionary<Template, ItemMemoryPool> _pools = [];

    public IPoolableItem Spawn(Template template)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = CreatePool(template);
        return pool.Spawn();
    }

    /// <summary>
    /// Throws for a template that was never spawned here, since Spawn alone makes pools.
    /// </summary>
    public void Despawn(Template template, IPoolableItem item) => _pools[template].Despawn(item);

    private ItemMemoryPool CreatePool(Template template) =>
        new(settings, new ComponentFromPrefabFactory<IPoolableItem>(template, container));
}
