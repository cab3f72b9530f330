namespace Frostwhirl.Engine.Injection;

/// <param name="InitialSize">How many items are made in advance.</param>
/// <param name="MaxSize">How many idle items are kept; any more are destroyed as they come back.</param>
public sealed record PoolSettings(int InitialSize = 0, int MaxSize = int.MaxValue);

public interface IItemPool
{
    void Despawn(object item);
}

/// <summary>An item that is told when a pool hands it out and takes it back.</summary>
public interface IPoolable
{
    void OnSpawned(IItemPool memoryPool);

    void OnDespawned();
}

/// <summary>Reuses items, making one more whenever none is idle. Returning an item twice is harmless.</summary>
public class MemoryPool<T> : IItemPool
    where T : class
{
    private readonly Func<T> _create;
    private readonly int _maxSize;
    private readonly List<T> _idle = [];

    public MemoryPool(Func<T> create, PoolSettings? settings = null)
    {
        settings ??= new PoolSettings();
        (_create, _maxSize) = (create, settings.MaxSize);
        while (_idle.Count < settings.InitialSize)
            _idle.Add(create());
    }

    public T Spawn()
    {
        var item = TakeIdle() ?? _create();
        OnSpawned(item);
        return item;
    }

    public void Despawn(T item)
    {
        if (_idle.Contains(item) || item is Component { IsAlive: false })
            return;

        OnDespawned(item);
        if (_idle.Count < _maxSize)
            _idle.Add(item);
        else
            (item as Component)?.Object.Destroy();
    }

    void IItemPool.Despawn(object item) => Despawn((T)item);

    protected virtual void OnSpawned(T item) => (item as IPoolable)?.OnSpawned(this);

    protected virtual void OnDespawned(T item) => (item as IPoolable)?.OnDespawned();

    private T? TakeIdle()
    {
        while (_idle is [.., var item])
        {
            _idle.RemoveAt(_idle.Count - 1);
            // An idle component goes down with whatever it was parked under.
            if (item is not Component { IsAlive: false })
                return item;
        }
        return null;
    }
}
