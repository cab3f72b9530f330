namespace Frostwhirl.Engine;

/// <summary>The scenes of a world. Loads and unloads take effect at a step, never in the middle of a caller.</summary>
public sealed class SceneList : IWorldSystem
{
    private readonly World _world;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<(SceneLoad Load, SceneRecipe Recipe)> _loads = new();
    private readonly Queue<string> _unloads = new();

    internal SceneList(World world)
    {
        _world = world;
        Persistent = new Scene("Persistent", world);
    }

    /// <summary>Holds the objects that survive every load.</summary>
    public Scene Persistent
    {
        get
        {
            if (field.Root is { IsAlive: true, IsActiveInScene: false })
                field.Root.Wake();
            return field;
        }
    }

    /// <summary>Where objects without a parent go: the oldest loaded scene.</summary>
    public Scene Active => _loaded.Count > 0 ? _loaded[0] : Persistent;

    public IReadOnlyList<Scene> Loaded => _loaded;

    StepPhase IWorldSystem.Phase => StepPhase.Tasks;

    public Scene? Named(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Every component of a type (or interface) in any scene, active or not.</summary>
    public IEnumerable<T> All<T>()
        where T : class => _loaded.Prepend(Persistent).SelectMany(scene => scene.Root.AllBelow<T>());

    public SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var load = new SceneLoad(mode);
        _loads.Enqueue((load, _world.Assets.Load<SceneRecipe>(SceneRecipe.PathOf(name))));
        return load;
    }

    /// <summary>Builds and activates a scene beside the loaded ones, at once.</summary>
    public Scene Open(SceneRecipe recipe)
    {
        using var scope = _world.Enter();
        var scene = new Scene(recipe.Name, _world);
        _loaded.Add(scene);
        recipe.Build(scene.Root);
        foreach (var preparer in scene.Root.Components.OfType<IScenePreparer>().ToList())
            preparer.Prepare(scene);
        scene.Root.Wake();
        return scene;
    }

    public void Unload(string name) => _unloads.Enqueue(name);

    void IWorldSystem.Step()
    {
        while (_unloads.TryDequeue(out var name))
            if (Named(name) is { } scene)
                Close(scene);

        if (!_loads.TryPeek(out var next))
            return;

        next.Load.Progress = SceneLoad.ReadyProgress;
        if (next.Load.HoldActivation)
            return;

        _loads.Dequeue();
        if (next.Load.Mode == SceneLoadMode.Single)
            CloseLoaded();
        Open(next.Recipe);
        next.Load.Progress = 1;
    }

    internal void UnloadAll()
    {
        CloseLoaded();
        Persistent.Root.DestroyNow();
    }

    private void CloseLoaded()
    {
        while (_loaded.Count > 0)
            Close(_loaded[^1]);
    }

    private void Close(Scene scene)
    {
        _loaded.Remove(scene);
        scene.Root.DestroyNow();
    }
}
