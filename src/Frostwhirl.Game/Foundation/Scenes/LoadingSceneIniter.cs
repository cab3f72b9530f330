namespace Core.Scenes;

/// <summary>The loading scene's flow is its view's, so this has nothing to start.</summary>
public sealed class LoadingSceneIniter(SceneLoader sceneLoader) : BaseSceneIniter(sceneLoader)
{
    protected override void RunSceneFlow() { }
}
