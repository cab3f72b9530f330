/*
 * Switches an object on when it is handed out, and switches it off and parks it when it comes
 * back. OnSpawned keeps the pool that Dispose later returns the object to.
 */
using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>The base of pooled objects. A subclass adds its own reset steps, and calls the base.</summary>
public class PoolableItem : Component, IPoolableItem
{
    private IItemPool? _memoryPool;
    private Transform? _poolParent;

    public virtual void SetParent(Transform? parent, bool worldPos) => Transform.SetParent(parent, worldPos);

    public virtual void SetPoolParent(Transform? poolParent) => _poolParent = poolParent;

    public virtual void SetPosition(Vector3 position) => Transform.Position = position;

    public virtual void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public virtual void OnDespawned()
    {
        // With a holder that was destroyed or never set, the object waits without a parent.
        SetParent(_poolParent is { Object.IsAlive: true } ? _poolParent : null, worldPos: false);
        Object.Active = false;
    }

    public virtual void OnSpawned(IItemPool memoryPool)
    {
        _memoryPool = memoryPool;
        Init();
    }

    /// <summary>
    /// Does nothing before the first OnSpawned, as no pool is known yet.
    /// </summary>
    public virtual void Dispose() => _memoryPool?.Despawn(this);

    public virtual void Init() => Object.Active = true;
}
