using Frostwhirl.Engine.Injection;

namespace Pool;

/// <summary>The base of factories whose products are injected by the container that made the factory.</summary>
public abstract class DiFactory
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    protected T CreateInternal<T>()
        where T : class, new() => Container.Inject(new T());
}
