using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>An object from a pool. Disposing it gives it back.</summary>
public interface IPoolableItem : IPoolable, IDisposable
{
    /// <param name="worldPos">Whether it keeps its place in the world.</param>
    void SetParent(Transform? parent, bool worldPos);

    /// <summary>Where it waits while idle.</summary>
    void SetPoolParent(Transform? poolParent);

    void SetPosition(Vector3 position);

    void SetRotation(Quaternion rotation);
}
