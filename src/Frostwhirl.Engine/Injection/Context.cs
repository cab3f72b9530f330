/*
 * Builds a container and then leads its services through their life: Initialize at the start, Tick
 * and LateTick on updates, and Dispose in reverse binding order at destruction. Build fills the
 * arrays that the other methods walk, so until it has run they have nothing to do, and a service
 * bound after it gets no steps.
 */
namespace Frostwhirl.Engine.Injection;

/// <summary>Owns a container and gives its services their initialise, tick and dispose steps.</summary>
public abstract class Context : Component, IUpdatable, ILateUpdatable
{
    private IStartingService[] _starting = [];
    private ITickingService[] _ticking = [];
    private ILateTickingService[] _lateTicking = [];
    private IDisposable[] _disposables = [];

    public Container Container { get; private set; } = null!;

    void IUpdatable.Update()
    {
        foreach (var service in _ticking)
            Guard.Run(service, static service => service.Tick());
    }

    void ILateUpdatable.LateUpdate()
    {
        foreach (var service in _lateTicking)
            Guard.Run(service, static service => service.LateTick());
    }

    protected void Build(Container? parent, IInstaller[] installers)
    {
        Container = new Container(parent, Transform);
        // Objects that the container spawns from here on are injected as they are spawned.
        var placed = Object.AllBelow<Component>();
        Container.Install(installers);
        foreach (var component in placed)
            Container.Inject(component);
        Container.MakeStartUpServices();
        // Asking for these contracts makes services that do not exist yet, even without AtStart.
        // Only this container's own bindings count, so a parent context's services are not stepped
        // a second time here.
        _starting = Container.ResolveOwn<IStartingService>();
        _ticking = Container.ResolveOwn<ITickingService>();
        _lateTicking = Container.ResolveOwn<ILateTickingService>();
        _disposables = Container.ResolveOwn<IDisposable>();
    }

    protected override void OnStart()
    {
        foreach (var service in _starting)
            Guard.Run(service, static service => service.Initialize());
    }

    protected override void OnDestroy()
    {
        for (var i = _disposables.Length - 1; i >= 0; i--)
            Guard.Run(_disposables[i], static service => service.Dispose());
    }
}
