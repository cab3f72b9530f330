using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform;
using Game.Ingredients;

namespace Integration.Remote;

public sealed class RemoteConfigInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.RemoteConfig<GameRemoteConfig>(GameRemoteConfig.ResourcePath);
        container.RemoteConfig<RateUsRemoteConfig>(RateUsRemoteConfig.ResourcePath);
        container.RemoteConfig<IngredientsRemoteConfig>(IngredientsRemoteConfig.ResourcePath);
        Outside.RemoteSettings.Refresh().Forget();
    }
}

public static class RemoteBindings
{
    /// <summary>Binds a copy of the asset at a path, which follows the remote settings from now on.</summary>
    public static void RemoteConfig<T>(this Container container, string path)
        where T : RemoteSO => container.Instance(Assets.Load<T>(path).InitAndClone<T>());
}
