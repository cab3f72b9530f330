namespace Frostwhirl.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Its steps run in this order: create (when the object is first active),
/// enable, start (before its first update), disable, destroy. Per-step calls are opted into with
/// <see cref="IUpdatable"/> and <see cref="ILateUpdatable"/>.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public World World => Object.World;
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, on an object that is active in its scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the body up to its first rest at once, and the remainder over later steps.</summary>
    public Routine StartRoutine(IEnumerable<Rest> body) => new(this, body);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that had its creation step.</summary>
    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (!_created && IsAlive && Object.IsActiveInScene)
        {
            _created = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        var shouldRun = IsAlive && _enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        World.Components.SetListed(this, shouldRun);
        if (shouldRun && !HasStarted)
            World.Components.Unstarted.Enqueue(this);
        Guard.Run(
            this,
            shouldRun ? static component => component.OnEnable() : static component => component.OnDisable()
        );
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void End()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Refresh();
        if (_created)
            Guard.Run(this, static component => component.OnDestroy());
    }
}
