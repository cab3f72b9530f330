using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>The copies of one template. Each is told when it is handed out and when it comes back.</summary>
public sealed class ItemMemoryPool(PoolSettings settings, ComponentFromPrefabFactory<IPoolableItem> factory)
    : MemoryPool<IPoolableItem>(factory.Create, settings);
