namespace Frostwhirl.Engine.Injection;

/// <summary>Makes injected objects on demand. Bind it, or a subclass named for its product, as a single.</summary>
public class Factory<T>
    where T : class
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    public virtual T Create() => Container.Create<T>();
}

/// <summary>A <see cref="Factory{T}"/> whose product takes one argument from the caller.</summary>
public class Factory<TArgument, T>
    where TArgument : notnull
    where T : class
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    public virtual T Create(TArgument argument) => Container.Create<T>(argument);
}
