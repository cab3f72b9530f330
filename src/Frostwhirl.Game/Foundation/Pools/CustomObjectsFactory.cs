using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>Makes an injected copy of any template, and hands back its main component.</summary>
public sealed class CustomObjectsFactory(Container container)
{
    public IResourceObject Create(Template template) => container.Spawn<IResourceObject>(template);
}
