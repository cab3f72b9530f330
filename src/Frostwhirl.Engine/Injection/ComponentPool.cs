namespace Frostwhirl.Engine.Injection;

/// <summary>
/// A pool of copies of a template, active only while they are handed out. Bind it, or a subclass, with the
/// template, the parent and the settings as arguments.
/// </summary>
public class ComponentPool<T>(
    Container container,
    Template template,
    Transform? parent = null,
    PoolSettings? settings = null
) : MemoryPool<T>(() => Deactivated(container.Spawn<T>(template, parent)), settings)
    where T : Component
{
    protected override void OnSpawned(T item)
    {
        item.Object.Active = true;
        base.OnSpawned(item);
    }

    protected override void OnDespawned(T item)
    {
        base.OnDespawned(item);
        Deactivated(item).Transform.SetParent(parent ?? container.Home, keepWorldPose: false);
    }

    private static T Deactivated(T item)
    {
        item.Object.Active = false;
        return item;
    }
}
