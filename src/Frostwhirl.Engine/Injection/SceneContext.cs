namespace Frostwhirl.Engine.Injection;

/// <summary>
/// The context of one scene; add it to the scene's root. Every component in the scene is injected before any
/// creation step, but possibly after a service's constructor has been handed it.
/// </summary>
public sealed class SceneContext(params IInstaller[] installers) : Context, IScenePreparer
{
    /// <summary>The loaded scene whose bindings this one sees; the project context's when null.</summary>
    public string? ParentScene { get; init; }

    /// <summary>Sees no other context at all, for a scene that runs without the rest of the application.</summary>
    public bool StandsAlone { get; init; }

    public static SceneContext Of(string sceneName) =>
        World.Current.Scenes.Named(sceneName)?.Root.Require<SceneContext>()
        ?? throw new InjectionException($"The scene \"{sceneName}\" is not loaded.");

    void IScenePreparer.Prepare(Scene scene)
    {
        Context? parent =
            StandsAlone ? null
            : ParentScene is null ? ProjectContext.Current
            : Of(ParentScene);
        Build(parent?.Container, installers);
    }
}
