using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>The main component of a template that is made whole each time, and not pooled.</summary>
public interface IResourceObject;

public interface IResourceObjectFactory
{
    IResourceObject Create(Template template);
}

public sealed class ResourceObjectFactory(Container container) : IResourceObjectFactory
{
    public IResourceObject Create(Template template) => container.Spawn<IResourceObject>(template);
}

public sealed class ObjectFactoryInstaller : IInstaller
{
    public void InstallBindings(Container container) =>
        container.Single<IResourceObjectFactory, ResourceObjectFactory>();
}
