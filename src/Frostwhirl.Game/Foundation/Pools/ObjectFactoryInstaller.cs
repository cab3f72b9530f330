/*
 * Binds the unpooled way to make objects: ResourceObjectFactory passes each request on to
 * CustomObjectsFactory, so both are bound.
 */
using Frostwhirl.Engine.Injection;

namespace Pool;

public sealed class ObjectFactoryInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<CustomObjectsFactory>();
        container.Single<IResourceObjectFactory, ResourceObjectFactory>();
    }
}
