namespace Core.Scenes;

/// <summary>Runs a scene's flow from the moment the container creates it.</summary>
public abstract class BaseSceneIniter
{
    protected BaseSceneIniter(SceneLoader sceneLoader)
    {
        SceneLoader = sceneLoader;
        Init();
    }

    protected SceneLoader SceneLoader { get; }

    public void Init() => RunSceneFlow();

    protected abstract void RunSceneFlow();
}
