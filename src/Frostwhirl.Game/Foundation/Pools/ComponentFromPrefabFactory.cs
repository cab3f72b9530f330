using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>Makes injected copies of one template.</summary>
public sealed class ComponentFromPrefabFactory<T>(Template prefab, Container container)
    where T : class
{
    public T Create() => container.Spawn<T>(prefab);
}
