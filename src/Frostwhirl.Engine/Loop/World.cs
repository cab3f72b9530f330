namespace Frostwhirl.Engine;

/// <summary>
/// One running application: its clock, chance, scenes and services. Nothing that changes is kept in a static
/// field, so any number of worlds can run side by side, each on its own thread.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IDisposable> _disposables = [];
    private readonly List<IWorldSystem>[] _systems =
    [
        .. Enum.GetValues<StepPhase>().Select(_ => new List<IWorldSystem>()),
    ];
    private readonly TaskPump _tasks;
    private readonly Lock _logging = new();

    public World(WorldOptions options)
    {
        Options = options;
        Dice = new Dice(options.Seed);
        _tasks = Provide(new TaskPump(this));
        Provide(new ComponentLoop.Starts(Components));
        Provide(new ComponentLoop.Updates(Components));
        Provide(new ComponentLoop.LateUpdates(Components));
        Provide(new ComponentLoop.Destructions(Components));
        Assets = new AssetLibrary(options.Catalog);
        Scenes = Provide(new SceneList(this));
    }

    public event Action<LogEntry>? Logged;

    /// <summary>The world that this thread is running.</summary>
    public static World Current =>
        _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public WorldOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public Dice Dice { get; }
    public AssetLibrary Assets { get; }
    public SceneList Scenes { get; }

    /// <summary>The size of the 9:16 picture, in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    public int StepsPerSecond { get; set; } = 60;
    public float Delta => 1f / StepsPerSecond;
    public double Time { get; private set; }
    public long StepCount { get; private set; }

    /// <summary>None until the host says that its window has it, so that the listeners hear the first focus too.</summary>
    public bool HasFocus { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>Set by the game to ask its host to shut down.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>How many scene objects are alive.</summary>
    public int ObjectCount { get; internal set; }

    internal ComponentLoop Components { get; } = new();

    /// <summary>Makes this the thread's current world, and the place where awaits resume, until the scope ends.</summary>
    public Scope Enter() => new(this);

    /// <summary>The world's one instance of a service, made on first use.</summary>
    public T Get<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    public T? Find<T>()
        where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Require<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The world was given no {typeof(T).Name}.");

    /// <summary>Hands the world a service, which it steps if it is a system and disposes when it ends.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        _services.Add(typeof(T), service);
        if (service is IWorldSystem system)
            _systems[(int)system.Phase].Add(system);
        if (service is IDisposable disposable)
            _disposables.Add(disposable);
        return service;
    }

    public void Step()
    {
        using var scope = Enter();
        Time += 1.0 / StepsPerSecond;
        StepCount++;
        foreach (var phase in _systems)
            for (var i = 0; i < phase.Count; i++)
                Guard.Run(phase[i], static system => system.Step());
    }

    /// <summary>Runs an action on the world's thread at the next step. Safe to call from any thread.</summary>
    public void Post(Action action) => _tasks.Post(static state => ((Action)state!)(), action);

    /// <summary>Safe to call from any thread: the listeners hear one entry at a time.</summary>
    public void Write(LogEntry entry)
    {
        lock (_logging)
            Logged?.Invoke(entry);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        using var scope = Enter();
        HasFocus = focused;
        Components.FocusListeners.ForEach(static listener => listener.OnFocusChanged(Current.HasFocus));
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        using var scope = Enter();
        IsPaused = paused;
        Components.PauseListeners.ForEach(static listener => listener.OnPauseChanged(Current.IsPaused));
    }

    /// <summary>Shuts down in order: scenes from newest to oldest, then services likewise.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        using var scope = Enter();
        IsQuitting = true;
        Scenes.UnloadAll();
        for (var i = _disposables.Count - 1; i >= 0; i--)
            Guard.Run(_disposables[i], static service => service.Dispose());
    }

    public readonly struct Scope : IDisposable
    {
        private readonly World? _outerWorld = _current;
        private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

        internal Scope(World world)
        {
            _current = world;
            SynchronizationContext.SetSynchronizationContext(world._tasks);
        }

        public void Dispose()
        {
            _current = _outerWorld;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }
}
