namespace Frostwhirl.Engine.Injection;

/// <summary>
/// The bindings of one context. It sees its parents' bindings, the nearest winning, and can be resolved from while
/// it is still being filled. It answers for itself, and for a list or array with every binding of the element type.
/// </summary>
public sealed partial class Container(Container? parent = null, Transform? home = null)
{
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private readonly List<Binding> _bindings = [];

    public Container? Parent { get; } = parent;

    /// <summary>Where scene components are looked for, and where objects spawned without a parent go.</summary>
    public Transform Home => home ?? Parent?.Home ?? World.Current.Scenes.Active.Root.Transform;

    /// <summary>One instance for the context, made when first needed.</summary>
    public Binding<T> Single<T>()
        where T : class => Single<T, T>();

    /// <summary>One instance that answers only for the contract.</summary>
    public Binding<T> Single<TContract, T>()
        where T : class, TContract => Bind<T>(typeof(TContract), isSingle: true);

    /// <summary>A new instance for everyone who asks.</summary>
    public Binding<T> PerUse<T>()
        where T : class => PerUse<T, T>();

    public Binding<T> PerUse<TContract, T>()
        where T : class, TContract => Bind<T>(typeof(TContract), isSingle: false);

    public Binding<T> Instance<T>(T instance)
        where T : class => Single<T>().From(_ => instance);

    public void Install(params IInstaller[] installers)
    {
        foreach (var installer in installers)
            installer.InstallBindings(this);
    }

    /// <summary>Declares a signal on the bus, which must be bound already.</summary>
    public void DeclareSignal<TSignal>() => Resolve<SignalBus>().Declare<TSignal>();

    public T Resolve<T>(string? id = null)
        where T : class => (T)Resolve(typeof(T), id);

    public object Resolve(Type type, string? id = null) => Satisfy(new Need(type, id), consumer: null)!;

    public IReadOnlyList<T> ResolveAll<T>()
        where T : class => Resolve<T[]>();

    /// <summary>Constructs and injects a class, bound or not. Arguments are matched to parameters by type.</summary>
    public T Create<T>(params object[] arguments)
        where T : class => (T)Create(typeof(T), arguments);

    public object Create(Type type, params object[] arguments) =>
        Making(type, () => Inject(Construct(type, arguments)));

    /// <summary>Fills an object's injected members and calls its injection methods.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        var type = target.GetType();
        foreach (var (needs, apply) in InjectionPlan.Of(type).Steps)
            apply(target, Array.ConvertAll(needs, need => Satisfy(need, type)));
        return target;
    }

    /// <summary>Injects every component on and below an object, parents first.</summary>
    public void InjectBranch(SceneObject root)
    {
        foreach (var component in root.AllBelow<Component>())
            Inject(component);
    }

    /// <summary>Builds a copy of a template whose components are all injected before any creation step.</summary>
    public SceneObject Spawn(Template template, Transform? under = null) => template.Spawn(under ?? Home, InjectBranch);

    /// <summary>Spawns a template and returns the component of the given type on (or else below) its root.</summary>
    public T Spawn<T>(Template template, Transform? under = null)
        where T : class =>
        Spawn(template, under).FindBelow<T>()
        ?? throw new InjectionException($"The template \"{template}\" holds no {typeof(T).Name}.");

    /// <summary>Makes everything that is bound to be made at the start.</summary>
    public void MakeStartUpServices()
    {
        foreach (var binding in _bindings.FindAll(binding => binding.IsMadeAtStart))
            Provide(binding);
    }

    /// <summary>The objects bound to a contract in this container itself, in binding order.</summary>
    internal T[] ResolveOwn<T>() =>
        [.. (_byContract.GetValueOrDefault(typeof(T)) ?? []).ToArray().Select(binding => (T)Provide(binding))];

    internal void Register(Type contract, Binding binding)
    {
        if (!_byContract.TryGetValue(contract, out var bindings))
            _byContract[contract] = bindings = [];
        if (!bindings.Contains(binding))
            bindings.Add(binding);
    }

    private Binding<T> Bind<T>(Type contract, bool isSingle)
        where T : class
    {
        var binding = new Binding<T>(this, isSingle);
        _bindings.Add(binding);
        return binding.As(contract);
    }
}
