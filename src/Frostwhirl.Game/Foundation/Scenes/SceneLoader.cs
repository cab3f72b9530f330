namespace Core.Scenes;

public sealed class SceneLoader
{
    private readonly SceneList _scenes = World.Current.Scenes;

    /// <summary>Replaces every loaded scene.</summary>
    public void LoadScene(string name) => _scenes.Load(name);

    /// <summary>Completes once the scene is allowed to activate, without waiting for it to do so.</summary>
    public async Task LoadSceneAsync(string name, SceneLoadMode mode)
    {
        var load = _scenes.Load(name, mode);
        load.HoldActivation = true;
        await Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);
        load.HoldActivation = false;
    }

    public void UnloadSceneAsyns(string name) => _scenes.Unload(name);
}
