namespace Frostwhirl.Engine;

/// <summary>A named place in a scene that carries components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _dormant;

    /// <summary>Makes an object under a parent, or at the top of the active scene. It takes its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
        : this(name, parent ?? World.Current.Scenes.Active.Root.Transform, transform ?? new Transform(), dormant: false)
    { }

    /// <summary>A dormant object and all below it count as inactive until <see cref="Wake"/>.</summary>
    internal SceneObject(string name, Transform parent, Transform transform, bool dormant)
        : this(name, parent.Object.World, transform)
    {
        _dormant = dormant;
        Layer = parent.Object.Layer;
        transform.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>Makes the dormant root of a scene.</summary>
    internal SceneObject(Scene scene, World world)
        : this(scene.Name, world, new Transform())
    {
        _dormant = true;
        RootOf = scene;
    }

    private SceneObject(string name, World world, Transform transform)
    {
        Name = name;
        World = world;
        Transform = transform;
        transform.Object = this;
        world.ObjectCount++;
    }

    public string Name { get; set; }
    public World World { get; }
    public Transform Transform { get; }
    public Layer Layer { get; set; }
    public string? Tag { get; set; }
    public bool IsAlive { get; private set; } = true;
    public IReadOnlyList<Component> Components => _components;
    public Scene Scene => RootOf ?? Transform.Parent!.Object.Scene;

    /// <summary>The object's own switch; it only counts while every ancestor is active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    internal int ActivationCount { get; private set; }
    private Scene? RootOf { get; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public SceneObject Child(string name, Vector3 position = default, Vector3 angles = default, float scale = 1)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = position;
        child.Transform.LocalAngles = angles;
        child.Transform.LocalScale = new Vector3(scale);
        return child;
    }

    /// <summary>The first component of a type (or interface) on this object, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Transform.Parent?.Object.FindAbove<T>();

    /// <summary>The first such component on this object or a descendant, active or not.</summary>
    public T? FindBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every such component on this object and its descendants, active or not, parents first.</summary>
    public List<T> AllBelow<T>()
        where T : class
    {
        var found = new List<T>();
        Visit(sceneObject => found.AddRange(sceneObject._components.OfType<T>()));
        return found;
    }

    /// <summary>Calls the action for this object and its descendants, parents first.</summary>
    public void Visit(Action<SceneObject> action)
    {
        action(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Visit(action);
    }

    /// <summary>Destroys this object and its descendants at the end of the step.</summary>
    public void Destroy() => World.Components.DoomedObjects.Enqueue(this);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Wake()
    {
        _dormant = false;
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        var active = IsAlive && _active && !_dormant && (Transform.Parent?.Object.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        // The whole branch changes before anyone is told, and callbacks are free to rearrange it.
        var affected = World.Get<ActivityScratch>().Components;
        var first = affected.Count;
        SetActiveInScene(active, affected);
        for (var (i, end) = (first, affected.Count); i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    /// <summary>For tools that rebuild a branch in one go. Play uses <see cref="Destroy"/>, which pulls nothing from under a caller.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        RefreshActivity();
        for (var i = 0; i < _components.Count; i++)
            _components[i].End();
        foreach (var child in Transform.Children.ToArray())
            if (child.Parent == Transform)
                child.Object.DestroyNow();
        Transform.LeaveSiblings();
        World.ObjectCount--;
    }

    private void SetActiveInScene(bool active, List<Component> affected)
    {
        IsActiveInScene = active;
        if (active)
            ActivationCount++;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
            if (Transform.Children[i].Object is { IsAlive: true, _active: true, _dormant: false } child)
                child.SetActiveInScene(active, affected);
    }

    private sealed class ActivityScratch
    {
        public List<Component> Components { get; } = [];
    }
}
