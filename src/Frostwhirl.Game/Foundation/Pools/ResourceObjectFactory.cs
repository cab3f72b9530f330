namespace Pool;

/// <summary>The main component of a template that is made whole each time, and not pooled.</summary>
public interface IResourceObject;

public interface IResourceObjectFactory
{
    IResourceObject Create(Template template);
}

public sealed class ResourceObjectFactory(CustomObjectsFactory factory) : IResourceObjectFactory
{
    public IResourceObject Create(Template template) => factory.Create(template);
}
