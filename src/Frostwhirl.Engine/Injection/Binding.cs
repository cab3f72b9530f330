namespace Frostwhirl.Engine.Injection;

/// <summary>How a container gets the object for one or more contracts.</summary>
public abstract class Binding
{
    private protected Binding(Container owner, Type type, bool isSingle) =>
        (Owner, Type, IsSingle) = (owner, type, isSingle);

    internal Container Owner { get; }
    internal Type Type { get; }
    internal bool IsSingle { get; }
    internal object? Instance { get; set; }
    internal string? Id { get; private protected set; }
    internal Type? Consumer { get; private protected set; }
    internal bool IsMadeAtStart { get; private protected set; }
    internal object[] Arguments { get; private protected set; } = [];

    /// <summary>Null when the container constructs and injects the type itself.</summary>
    internal Func<Container, object>? Source { get; private protected set; }

    internal Action<object>? CreationHook { get; private protected set; }
}

/// <inheritdoc/>
public sealed class Binding<T> : Binding
    where T : class
{
    internal Binding(Container owner, bool isSingle)
        : base(owner, typeof(T), isSingle) { }

    /// <summary>Also answers for every interface, which is how a service gets its initialise, tick and dispose steps.</summary>
    public Binding<T> WithInterfaces() => typeof(T).GetInterfaces().Aggregate(this, (_, contract) => As(contract));

    /// <summary>Is made when the context is built, even if nothing asks for it.</summary>
    public Binding<T> AtStart() => With(() => IsMadeAtStart = true);

    /// <summary>Answers only those who ask for this id.</summary>
    public Binding<T> WithId(string id) => With(() => Id = id);

    /// <summary>Answers only one class (and its subclasses), for which it wins over a plain binding.</summary>
    public Binding<T> OnlyFor<TConsumer>() => With(() => Consumer = typeof(TConsumer));

    /// <summary>Constructor arguments, matched by type, that do not come from the container.</summary>
    public Binding<T> WithArguments(params object[] arguments) => With(() => Arguments = arguments);

    /// <summary>Runs once everything under construction is whole, so it may resolve what depends on the new object.</summary>
    public Binding<T> OnCreated(Action<T> hook) => With(() => CreationHook = made => hook((T)made));

    public Binding<T> From(Func<Container, T> source) => With(() => Source = source);

    /// <summary>The component found in the context's scene, active or not.</summary>
    public Binding<T> FromScene() =>
        From(container =>
            container.Home.Object.FindBelow<T>()
            ?? throw container.Failure($"\"{container.Home.Object}\" holds no {typeof(T).Name}")
        );

    public Binding<T> FromAsset(string path) => From(_ => Assets.Load<T>(path));

    /// <summary>The component on a new copy of a template, which lives as long as the context.</summary>
    public Binding<T> FromTemplate(Template template) => From(container => container.Spawn<T>(template));

    internal Binding<T> As(Type contract) =>
        contract.IsAssignableFrom(typeof(T))
            ? With(() => Owner.Register(contract, this))
            : throw new InjectionException($"{typeof(T).Name} is not a {contract.Name}.");

    private Binding<T> With(Action change)
    {
        change();
        return this;
    }
}
