/*
 * Binds SplashSceneIniter at start; its constructor runs the splash flow at once.
 */
using Core.Scenes;
using Frostwhirl.Engine.Injection;

namespace Installers;

public sealed class SplashSceneInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Single<SplashSceneIniter>().AtStart();
}
