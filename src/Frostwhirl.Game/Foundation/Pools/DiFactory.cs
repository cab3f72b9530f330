using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>The base of factories whose products are injected by the container that made the factory.</summary>
public abstract class DiFactory
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    protected T Inject<T>(T product)
        where T : class => Container.Inject(product);

    protected T CreateInternal<T>()
        where T : class, new() => Inject(new T());
}
