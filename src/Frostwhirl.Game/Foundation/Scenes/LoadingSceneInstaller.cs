/*
 * Binds one LoadingSceneIniter at start, whose constructor runs its empty flow.
 */
using Core.Scenes;
using Frostwhirl.Engine.Injection;

namespace Installers;

public sealed class LoadingSceneInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Single<LoadingSceneIniter>().AtStart();
}
